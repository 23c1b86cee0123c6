/*
 * Lifts the body out of a copied layout, fills its icon, count, lock and hotkey, and passes its
 * pointer input on as slot events. SetItem and Clear both end in Show, which draws the state and
 * remembers it; SetItem compares the new item with that memory to choose an animation. Optional
 * parts that the layout lacks are skipped.
 */
namespace Brinelle.Game.Kit;

/// <summary>An item slot: an icon with its amount, a lock and a hotkey, that can be clicked and dragged.</summary>
public partial class BrSlotElement : Element, ITooltipProvider
{
    public const float CountFontRatio = 0.227f;

    private readonly Element? _countBadge;
    private readonly Element? _lockOverlay;
    private readonly Label? _countLabel;
    private readonly Label? _lockLevel;
    private readonly Label? _hotkey;
    private int _lastAmount = -1;
    private int _lastIndex;
    private float _lastCountFontSlot = -1f;

    /// <param name="template">A layout with a "slot-body", such as ui/kit/slot.xml. Its other parts are optional.</param>
    public BrSlotElement(UiLayout? template)
    {
        ArgumentNullException.ThrowIfNull(template);
        Body = Add(template.Clone().Find("slot-body"));
        // Set on both elements, so the slot can be found from whichever one is at hand.
        UserData = Body.UserData = this;
        // The outer element lets the pointer through; the body receives it.
        PickingMode = PickingMode.Ignore;
        Icon = Body.TryFind("slot-icon");
        _countBadge = Body.TryFind("slot-count");
        _countLabel = Body.TryFind<Label>("slot-count-label");
        _lockOverlay = Body.TryFind("slot-lock");
        _lockLevel = Body.TryFind<Label>("slot-lock-level");
        _hotkey = Body.TryFind<Label>("slot-hotkey");

        Clear();
        // Clear has just recorded index 0 for an empty slot. Without this, the first item in slot
        // 0 would look newly arrived and be animated.
        _lastIndex = int.MinValue;
        Body.On<GeometryEvent>(SizeCountLabel);
        ListenToPointer();
    }

    public int Index { get; set; }
    public object? Owner { get; set; }
    public object? Payload { get; set; }
    public string? TooltipText { get; set; }
    public bool HasItem { get; private set; }
    public Picture? IconSprite { get; private set; }

    /// <summary>All states and events live on the body.</summary>
    public Element Body { get; }

    public Element? Icon { get; }

    /// <summary>
    /// Compares before Show overwrites the remembered state. At an unchanged index, an empty slot
    /// that gets an item punches the icon; the same icon going from 5 to 6 with its count shown
    /// bumps the badge; a different icon does neither.
    /// </summary>
    public void SetItem(Picture? icon, int amount, bool showCount)
    {
        // A slot that was only rebuilt, or that now stands for another index, has nothing to celebrate.
        if (Index == _lastIndex && !HasItem)
            UitkJuice.Pulse(Icon, "is-punched");
        else if (Index == _lastIndex && showCount && icon == IconSprite && amount != _lastAmount)
            UitkJuice.Pulse(_countBadge, "is-bumped");

        Show(hasItem: true, icon, amount, showCount);
        _countLabel?.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Index, Owner, the hotkey and the selected, highlight and locked classes are left as they
    /// are.
    /// </summary>
    public void Clear()
    {
        Payload = null;
        TooltipText = null;
        SetLockLabel(null);
        Show(hasItem: false, null, -1, showCount: false);
    }

    public void SetSelected(bool selected) => Body.SetClass("is-selected", selected);

    public void SetHighlight(bool highlighted) => Body.SetClass("is-highlight", highlighted);

    /// <summary>
    /// Sets only the class; the overlay with its text belongs to SetLockLabel.
    /// </summary>
    public void SetLocked(bool locked) => Body.SetClass("is-locked", locked);

    public void SetLockLabel(string? text)
    {
        // The overlay and its label work only as a pair, so a layout with just one of them shows
        // no lock text.
        if (_lockOverlay is null || _lockLevel is null)
            return;

        _lockLevel.Text = text ?? "";
        _lockOverlay.SetDisplayed(!string.IsNullOrEmpty(text));
    }

    [NamedSurface]
    public void SetHotkey(string? text)
    {
        _hotkey?.Text = text ?? "";
        _hotkey?.SetDisplayed(!string.IsNullOrEmpty(text));
    }

    public string? GetTooltipText() => TooltipText;

    private void Show(bool hasItem, Picture? icon, int amount, bool showCount)
    {
        HasItem = hasItem;
        IconSprite = icon;
        _lastAmount = amount;
        _lastIndex = Index;
        Icon?.Style.BackgroundImage = icon;
        // Hidden keeps the icon's place in the layout, and null hands visibility back to the style
        // sheet.
        Icon?.Style.Visibility = hasItem ? null : Visibility.Hidden;
        _countBadge?.SetDisplayed(showCount);
    }

    private void SizeCountLabel(GeometryEvent change)
    {
        var width = change.New.Width;
        // Skips NaN and zero widths, and repeated events for a width already handled.
        if (!(width > 0f) || Maths.Approximately(width, _lastCountFontSlot))
            return;

        _lastCountFontSlot = width;
        // A slot 100 wide gets a font size of 22.7.
        _countLabel?.Style.FontSize = width * CountFontRatio;
    }
}
