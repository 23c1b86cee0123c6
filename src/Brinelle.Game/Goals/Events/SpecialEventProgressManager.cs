/*
 * Keeps the quest board of the running event loaded, filled and saved. An event's start releases
 * the old board, reads the saved quests back and draws new ones into the empty places; a claim
 * removes its quest and fills the gap in the same way. Quests report through their events, and
 * every change is saved and then announced by OnQuestsChanged. Saving is blocked until a board has
 * loaded fully.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Goals;

/// <summary>The running event's board of six quests. Each claimed quest is replaced by a new draw.</summary>
public class SpecialEventProgressManager : Component
{
    public const int ActiveQuestCount = 6;

    private const string QuestsKey = "_Quests";
    private const string SeedKey = "_Seed";

    private List<QuestType> _pool = [];
    /// <summary>
    /// Null while no board is loaded, which makes EventBoard.Fill draw nothing.
    /// </summary>
    private SeededRandom? _rng;
    /// <summary>
    /// While records are still being read, a save would overwrite the full list with the part read
    /// so far.
    /// </summary>
    private bool _loaded;

    public event Action? OnQuestsChanged;

    private static readonly SingleInstance<SpecialEventProgressManager> Slot = new();

    public static SpecialEventProgressManager? Instance => Slot.Current;

    /// <summary>The event that started last. It stays when that event is over.</summary>
    public SpecialEventScriptableObject? currentEvent { get; private set; }

    public List<Quest> activeQuests { get; } = [];

    public bool HasClaimableQuest => activeQuests.Exists(quest => quest.IsClaimable);

    private static SaveSystem? Saves => SaveSystem.Instance.OrNull();

    /// <summary>
    /// Depends on the start that SpecialEventManager sets before it announces the event. A
    /// different year there leads to a different board.
    /// </summary>
    private string SaveKeyPrefix => EventBoard.SaveKeyPrefix(
        currentEvent?.eventName, SpecialEventManager.Instance?.CurrentEventStart ?? DateTime.MinValue, currentEvent?.startTime);

    public void InitializeEvent(SpecialEventScriptableObject? specialEvent)
    {
        // The old quests must let go before currentEvent changes, or their progress could be saved
        // under the new event's key.
        ReleaseBoard();
        currentEvent = specialEvent;
        // A missing pool becomes an empty list, and empty entries in it are dropped.
        _pool = [.. specialEvent?.questTypePool?.OfType<QuestType>() ?? []];
        if (specialEvent is null)
        {
            OnQuestsChanged?.Invoke();
            return;
        }

        if (_pool.Count == 0)
            Log.Warning($"[event] '{specialEvent.eventName}' has an empty questTypePool — the quest board will be blank.");

        LoadBoard();
    }

    [NamedSurface]
    public void DeleteProgress()
    {
        if (Saves is not { } saves || currentEvent is null)
            return;

        saves.DeleteImmediate(SaveKeyPrefix + QuestsKey);
        // With the seed gone too, LoadBoard makes a new one from the clock and draws afresh.
        saves.DeleteImmediate(SaveKeyPrefix + SeedKey);
        ReleaseBoard();
        LoadBoard();
    }

    protected override void OnCreated() => Slot.Take(this);

    protected override void OnStarted() => GameController.Instance.onEventStarted += InitializeEvent;

    protected override void OnDestroyed()
    {
        GameController.Instance.OrNull()?.onEventStarted -= InitializeEvent;
        Slot.Release(this);
    }

    private void LoadBoard()
    {
        _rng = new SeededRandom(LoadSeed());
        foreach (var record in Saves?.Get<List<QuestData>>(SaveKeyPrefix + QuestsKey, []) ?? [])
        {
            // A record whose kind has left the pool is passed over, and its place is then free for
            // a new draw.
            if (_pool.Find(type => type.Id == record.TypeId) is { } type)
                AddQuest(record, type);
        }

        _loaded = true;
        FillMissingQuests();
    }

    private int LoadSeed()
    {
        // Zero stands for no seed, whether nothing is saved or there is no save system. The new
        // seed is saved at once, so later loads start from the same one.
        var seed = Saves?.Get(SaveKeyPrefix + SeedKey, 0) ?? 0;
        if (seed != 0)
            return seed;

        seed = EventBoard.SeedFrom(DeviceClock.LocalNow.Ticks);
        Saves?.Save(SaveKeyPrefix + SeedKey, seed);
        return seed;
    }

    private void FillMissingQuests()
    {
        // A board with room is saved even when nothing is left to draw, which drops the records of kinds that have gone.
        if (EventBoard.Fill(_pool, activeQuests.ConvertAll(quest => quest.type), ActiveQuestCount, _rng) is { } drawn)
        {
            foreach (var type in drawn)
                AddQuest(new QuestData(type.Id, DateTime.MaxValue), type);
            SaveQuests();
        }

        OnQuestsChanged?.Invoke();
    }

    private void AddQuest(QuestData record, QuestType type)
    {
        var quest = new Quest(record, type);
        activeQuests.Add(quest);
        // Initialize runs before the handlers are attached, so nothing it raises can save or
        // announce.
        quest.Initialize();
        quest.OnProgress += SaveAndAnnounce;
        quest.OnFinish += SaveAndAnnounce;
        quest.OnClaim += Replace;
    }

    private void Replace(Quest claimed)
    {
        Release(claimed);
        // Taken off before the draw: six quests become five, so one place is missing. The claimed
        // kind is no longer on the board and may be drawn again.
        activeQuests.Remove(claimed);

        // An over-full board draws nothing, and must still not bring the claimed quest back.
        SaveQuests();
        FillMissingQuests();
    }

    private void ReleaseBoard()
    {
        // Each quest drops its handlers before the list is emptied, so a quest of an old board
        // cannot write to a new one.
        activeQuests.ForEach(Release);
        activeQuests.Clear();
        _rng = null;
        _loaded = false;
    }

    private void Release(Quest quest)
    {
        quest.OnProgress -= SaveAndAnnounce;
        quest.OnFinish -= SaveAndAnnounce;
        quest.OnClaim -= Replace;
        quest.Release();
    }

    private void SaveAndAnnounce()
    {
        SaveQuests();
        OnQuestsChanged?.Invoke();
    }

    private void SaveQuests()
    {
        if (currentEvent is not null && _loaded)
            Saves?.Save(SaveKeyPrefix + QuestsKey, activeQuests.ConvertAll(quest => quest.data));
    }
}
