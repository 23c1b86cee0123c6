/*
 * Drives the species book. OnShown binds the close button, backdrop, tabs, rarity legend and info
 * card, then selects the normal tab and starts the glow animation. A tab press runs through
 * SelectTab to Render, which marks the chosen tab and has the grid built from Model. OnHidden
 * clears the grid and the card, so each showing starts afresh.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Discovery.Ui;

/// <summary>The book of species: a grid of all that can be found, and a card about the one that was tapped.</summary>
public partial class FishDexPanelUITK : UitkPanel
{
    public const int DefaultSortingOrder = 12;

    private const float LegendSizeMobile = 28f;
    private const float LegendSizeDesktop = 18f;
    private const float LegendSizeMin = 12f;
    private const long LegendRefitMs = 50;

    private static readonly string[] LegendIcons =
        ["rarity-icon-common", "rarity-icon-uncommon", "rarity-icon-rare", "rarity-icon-epic", "rarity-icon-exotic"];

    private readonly Dictionary<FishDexTab, Button> _tabs = [];

    [Authored, Optional] private SceneObject? _panelRoot;
    [Authored, Optional] private FishDex? _fishDex;
    [Authored] private Picture? _tabNormalIcon;
    [Authored] private Picture? _tabUniqueIcon;
    [Authored] private Picture? _tabSpecialIcon;

    /// <summary>By rarity, and then one for an unknown rarity.</summary>
    [Authored] private Picture[] _rarityTiers = [];

    private List<Label> _legendLabels = [];

    public enum FishDexTab
    {
        Normal = 0,
        Unique = 1,
        Special = 2,
    }

    public FishDexTab CurrentTab { get; private set; }
    /// <summary>
    /// The authored root counts only while it lies within Owner; if it is unset or sits elsewhere,
    /// Owner itself is shown and hidden.
    /// </summary>
    public SceneObject PanelRoot => _panelRoot?.IsWithin(Owner) == true ? _panelRoot : Owner;
    /// <summary>
    /// The authored book wins over the game controller's. With neither, Render still marks the tab
    /// but builds no grid.
    /// </summary>
    public FishDex? Model => _fishDex ?? GameController.Instance?.fishDex;
    public override bool IsOpen => PanelRoot.IsActiveSelf;

    protected override int? SortingOrder => DefaultSortingOrder;

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    public void Show() => PanelRoot.SetActive(true);

    public void Hide() => PanelRoot.SetActive(false);

    public void Close() => PanelDoor.CloseAllOr(Hide);

    [NamedSurface]
    public void LoadNormalFishDex() => SelectTab(FishDexTab.Normal);

    [NamedSurface]
    public void LoadUniqueFishDex() => SelectTab(FishDexTab.Unique);

    public void LoadSpecialFishDex() => SelectTab(FishDexTab.Special);

    protected override void OnShown()
    {
        BindButton("fishdex-close", Close);
        UitkPanelUtil.RegisterScrimClose(Find("fishdex-backdrop"), Find("fishdex-window"), CloseFromBackdrop);
        BindTab(FishDexTab.Normal, "tab-normal", "tab-normal-icon", _tabNormalIcon);
        BindTab(FishDexTab.Unique, "tab-unique", "tab-unique-icon", _tabUniqueIcon);
        BindTab(FishDexTab.Special, "tab-special", "tab-special-icon", _tabSpecialIcon);
        BindLegend();
        BindInfoCard();

        HideInfo();
        SelectTab(FishDexTab.Normal);
        Root.Every(UitkJuice.TickMs, SpinGlows);
        UitkJuice.PopOpenWindow(Root);
    }

    protected override void OnHidden()
    {
        ClearGrid();
        HideInfo();
    }

    protected override void OnLanguageSwitched()
    {
        // FitLegend reads laid-out widths and resolved font sizes, so it waits a moment for the
        // new texts instead of measuring at once.
        Root.After(LegendRefitMs, FitLegend);
        Render();
        // An open card is filled again with the same fish, variant and discovered state, so that
        // its texts follow the language.
        if (_infoFish is not null)
            ShowInfo(_infoFish, _infoVariant, _infoDiscovered);
    }

    private static void SetPicture(Element element, Picture? picture)
    {
        if (picture is not null)
            element.Style.BackgroundImage = picture;
    }

    private void BindTab(FishDexTab tab, string buttonName, string iconName, Picture? icon)
    {
        _tabs[tab] = BindButton(buttonName, () => SelectTab(tab));
        SetPicture(Find(iconName), icon);
    }

    private void SelectTab(FishDexTab tab)
    {
        // While the panel is not shown, only this value changes and nothing is drawn.
        CurrentTab = tab;
        if (IsShown)
            Render();
    }

    private void Render()
    {
        foreach (var (tab, button) in _tabs)
            button.SetClass("is-selected", tab == CurrentTab);

        // The unique tab asks for the unique variant and the others for variant 0; the special tab
        // differs from the normal one by the last flag.
        if (Model is { } model)
            BuildGrid(model, CurrentTab == FishDexTab.Unique ? FishData.UniqueVariant : 0, CurrentTab == FishDexTab.Special);
    }

    private void CloseFromBackdrop()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        Hide();
        PanelDoor.Instance?.OnShowPanel();
    }

    private void BindLegend()
    {
        _legendLabels = Root.FindAll<Label>("fishdex__rarity-label");
        Find("fishdex-rarity-guide").On<GeometryEvent>(_ => FitLegend());
        // Zip stops at the shorter list, so the sixth picture, for an unknown rarity, goes unused
        // here, and icons without a picture stay as they are.
        foreach (var (name, picture) in LegendIcons.Zip(_rarityTiers))
            SetPicture(Find(name), picture);
    }

    /// <summary>One size for all the legend's labels: the one at which the longest fits.</summary>
    private void FitLegend()
    {
        var size = PlatformProfile.IsMobile ? LegendSizeMobile : LegendSizeDesktop;
        foreach (var label in _legendLabels.Where(label => label.Text.Length > 0))
        {
            // Text width grows with font size, so this is the size at which the label just fills
            // its parent: 90 wide, with text measuring 120 at size 20, gives 90 * 20 / 120 = 15.
            var fitting = label.Parent!.ContentRect.Width * label.Resolved.FontSize / UitkTextFit.Measure(label, label.Text).X;
            // Before layout the result can be zero, NaN or infinite. The negated comparison
            // catches NaN too, and the whole fit is dropped until the next geometry event.
            if (!(fitting > 0f) || float.IsInfinity(fitting))
                return;

            size = MathF.Min(size, fitting);
        }

        size = MathF.Max(size, LegendSizeMin);
        // Differences under a quarter are left alone, so a refit that arrives at nearly the same
        // size changes no style.
        foreach (var label in _legendLabels.Where(label => MathF.Abs(label.Resolved.FontSize - size) >= 0.25f))
            label.Style.FontSize = size;
    }
}
