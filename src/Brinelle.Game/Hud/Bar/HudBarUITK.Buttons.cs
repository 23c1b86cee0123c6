/*
 * Finds the bar's buttons in the layout and lets callers show, lock, mark, decorate and measure
 * them by HudButton id. SetUpButtons runs from OnShown and maps each id to the one element in use,
 * choosing between the plain button and its phone twin. The other methods look ids up in that map,
 * so before setup, or for an id the layout lacks, they mostly do nothing. Presses on either
 * element leave through onButtonClicked with the same id.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Hud;

// The buttons. Each may have a twin for phones, which then stands in for it.
public sealed partial class HudBarUITK
{
    private const string TwinSuffix = "-mobile";
    private const string OpenClass = "is-open";

    /// <summary>
    /// Holds the element in use for each id, which may be the twin.
    /// </summary>
    private readonly Dictionary<HudButton, Button> _buttons = [];
    /// <summary>
    /// Holds each twin found, in use or not, so that icons reach it too.
    /// </summary>
    private readonly Dictionary<HudButton, Button> _buttonTwins = [];

    [Authored] private ButtonIcon[] _buttonIcons = [];
    [Authored] private Picture? _eventIcon;

    private Element? _buttonRow;
    private List<Element> _buttonRowLabels = [];
    private Element? _marketLocked;
    private LocalizedLabel? _goFishingLabel;

    public event Action<HudButton>? onButtonClicked;

    /// <summary>The buttons that <see cref="SetAllInteractable"/> touches.</summary>
    public static IReadOnlyList<HudButton> BulkInteractable { get; } =
    [
        HudButton.Report, HudButton.Shop, HudButton.Decorate, HudButton.Tanks, HudButton.Fishdex, HudButton.Fishlist,
        HudButton.Quests, HudButton.ReviveAll, HudButton.GoFishing,
    ];

    /// <summary>
    /// True only if the button was found in the layout and this platform offers it.
    /// </summary>
    public bool Has(HudButton id) => UitkPanelUtil.IsAvailableOnThisPlatform(ButtonOf(id));

    /// <summary>
    /// Reads the wrapper, since that is the element SetVisible hides; the button inside it keeps
    /// its own display.
    /// </summary>
    [NamedSurface]
    public bool IsVisible(HudButton id) => ButtonOf(id) is { } button && WrapperOf(button).Resolved.Display != DisplayMode.None;

    public void SetVisible(HudButton id, bool visible)
    {
        // Hiding goes through for each mapped button, but showing asks Has first, so a button this
        // platform does not offer cannot be brought back by a caller.
        if (ButtonOf(id) is { } button && (!visible || Has(id)))
            WrapperOf(button).SetDisplayed(visible);
    }

    public void SetInteractable(HudButton id, bool interactable) => ButtonOf(id)?.Enabled = interactable;

    [NamedSurface]
    public void SetAllInteractable(bool interactable)
    {
        foreach (var id in BulkInteractable)
            SetInteractable(id, interactable);
    }

    public void SetOfflineLocked(HudButton id, bool locked) => ButtonOf(id)?.SetClass("is-offline-locked", locked);

    public void SetMarketLocked(bool locked, string? requiredLevel = null)
    {
        // The overlay, the level on it and the button's enabled state change together here.
        // Without a level the text is cleared.
        _marketLocked?.SetDisplayed(locked);
        _marketLocked?.TryFind<Label>("market-locked-level")?.Text = requiredLevel ?? "";
        SetInteractable(HudButton.Market, !locked);
    }

    public void SetInventoryOpen(bool open)
    {
        // Returns when the class already matches, so the pulse plays only on a real change and not
        // on repeated calls.
        if (ButtonOf(HudButton.Inventory) is not { } button || button.HasClass(OpenClass) == open)
            return;

        button.SetClass(OpenClass, open);
        UitkJuice.Pulse(button, "is-punched");
    }

    public void SetEventIcon(Picture? icon)
    {
        // Remembered so that SetUpButtons can put it back on newly found elements. A null icon
        // changes neither the memory nor the picture.
        _eventIcon = icon ?? _eventIcon;
        ApplyIcon(HudButton.Event, icon);
    }

    public void SetGoFishingLabelKey(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            _goFishingLabel?.SetKey(key);
    }

    public Rect GetScreenRect(HudButton id) => UitkScreenUtils.ElementScreenRect(ButtonOf(id));

    /// <summary>The row together with its captions, which may hang out of it.</summary>
    public Rect GetButtonRowScreenRect()
    {
        var row = UitkScreenUtils.ElementScreenRect(_buttonRow);
        // A row with no area on the screen is returned at once; joining captions to it would
        // stretch the result from the screen's corner.
        if (row == Rect.Zero)
            return row;

        foreach (var caption in _buttonRowLabels)
        {
            // Grows the row to the outer corners of both. A row from x 100 to 500 with a caption
            // from 90 to 160 becomes 90 to 500. Hidden captions and those of zero width are
            // skipped, as they would pull the corners to a false place.
            if (IsShownInRow(caption) && UitkScreenUtils.ElementScreenRect(caption) is { Width: > 0f } area)
                row = Rect.FromCorners(Vector2.Min(row.Min, area.Min), Vector2.Max(row.Max, area.Max));
        }

        return row;
    }

    /// <summary>The slot that holds a button with its caption and dot; the button itself when it has none.</summary>
    private static Element WrapperOf(Button button)
    {
        // Climbs only through button boxes. A button in a box in a slot gives the slot, while one
        // that sits directly in the row stops at once and gives itself. The topmost element is not
        // tested.
        for (var above = button.Parent; above?.Parent is not null; above = above.Parent)
        {
            if (above.HasClass("hud__slot") || above.HasClass("hud__button-wrapper"))
                return above;
            if (!above.HasClass("hud__button-box"))
                break;
        }

        return button;
    }

    private static void RefitWhenResized(LocalizedLabel caption) => caption.On<GeometryEvent>(change =>
    {
        // An event that only reports a move leaves the caption alone; its text is fitted again
        // only for a new size.
        if (change.Old.Size != change.New.Size)
            caption.Refresh();
    });

    private Button? ButtonOf(HudButton id) => _buttons.GetValueOrDefault(id);

    /// <summary>
    /// Climbs parent by parent, and each one up to the row must be displayed and not hidden. An
    /// element outside the row runs out of parents and gives false.
    /// </summary>
    private bool IsShownInRow(Element? element) =>
        element is { Resolved: { Display: not DisplayMode.None, Visibility: not Visibility.Hidden } }
        && (element == _buttonRow || IsShownInRow(element.Parent));

    private void SetUpButtons()
    {
        _marketLocked = Root.TryFind("market-locked");
        _goFishingLabel = Root.TryFind<LocalizedLabel>("go-fishing-label");
        _buttonRow = Root.TryFind("hud-buttons");
        _buttonRowLabels = _buttonRow?.FindAll<Element>("hud__button-label") ?? [];
        foreach (var caption in _buttonRowLabels.OfType<LocalizedLabel>())
            RefitWhenResized(caption);

        // Elements of an earlier layout must not stay in the maps, or calls would go to buttons no
        // longer on the screen.
        _buttons.Clear();
        _buttonTwins.Clear();
        foreach (var id in Enum.GetValues<HudButton>())
            MapButton(id);

        // Icons come after the mapping, because ApplyIcon finds its elements through the two maps.
        // The event icon comes last, so it wins over an entry in the list.
        foreach (var entry in _buttonIcons)
            ApplyIcon(entry.button, entry.icon);

        ApplyIcon(HudButton.Event, _eventIcon);
    }

    private void MapButton(HudButton id)
    {
        // An id without an element name has no button in the bar and stays out of the map.
        if (HudButtonNames.ElementName(id) is not { } name)
            return;

        var plain = Root.TryFind<Button>(name);
        var twin = Root.TryFind<Button>(name + TwinSuffix);
        plain?.Clicked += () => onButtonClicked?.Invoke(id);
        twin?.Clicked += () => onButtonClicked?.Invoke(id);
        if (twin is not null)
            _buttonTwins[id] = twin;

        // Phones prefer the twin and other platforms the plain button, but either falls back to
        // the other, so a layout with just one of them works everywhere.
        if ((PlatformProfile.IsMobile ? twin ?? plain : plain ?? twin) is { } used)
            _buttons[id] = used;
    }

    private void ApplyIcon(HudButton id, Picture? icon)
    {
        if (icon is null)
            return;

        ButtonOf(id)?.Style.BackgroundImage = icon;
        _buttonTwins.GetValueOrDefault(id)?.Style.BackgroundImage = icon;
    }

    /// <summary>The picture on one button.</summary>
    public sealed class ButtonIcon
    {
        public HudButton button;
        public Picture? icon;
    }
}
