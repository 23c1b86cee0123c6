using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.Social;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas strip of tank cards: for switching tanks, dropping a fish on one, or picking one for a catch.</summary>
public sealed class AquariumList : Component, ITankPicker
{
    public Template cardTemplate = null!;
    public SceneObject aquariumThumbnailObjectParent = null!;
    public TankPictures aquariumRenderer = null!;
    public Picture defaultAquariumSprite = null!;
    public SceneObject panel = null!;

    /// <summary>The strip's window, which a pick for a caught fish lowers below the top bar with its hint.</summary>
    public CanvasRect window = null!;

    public CanvasText selectAquariumForFishingText = null!;

    /// <summary>
    /// Switching tanks or dropping a fish hides the HUD, and the strip keeps to the top, where few fish swim. A pick for
    /// a caught fish leaves the HUD shown, so the strip comes down this far, clear of the counters and the player's name.
    /// </summary>
    private const float PickingDrop = 120f;

    private (Vector2 Window, Vector2 Hint)? _atTop;

    /// <summary>The pick that waits for its answer.</summary>
    private Action<AquariumData?>? _lastOnSelect;

    /// <summary>In the order in which they were built, which is the reverse of the shown one.</summary>
    public List<AquariumThumbnailObject> aquariumThumbnailObjects { get; } = [];

    private static GameController Game => GameController.Instance;

    private Dictionary<string, Picture> aquariumThumbnails => aquariumRenderer.Thumbnails;

    public static AquariumData? GetRandomAquariumWithSpace() => TankActions.RandomWithSpace();

    /// <summary>Opens as soon as the tank on show has a fresh picture.</summary>
    [NamedSurface]
    public void DisplayPanel()
    {
        AnswerPickAtRandom();
        HUDManager.Instance.SetHudVisible(false);
        selectAquariumForFishingText.Owner.SetActive(false);
        StandBelowTopBar(false);
        StartRoutine(UpdateSelectedAquariumImage());
    }

    /// <summary>Asks for one of the player's tanks. The answer is null when the panel closes and no tank has room.</summary>
    public void DisplayPanelSelectionMode(Action<AquariumData?> onSelect)
    {
        void Answer(AquariumData? record)
        {
            _lastOnSelect = null;
            onSelect(record);
        }

        AnswerPickAtRandom();
        GenerateThumbnailObjects(Game.aquariumsData, isVisit: false, Answer);
        StandBelowTopBar(true);
        panel.SetActive(true);
        selectAquariumForFishingText.Owner.SetActive(true);
        _lastOnSelect = Answer;
    }

    public void ClosePanel()
    {
        AnswerPickAtRandom();
        HUDManager.Instance.SetHudVisible(true);
        panel.SetActive(false);
        selectAquariumForFishingText.Owner.SetActive(false);
        StandBelowTopBar(false);
    }

    public void TrySendToFirstAquarium()
    {
        if (panel.IsActiveSelf && Game.GetAquariumWithSpaceOrNull() is { } record)
            _lastOnSelect?.Invoke(record);
    }

    public void RefreshList()
    {
        // A rebuilt picker must go on asking, or a tap on a card would switch tanks instead.
        var (records, isVisit) = _lastOnSelect is null ? TankActions.Listed() : (Game.aquariumsData, false);
        GenerateThumbnailObjects(records, isVisit, _lastOnSelect);
        StandBelowTopBar(_lastOnSelect is not null);
    }

    /// <summary>Swaps the tank with the one whose picture lies under the pointer.</summary>
    public void TrySwap(AquariumData dragged)
    {
        var target = aquariumThumbnailObjects.Find(card => card.thumbnailedAquarium != dragged
            && !card.isFavorite
            && card.aquariumImage.Rect.ContainsScreenPoint(Pointer.Position));
        if (TankActions.IsVisiting || target is null)
            return;

        TankActions.SwapPlaces(dragged, target.thumbnailedAquarium);
        RefreshList();
    }

    [NamedSurface]
    public void RenderAllAquariums(Action? onComplete) =>
        aquariumRenderer.RenderAll(this, isVisit: false, Game.aquariumsData, onComplete);

    [NamedSurface]
    public void RenderAllVisitedAquariums(List<AquariumData> records, Action? onComplete) =>
        aquariumRenderer.RenderAll(this, isVisit: true, records, onComplete);

    protected override void OnStarted()
    {
        Game.onAquariumSelected += ClosePanel;
        Game.onAquariumListModified += RefreshList;
        Game.onMainAquariumChanged += RefreshList;
        Game.onUpgradeAquariumCapacity += RefreshList;
        PanelManager.Instance.onPanelsClose += ClosePanel;
        SocialManager.Instance.OrNull()?.onAquariumSelected += ClosePanel;
    }

    protected override void OnDestroyed()
    {
        PanelManager.Instance?.onPanelsClose -= ClosePanel;
        SocialManager.Instance?.onAquariumSelected -= ClosePanel;
        if (Game.IsGone())
            return;

        Game.onAquariumSelected -= ClosePanel;
        Game.onAquariumListModified -= RefreshList;
        Game.onMainAquariumChanged -= RefreshList;
        Game.onUpgradeAquariumCapacity -= RefreshList;
    }

    private void StandBelowTopBar(bool below)
    {
        var hint = selectAquariumForFishingText.Owner.CanvasRect;
        var (atTop, hintAtTop) = _atTop ??= (window.Position, hint.Position);
        var drop = new Vector2(0f, below ? -PickingDrop : 0f);
        window.Position = atTop + drop;
        hint.Position = hintAtTop + drop;
    }

    private void AnswerPickAtRandom() => _lastOnSelect?.Invoke(GetRandomAquariumWithSpace());

    private IEnumerator UpdateSelectedAquariumImage()
    {
        yield return aquariumRenderer.RenderShown();
        RefreshList();
        panel.SetActive(true);
    }

    private void GenerateThumbnailObjects(List<AquariumData> records, bool isVisit, Action<AquariumData>? onSelect)
    {
        aquariumThumbnailObjects.ForEach(card => card.Owner.Destroy());
        aquariumThumbnailObjects.Clear();
        foreach (var record in records)
        {
            var card = cardTemplate.Create<AquariumThumbnailObject>(aquariumThumbnailObjectParent);
            card.Owner.SiblingIndex = 0;
            card.UpdateImage(aquariumThumbnails.GetValueOrDefault($"{record.id}") ?? defaultAquariumSprite);
            card.SetAquarium(record, TankActions.IsMain(record, isVisit), isVisit, onSelect);
            aquariumThumbnailObjects.Add(card);
        }
    }
}
