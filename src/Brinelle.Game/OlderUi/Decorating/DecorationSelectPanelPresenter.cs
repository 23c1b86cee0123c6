/*
 * Fills the four pages of decorate mode and switches between them. Lights, soils and backgrounds
 * are built from resources each time the strip is enabled, while the decorations come from outside
 * through UpdateDecorationSelectPanel. SelectTab is the one place that changes pages: it shows the
 * tab's page, ends any placement preview and resets the scrolling. It and Show need at least one
 * entry in decoTabs. Disabling the strip raises the controller's onExitDecorationMode.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas strip of decorate mode: the decorations in stock, and the lights, soils and backgrounds.</summary>
public sealed class DecorationSelectPanelPresenter : Component, IDecorationPicker
{
    private const string SelectedFlag = "selected";

    public CanvasScrollView scrollRect = null!;
    public SceneObject decorationButtonsParent = null!;
    public SceneObject lightButtonsParent = null!;
    public SceneObject soilButtonsParent = null!;
    public SceneObject backgroundButtonsParent = null!;
    public Template decorationTemplate = null!;
    public Template lightTemplate = null!;
    public Template soilTemplate = null!;
    public Template backgroundTemplate = null!;

    /// <summary>The first is the decorations' tab.</summary>
    public DecoTab[] decoTabs = [];

    public CanvasButton clearAllButton = null!;
    public MeshRenderer colorFilter = null!;

    /// <summary>Shown on the decorations' page while nothing is in stock.</summary>
    [Optional] public SceneObject? emptyNote;

    /// <summary>
    /// Remembered from the last stock update, because changing tabs also has to decide on the empty
    /// note.
    /// </summary>
    private bool _hasStock;

    [NamedSurface]
    public void Show()
    {
        Owner.SetActive(true);
        SelectTab(decoTabs[0]);
    }

    [NamedSurface]
    public void Hide() => Owner.SetActive(false);

    [NamedSurface]
    public void SetColorFilter(Material material) => colorFilter.Material = material;

    public void UpdateDecorationSelectPanel(Dictionary<DecorationType, int> stock, Action<DecorationType> onSelect)
    {
        // The cells are rebuilt from nothing on each update, so the old ones must go first or each
        // type would appear twice.
        decorationButtonsParent.DestroyChildren();
        // The invariant comparer keeps equal names in the same order whatever the device's
        // culture.
        foreach (var (type, count) in stock.OrderBy(entry => entry.Key.DisplayName, StringComparer.InvariantCulture))
        {
            var cell = decorationTemplate.Create<DecorationItemPresenter>(decorationButtonsParent);
            cell.Init(type, count);
            cell.SetSelectAction(() => onSelect(type));
        }

        // Looks at whether there are entries, not at the numbers in them.
        _hasStock = stock.Count > 0;
        RefreshEmptyNote();
    }

    public void SelectTab(DecoTab tab)
    {
        foreach (var other in decoTabs)
        {
            other.animator.SetFlag(SelectedFlag, other == tab);
            other.pageContainer.SetActive(other == tab);
        }

        // A preview begun on one page would otherwise stay in the tank after the player has moved
        // to another.
        if (DecorationPlacementZone.Instance.OrNull() is { IsPlacing: true } zone)
            zone.CancelPlacementPreview();

        SceneObject[] containers = [decorationButtonsParent, lightButtonsParent, soilButtonsParent, backgroundButtonsParent];
        // Only the four pages known here scroll in this view; a tab with some other page leaves
        // the view's content as it was.
        if (containers.Contains(tab.pageContainer))
            scrollRect.Content = tab.pageContainer.CanvasRect;

        // Each page starts from progress 0 instead of taking over how far the last one was
        // scrolled.
        scrollRect.Progress = 0f;
        CanvasLayout.Rebuild(scrollRect.Owner);
        clearAllButton.Owner.SetActive(tab == decoTabs[0]);
        // Must follow the loop above, since the note depends on whether the decorations' page is
        // now active.
        RefreshEmptyNote();
        AudioManager.Play(sounds => sounds.decorate.tab);
    }

    protected override void OnCreated()
    {
        // The loop variable is new in each round, so each button keeps its own tab.
        foreach (var tab in decoTabs)
            tab.button.Clicked += () => SelectTab(tab);
    }

    protected override void OnEnabled()
    {
        // Built on each enabling, so that special looks won since the last time can be listed. The
        // pages are filled before the first tab is selected.
        LoadLightsFromResources();
        LoadSoilsFromResources();
        LoadBackgroundsFromResources();
        SelectTab(decoTabs[0]);
    }

    /// <summary>
    /// Runs however the strip is disabled, through Hide or otherwise, so decorate mode does not
    /// outlast it. The controller may already be gone by then.
    /// </summary>
    protected override void OnDisabled() => GameController.Instance.OrNull()?.onExitDecorationMode?.Invoke();

    /// <summary>
    /// T ties the folder, the template and the cell together: the template must carry a
    /// LookUIObject of the same look, as AquariumBackgroundUIObject is for backgrounds. The list of
    /// won looks goes to IsListed, which decides what appears.
    /// </summary>
    private static void BuildPage<T>(string folder, List<int>? won, Template template, SceneObject page) where T : AquariumLook
    {
        page.DestroyChildren();
        foreach (var look in AquariumLook.LoadByLevel<T>(folder).Where(look => look.IsListed(won)))
            template.Create<LookUIObject<T>>(page).SetData(look);
    }

    private void LoadLightsFromResources() =>
        BuildPage<LightScriptableObject>("Lights", Player.Instance.SpecialLights, lightTemplate, lightButtonsParent);

    private void LoadSoilsFromResources() =>
        BuildPage<SoilScriptableObject>("Soil", Player.Instance.SpecialSoils, soilTemplate, soilButtonsParent);

    private void LoadBackgroundsFromResources() => BuildPage<BackgroundScriptableObject>(
        "Backgrounds", Player.Instance.SpecialBackgrounds, backgroundTemplate, backgroundButtonsParent);

    /// <summary>
    /// Needs both an empty stock and the decorations' page in view, so the note does not show over
    /// the lights, soils or backgrounds.
    /// </summary>
    private void RefreshEmptyNote() => emptyNote?.SetActive(!_hasStock && decorationButtonsParent.IsActiveSelf);

    /// <summary>A tab and the page that it shows.</summary>
    public sealed class DecoTab
    {
        public string name = "";
        public Animator animator = null!;
        public CanvasButton button = null!;
        public SceneObject pageContainer = null!;
    }
}
