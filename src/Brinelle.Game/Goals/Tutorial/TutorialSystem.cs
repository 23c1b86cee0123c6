/*
 * Keeps the tutorial's phase, step index and quests, and restores them from the save. Init loads
 * the progress, builds both quest lists and hands over to RunCurrentTutorialStep, which picks what
 * to do from the phase and the index. A finished step raises the index, saves and comes back there
 * after a wait; EndPhase moves to the next phase and pays for the one before. Nothing runs or is
 * drawn until the quests have been built, so Init must come first.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Goals;

/// <summary>
/// Guides a new player: first through mandatory steps, one at a time with the HUD locked to what the step needs, and then
/// through side missions in any order. Every step is an ordinary quest.
/// </summary>
public partial class TutorialSystem : Component
{
    /// <summary>The coins that finishing each phase pays.</summary>
    public const int PhaseReward = 1000;

    /// <summary>Despite its name, this key holds the step's index.</summary>
    private const string StepKey = "TutorialState";

    /// <summary>
    /// Renaming any of these keys would leave the progress saved under the old name unread.
    /// </summary>
    private const string StatusKey = "TutorialStatus";
    private const string MandatoryKey = "Tutorial_MandatoryQuests";
    private const string OptionalKey = "Tutorial_OptionalQuests";

    public TutorialClickHereMarker? clickHereMarker;
    public List<QuestType> mandatoryQuestTypes = [];
    public List<QuestType> optionalQuestTypes = [];

    public Action? onMandatoryStepChanged;

    private static readonly SingleInstance<TutorialSystem> Slot = new();

    public static TutorialSystem Instance => Slot.Current!;

    public List<Quest> mandatoryQuests { get; private set; } = [];
    public List<Quest> optionalQuests { get; private set; } = [];
    /// <summary>
    /// Counts from zero, while titles show one more: index 0 is titled 1. Once all steps are done
    /// it equals the number of steps.
    /// </summary>
    public int currentStepIndex { get; private set; }

    /// <summary>Before <see cref="Init"/>, the phase in which a player with no saved one begins.</summary>
    public TutorialState currentState { get; set; } = TutorialState.DoingMandatory;

    /// <summary>
    /// Set only after both lists are built; the methods that run or draw the tutorial return early
    /// without it.
    /// </summary>
    public bool initialized { get; private set; }

    private static SaveSystem Store => SaveSystem.Instance;
    private static TutorialLayerUITK? Overlay => TutorialLayerUITK.Instance.OrNull();

    public void Init(Action? OnFinish)
    {
        // Removing the handler first keeps a repeated Init from subscribing twice.
        ServerAuthManager.Instance?.OnLoggedInChanged -= OnLoggedInChanged;
        ServerAuthManager.Instance?.OnLoggedInChanged += OnLoggedInChanged;
        LoadSavedProgress(OnFinish);
    }

    /// <summary>Always calls back: a broken tutorial must not hold up the start.</summary>
    public void LoadSavedProgress(Action? OnFinish)
    {
        currentStepIndex = Store.Get(StepKey, 0);
        currentState = Store.Get(StatusKey, currentState);
        InitializeQuests();
        try
        {
            RunCurrentTutorialStep();
        }
        catch (Exception error)
        {
            Log.Error($"[TutorialSystem] Error running tutorial step {currentStepIndex}: {error}");
        }

        OnFinish?.Invoke();
    }

    public void RunCurrentTutorialStep()
    {
        // A language switch can call this before Init has built the quests.
        if (!initialized)
            return;

        // An index at the end of the list means that every step is done: with five steps,
        // finishing index 4 makes it 5, and the closing wait begins. An empty list gets there at
        // once. A negative index goes on to RunMandatoryStep, which sets it back to 0.
        if (currentState == TutorialState.DoingOptional)
            RunSideMissions();
        else if (currentState == TutorialState.Done)
            Overlay?.HideAll();
        else if (currentState == TutorialState.DoingMandatory && currentStepIndex >= mandatoryQuests.Count)
            Wait(ClosingSeconds, EndMandatoryPhase);
        else
            RunMandatoryStep();
    }

    /// <summary>Brings an overlay that has just appeared up to date.</summary>
    public void PushTutorialUi()
    {
        if (!initialized)
            return;

        // Clearing first leaves the overlay empty when the tutorial is done, or when no step has
        // set its text yet.
        Overlay?.HideAll();
        if (currentState == TutorialState.DoingOptional)
            DisplayOptionalQuests();
        else if (currentState == TutorialState.DoingMandatory && (mandatoryTitle + mandatoryDescription).Length > 0)
            Overlay?.SetMandatory(mandatoryTitle, mandatoryDescription);
    }

    public void Wait(float seconds, Action callback) => After(seconds, callback);

    /// <summary>Takes effect at the next start.</summary>
    [NamedSurface]
    public void ResetTutorial()
    {
        foreach (var key in (string[])[StepKey, StatusKey, MandatoryKey, OptionalKey])
            Store.Delete(key);
    }

    protected override void OnCreated() => Slot.Claim(this, keepAcrossScenes: true);

    protected override void OnStarted() => Localization.Instance?.onLanguageSwitch += RunCurrentTutorialStep;

    protected override void OnDestroyed()
    {
        // Without this, both events would go on calling a destroyed component.
        Localization.Instance?.onLanguageSwitch -= RunCurrentTutorialStep;
        ServerAuthManager.Instance?.OnLoggedInChanged -= OnLoggedInChanged;
    }

    private static List<Quest> BuildQuests(List<QuestType> types, string saveKey, Action save, Action onFinish)
    {
        // The configured types decide which quests exist and in what order; saved records are only
        // looked up by type id. A type with no record starts afresh, and a record whose type is no
        // longer configured is passed over.
        var saved = Store.Get<List<QuestData>?>(saveKey) ?? [];
        return types.ConvertAll(type =>
        {
            var quest = new Quest(saved.Find(record => record.TypeId == type.Id)
                ?? new QuestData(type.Id, DateTime.MaxValue), type);
            // The handlers are attached while building, before Initialize starts a quest, so no
            // progress goes unsaved.
            quest.OnProgress += save;
            quest.OnClaim += _ => save();
            quest.OnFinish += onFinish;
            return quest;
        });
    }

    private void InitializeQuests()
    {
        try
        {
            mandatoryQuests = BuildQuests(mandatoryQuestTypes, MandatoryKey, SaveMandatoryProgress, OnStepDone);
            optionalQuests = BuildQuests(optionalQuestTypes, OptionalKey, SaveOptionalProgress, OnSideMissionDone);
            initialized = true;
        }
        catch (Exception error)
        {
            // If the first build fails, initialized stays false and the tutorial keeps still while
            // the game starts. The reset values below are not saved here, so the stored progress
            // remains for the next start.
            Log.Error($"[TutorialSystem] Error initializing quests: {error}");
            currentStepIndex = 0;
            currentState = TutorialState.DoingMandatory;
        }
    }

    private void EndPhase(TutorialState next, string milestone, string titleKey, string descriptionKey)
    {
        // The phase changes and is saved before the coins are paid. Callers check the phase first,
        // so a second call finds it changed and pays nothing.
        currentState = next;
        Store.Save(StatusKey, currentState);
        TelemetryManager.Track("progression", milestone);
        GameController.Instance.GainMoney(PhaseReward);
        Player.SaveBesideChange();
        PanelDoor.Instance?.ShowDialog(Localization.Text(titleKey), Localization.Text(descriptionKey, $"{PhaseReward}"));
    }
}
