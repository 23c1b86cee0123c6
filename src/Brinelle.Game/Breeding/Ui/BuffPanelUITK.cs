/*
 * Mirrors the buff manager's active buffs as a strip of chips, rebuilding the whole strip whenever
 * a buff is added or removed. OnShown finds the strip before it subscribes, and OnStarted
 * subscribes once more; OnHidden removes the handlers and empties the strip.
 */
namespace Brinelle.Game.Breeding.Ui;

/// <summary>A chip at the screen's edge for each active buff.</summary>
public class BuffPanelUITK : UitkPanel
{
    public const int DefaultSortingOrder = 9;

    [Authored] private UiLayout? _chipTemplate;

    /// <summary>
    /// A detached element stands here until OnShown finds the real strip, so Refresh and
    /// SetContainerVisible need no null check.
    /// </summary>
    private Element _strip = new();

    private static readonly SingleInstance<BuffPanelUITK> Slot = new();

    public static BuffPanelUITK? Instance => Slot.Current;

    public override bool IsOpen => Owner.IsActiveSelf;

    public override PanelRole Role => PanelRole.AlwaysOn;

    protected override int? SortingOrder => DefaultSortingOrder;

    public void Refresh()
    {
        _strip.ClearChildren();
        foreach (var buff in BuffManager.Instance.OrNull()?.GetActiveBuffs() ?? Enumerable.Empty<Buff>())
            AddChip(buff);
    }

    [NamedSurface]
    public void SetContainerVisible(bool visible) => _strip.SetDisplayed(visible);

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnDestroyed() => Slot.Release(this);

    protected override void OnShown()
    {
        _strip = Find("buff-strip");
        Subscribe();
    }

    // The buff service may not have existed yet when the strip was first shown.
    protected override void OnStarted() => Subscribe();

    protected override void OnFrame() => UitkTitleGate.Sync(_strip);

    protected override void OnHidden()
    {
        Unsubscribe();
        _strip.ClearChildren();
    }

    private void Subscribe()
    {
        // Both OnShown and OnStarted come here; without this removal each event would rebuild the
        // strip twice. The closing Refresh picks up buffs added before the handlers were in place.
        Unsubscribe();
        BuffManager.Instance?.OnBuffAdded += Refresh;
        BuffManager.Instance?.OnBuffRemoved += Refresh;
        Refresh();
    }

    private void Unsubscribe()
    {
        BuffManager.Instance?.OnBuffAdded -= Refresh;
        BuffManager.Instance?.OnBuffRemoved -= Refresh;
    }

    /// <summary>
    /// Without a template no chip is made and nothing is logged; a template lacking the named
    /// element is logged for each buff.
    /// </summary>
    private void AddChip(Buff buff)
    {
        if (_chipTemplate is null)
            return;

        if (_chipTemplate.Clone().TryFind("buff-chip") is not { } chip)
        {
            Log.Error("[BuffPanelUITK] The chip template has no 'buff-chip' element");
            return;
        }

        chip.Find("buff-chip-icon").Style.BackgroundImage = buff.icon;
        chip.UserData = new BuffTooltip(buff);
        _strip.Add(chip);
    }

    public sealed record BuffTooltip(Buff? Source) : ITooltipProvider
    {
        /// <summary>
        /// Joins the two texts with '#' when asked, so "Luck" and "More" give "Luck#More".
        /// </summary>
        public string GetTooltipText() => Source is null ? "" : Source.Name + "#" + Source.Description;
    }
}
