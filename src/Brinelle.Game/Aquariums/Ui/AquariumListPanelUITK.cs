using Brinelle.Game.Core;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Aquariums.Ui;

/// <summary>
/// The strip of tank cards: for switching, upgrading and buying tanks, as a drop target for a dragged fish, and as a picker
/// for a catch. Its object stays active while it is closed, since it also takes the tanks' pictures.
/// </summary>
public sealed partial class AquariumListPanelUITK : UitkPanel, IBackHandler
{
    public const int DefaultSortingOrder = 12;

    private const string OpenClass = "is-open";
    private const string HiddenClass = "hidden";

    /// <summary>A pick leaves the HUD shown, so the window stands below its top bar.</summary>
    private const string PickingClass = "is-picking";

    private Element _root = new();
    private Element _strip = new();
    private Element _hint = new();
    private Element _ghost = new();
    private ScrollView? _scroll;
    private bool _managersHooked;

    /// <summary>The pick that waits for its answer.</summary>
    private Action<AquariumData?>? _lastOnSelect;

    /// <summary>The tank lists of the screen's panel manager.</summary>
    public static Door<ITankLists> Lists { get; } = new("AquariumListPanelUITK.Lists", "panel manager (PanelManager)");

    public override bool IsOpen => IsShown && _root.HasClass(OpenClass);

    protected override int? SortingOrder => DefaultSortingOrder;

    private static GameController Game => GameController.Instance;

    private static SocialManager? Visits => SocialManager.Instance.OrNull();

    public override void OpenAsPanel() => Open();

    public override void CloseAsPanel() => Hide();

    public void Open() => DisplayPanel();

    /// <summary>Opens as soon as the tank on show has a fresh picture.</summary>
    public void DisplayPanel()
    {
        AnswerPickAtRandom();
        HudDoor.Instance?.SetHudVisible(false);
        Owner.SetActive(true);
        _hint.AddClass(HiddenClass);
        StartRoutine(UpdateSelectedAquariumImage());
    }

    public void Show()
    {
        _root.AddClass(OpenClass);
        _root.SetClass(PickingClass, _lastOnSelect is not null);
        _hint.SetClass(HiddenClass, _lastOnSelect is null);
        UpdateBuyCard();
        UitkJuice.EnterFrom(_strip, "br-pop-pre");
    }

    public void Hide() => _root.RemoveClass(OpenClass);

    /// <summary>
    /// Asks for one of the player's tanks. A full one is passed on for the caller to refuse, and the question stands.
    /// The answer is null when the panel is closed for good and no tank has room.
    /// </summary>
    public void DisplayPanelSelectionMode(Action<AquariumData?> onSelect)
    {
        AnswerPickAtRandom();
        Owner.SetActive(true);
        _lastOnSelect = onSelect;
        GenerateThumbnailObjects(Game.aquariumsData, isVisit: false, AnswerPick);
        Show();
    }

    public void ClosePanel()
    {
        AnswerPickAtRandom();
        HudDoor.Instance?.SetHudVisible(true);
        Hide();
        _hint.AddClass(HiddenClass);
    }

    /// <summary>Answers a pending pick with the first tank that has room, if there is one.</summary>
    public void TrySendToFirstAquarium()
    {
        if (IsOpen && _lastOnSelect is not null && Game.GetAquariumWithSpaceOrNull() is { } record)
            AnswerPick(record);
    }

    public bool HandleBack()
    {
        var turned = _cards.FindAll(card => !card.ShowsMainFace);
        turned.ForEach(card => card.ShowMainFace());
        return turned.Count > 0;
    }

    protected override void OnShown()
    {
        _root = Find("aquarium-list-root");
        _strip = Find("aquarium-list-strip");
        _hint = Find("aquarium-list-hint");
        _ghost = Find("aquarium-list-drag-ghost");
        _scroll = Find<ScrollView>("aquarium-list-scroll");
        BindButton("aquarium-list-close", CloseButtonPressed);
        BindButton("buy-button", BuyAquarium);
        Find("aquarium-list-backdrop").OnClick(BackdropPressed);
        _cards.Clear();
        HookManagers();
        Hide();
    }

    protected override void OnHidden() => _managersHooked = false;

    protected override void OnStarted() => HookManagers();

    protected override void OnLanguageSwitched() => _cards.ForEach(card => card.RefreshTexts());

    private static AquariumData? GetRandomAquariumWithSpace() => TankActions.RandomWithSpace();

    private void HookManagers()
    {
        var (game, panels, visits) = (GameController.Instance, PanelDoor.Instance, Visits);
        if (_managersHooked || game.IsGone() || panels is null || visits is null)
            return;

        _managersHooked = true;
        game.onAquariumSelected += ClosePanel;
        game.onAquariumListModified += RefreshList;
        game.onMainAquariumChanged += RefreshList;
        game.onUpgradeAquariumCapacity += RefreshList;
        panels.onPanelsClose += OnPanelsClose;
        visits.onAquariumSelected += OnPanelsClose;
        WhenHidden(() =>
        {
            game.onAquariumSelected -= ClosePanel;
            game.onAquariumListModified -= RefreshList;
            game.onMainAquariumChanged -= RefreshList;
            game.onUpgradeAquariumCapacity -= RefreshList;
            panels.onPanelsClose -= OnPanelsClose;
            visits.onAquariumSelected -= OnPanelsClose;
        });
    }

    private void AnswerPickAtRandom()
    {
        if (_lastOnSelect is not null)
            AnswerPick(GetRandomAquariumWithSpace());
    }

    private void AnswerPick(AquariumData? record)
    {
        var onSelect = _lastOnSelect;
        if (record is null || !Game.IsAtCapacity(record))
            _lastOnSelect = null;

        onSelect?.Invoke(record);
    }

    private void CloseButtonPressed()
    {
        TrySendToFirstAquarium();
        CloseThroughManager();
    }

    private void BackdropPressed()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        CloseThroughManager();
    }

    private void CloseThroughManager() => PanelDoor.CloseAllOr(ClosePanel);

    private void OnPanelsClose()
    {
        if (!IsOpen)
            return;

        Hide();
        HudDoor.Instance?.SetHudVisible(true);
    }
}
