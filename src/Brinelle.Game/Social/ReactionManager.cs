using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social;

/// <summary>Keeps the reactions that visitors left until they are collected, and counts those the player leaves.</summary>
public sealed partial class ReactionManager : Component
{
    /// <summary>A reaction's place is stored in these parts of the screen's width and height.</summary>
    public const float ScreenParts = 10_000f;

    private const string UnclaimedKey = "UnclaimedReactions";
    private const string UsedKey = "ReactionUsed";
    private const string DayKey = "CurrentDay";

    /// <summary>The backend's names of the reactions that this save received, the latest of them.</summary>
    private const string ReceiptsKey = "ReactionReceipts";

    private const int ReceiptsKept = 1000;

    [Optional] public CanvasText? reactionLeftText;

    /// <summary>Only shown: it is the backend that refuses one too many.</summary>
    public int maxReactionPerDay = 5;

    private List<ReactionDTO> _unclaimedReactions = [];
    private bool _isInitialized;
    private bool _isListLoaded;
    private DateTime _countedDay;

    private static readonly SingleInstance<ReactionManager> Slot = new();

    public static ReactionManager Instance => Slot.Current!;

    public int reactionAmountUsed { get; private set; }

    private static GameController Game => GameController.Instance;

    private static DateTime Today => DeviceClock.LocalNow.Date;

    /// <summary>None while the player's own aquarium is not shown.</summary>
    public static Guid? GetCurrentLocalAquariumId() => Game.OrNull()?.selectedAquarium?.data.id;

    [NamedSurface]
    public List<ReactionDTO> GetUnclaimedReactions() => _unclaimedReactions;

    public List<ReactionDTO> GetUnclaimedReactions(Guid aquariumId) =>
        _unclaimedReactions.FindAll(reaction => reaction.aquariumId == $"{aquariumId}");

    /// <summary>
    /// The backend pays for a reaction when it hands it over, the game when the player collects it. A balance read from
    /// the backend therefore leaves out the shells of reactions still waiting here, or they would be counted twice.
    /// </summary>
    public static int WithoutShellsToCollect(int backendShells)
    {
        var waiting = Instance.OrNull() is { _isListLoaded: true } manager
            ? manager._unclaimedReactions
            : SaveSystem.Instance.Get<List<ReactionDTO>>(UnclaimedKey, []);
        var toCollect = waiting.Count(reaction => reaction.GetReactionTypeEnum() != ReactionType.NO_SHELLS);
        return Math.Max(0, backendShells - toCollect * ReactionEffectObject.ShellsWhenCollected);
    }

    /// <summary>
    /// Keeps the reactions that this save has not received yet, and puts them on the disk with their receipts; the backend
    /// hands each out until it hears that, so one may come twice.
    /// </summary>
    /// <returns>Those that are new here.</returns>
    public List<ReactionDTO> AddReactionsToLocal(List<ReactionDTO> reactions)
    {
        // The first reply can come before the game has loaded, and must not replace what is saved.
        LoadUnclaimedReactions();
        var receipts = SaveSystem.Instance.Get<List<long>>(ReceiptsKey, []);
        var fresh = reactions.FindAll(reaction => reaction.id == 0 || !receipts.Contains(reaction.id));
        _unclaimedReactions.AddRange(fresh);
        SaveUnclaimedReactions();
        var named = reactions.Where(reaction => reaction.id != 0).Select(reaction => reaction.id).ToList();
        if (named.Count == 0)
            return fresh;

        SaveSystem.Instance.Save(ReceiptsKey, receipts.Union(named).TakeLast(ReceiptsKept).ToList());
        if (SaveSystem.Instance.TryFlushNow())
            Infrastructure.Instance.ReactionRepository.ConfirmReactions(named);
        return fresh;
    }

    public void RemoveReaction(ReactionDTO reaction)
    {
        if (_unclaimedReactions.Remove(reaction))
            SaveUnclaimedReactions();
    }

    public void UpdateUsedReaction()
    {
        StartOverAfterMidnight();
        reactionAmountUsed++;
        SaveCount();
        ShowCount();
    }

    public void CheckForCurrentDayReactions()
    {
        _countedDay = SaveSystem.Instance.Get(DayKey, Today).Date;
        reactionAmountUsed = SaveSystem.Instance.Get(UsedKey, 0);
        StartOverAfterMidnight();
        ShowCount();
    }

    public void LoadUnclaimedReactions()
    {
        if (_isListLoaded)
            return;

        _isListLoaded = true;
        _unclaimedReactions = SaveSystem.Instance.Get<List<ReactionDTO>>(UnclaimedKey, []);
        UpdateClaimAllButtonVisibility();
    }

    public void SaveUnclaimedReactions()
    {
        SaveSystem.Instance.Save(UnclaimedKey, _unclaimedReactions);
        UpdateClaimAllButtonVisibility();
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted()
    {
        Game.OnGameFinishedLoading += SetUp;
        if (Game.gameLoaded)
            SetUp();
    }

    protected override void OnDestroyed()
    {
        World.SceneLoaded -= OnScenesChanged;
        World.SceneUnloaded -= OnScenesChanged;
    }

    private void SetUp()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        CheckForCurrentDayReactions();
        LoadUnclaimedReactions();
        EnsureClaimAllButton();
        UpdateClaimAllButtonVisibility();
        World.SceneLoaded += OnScenesChanged;
        World.SceneUnloaded += OnScenesChanged;
        MouseInput.Instance.OnRightClickDownInWorld += OpenPanelAtPointer;
        MouseInput.Instance.OnLeftClickDownInWorld += ClosePanel;
        SocialManager.Instance.OnExitVisit += OnHomeShown;
        SocialManager.Instance.OnVisit += _ => UpdateClaimAllButtonVisibility();
        SocialManager.Instance.onAquariumSelected += UpdateClaimAllButtonVisibility;
        Game.onAquariumSelected += OnHomeShown;
        reactionPanel?.reactionManager = this;
    }

    private void OnHomeShown()
    {
        ClosePanel();
        UpdateClaimAllButtonVisibility();
    }

    private void OnScenesChanged(Scene scene) => UpdateClaimAllButtonVisibility();

    private void StartOverAfterMidnight()
    {
        if (_countedDay == Today)
            return;

        _countedDay = Today;
        reactionAmountUsed = 0;
        SaveCount();
    }

    private void SaveCount()
    {
        SaveSystem.Instance.Save(UsedKey, reactionAmountUsed);
        SaveSystem.Instance.Save(DayKey, _countedDay);
    }

    private void ShowCount() => reactionLeftText?.Text =
        Localization.Text("ui_social_socialui_reaction_usedtoday", $"{reactionAmountUsed}", $"{maxReactionPerDay}");
}
