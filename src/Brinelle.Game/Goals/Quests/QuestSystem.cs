/*
 * Keeps two boards of quests, daily and weekly, and redraws a board when its period's seed changes
 * or one of its quests expires. Init must run first: it reads the upgrade level, builds both
 * boards and hooks the check to the calendar's seconds. Rebuild loads the saved records, lets
 * InitializeQuests draw, releases the quests that dropped out, watches the new ones and saves.
 * From then on the quests' own events trigger the saves, and OnChange tells views to show the new
 * list.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Goals;

/// <summary>The daily and weekly quests. They are drawn by the date, so a restart finds the same ones again.</summary>
public partial class QuestSystem : Component
{
    public const int baseDailyCount = 3;
    public const int WeeklyCount = 1;
    public const int DailyShellReward = 15;

    private const string LevelKey = "Quests_UpgradeLevel";

    /// <summary>The older HUD's mark for a finished quest.</summary>
    [Optional] public SceneObject? questNotification;

    /// <summary>The price of each further daily quest.</summary>
    public List<QuestUpgrade> questUpgradeCosts = [];

    /// <summary>
    /// Each board has its own save key and pool folder, so the two periods never share records.
    /// </summary>
    private readonly Board _daily = new(QuestResetType.Daily, "QuestsData", "QuestSystem/DailyQuestPool");
    private readonly Board _weekly = new(QuestResetType.Weekly, "Weekly_QuestsData", "QuestSystem/WeeklyQuestPool");

    public event Action? OnChange;

    public enum QuestResetType
    {
        Daily = 0,
        Weekly = 1,
    }

    private static readonly SingleInstance<QuestSystem> Slot = new();

    public static QuestSystem Instance => Slot.Current!;

    public List<Quest> activeDailyQuests => _daily.Quests;
    public List<Quest> activeWeeklyQuests => _weekly.Quests;
    public int currentQuestUpgradeLevel { get; private set; }

    /// <summary>None after the last level.</summary>
    public QuestUpgrade? NextUpgrade => questUpgradeCosts.ElementAtOrDefault(currentQuestUpgradeLevel);

    private static DateTimeManager Calendar => GameController.Instance.dateTimeManager;

    public static List<QuestData> GetQuestData(IEnumerable<Quest> quests) => [.. quests.Select(quest => quest.data)];

    public void Init()
    {
        // Read before the first draw, which takes its count from it; a negative stored level
        // becomes 0.
        currentQuestUpgradeLevel = Math.Max(0, SaveSystem.Instance.Get(LevelKey, 0));
        RebuildDaily();
        RebuildWeekly();
        Calendar.onSecondPassed += CheckQuests;
    }

    public void CheckQuests()
    {
        if (_daily.IsOutOfDate)
            RebuildDaily();

        if (_weekly.IsOutOfDate)
            RebuildWeekly();
    }

    public void QuestLevelUpgrade()
    {
        // The level is the index of the next price: with two prices, levels 0 and 1 can buy and
        // level 2 is the last.
        if (NextUpgrade is not { } upgrade)
        {
            Tell("ui_common_max_level_title", "ui_common_max_level_content");
            return;
        }

        // A refused payment leaves the level and the quests as they were.
        if (!GameController.Instance.TrySpendMoney(upgrade.moneyCost))
        {
            Tell("ui_panels_shop_notenoughmoney_title", "ui_panels_shop_notenoughmoney_content");
            AudioManager.Play(sounds => sounds.shop.buyError);
            return;
        }

        // Raised before the redraw below, since RebuildDaily reads the level for its count.
        SaveSystem.Instance.Save(LevelKey, ++currentQuestUpgradeLevel);
        Player.SaveBesideChange();
        // Within the same day and pool the seed repeats the earlier picks, so the larger count
        // only adds a quest at the end.
        RebuildDaily();
        AudioManager.Play(sounds => sounds.shop.buy);
    }

    [NamedSurface]
    public void DeleteProgress()
    {
        // Only the saved lists go; the upgrade level and the quests in memory stay.
        SaveSystem.Instance.Delete(_daily.SaveKey);
        SaveSystem.Instance.Delete(_weekly.SaveKey);
    }

    protected override void OnCreated() => Slot.Take(this);

    /// <summary>
    /// Undoes the subscription made in Init; either link may already be null, and then nothing is
    /// detached.
    /// </summary>
    protected override void OnDestroyed() => GameController.Instance?.dateTimeManager?.onSecondPassed -= CheckQuests;

    private static void Tell(string titleKey, string contentKey) =>
        PanelDoor.Instance?.ShowDialog(Localization.Text(titleKey), Localization.Text(contentKey));

    /// <summary>
    /// Level 0 gives 3 quests and level 2 gives 5.
    /// </summary>
    private void RebuildDaily() => Rebuild(_daily, baseDailyCount + currentQuestUpgradeLevel);

    private void RebuildWeekly() => Rebuild(_weekly, WeeklyCount);

    private void Rebuild(Board board, int count)
    {
        // Kept for the two comparisons below, which go by reference because a running quest that
        // is drawn again is the same object.
        var earlier = board.Quests;
        var saved = SaveSystem.Instance.Get<List<QuestData>?>(board.SaveKey) ?? [];
        board.SeenSeed = Calendar.GetTimeSeed(board.ResetType);
        // InitializeQuests still reads the board's old list to find running quests, so the list is
        // replaced only when it returns. A failed draw gives null, kept as an empty list.
        board.Quests = InitializeQuests(saved, Catalog.LoadAll<QuestType>(board.PoolFolder), board.ResetType, count) ?? [];

        foreach (var quest in earlier.Except(board.Quests))
            quest.Release();

        // Quests carried over already have these handlers; watching them again would save and
        // notify twice.
        foreach (var quest in board.Quests.Except(earlier))
            Watch(quest, board);

        board.Save();

        // An open window must not go on offering the quests that were replaced.
        OnChange?.Invoke();
    }

    private void Watch(Quest quest, Board board)
    {
        // AddProgress raises OnProgress after OnFinish, so this save includes the finished mark. A
        // new shell claim key is saved through here as well.
        quest.OnProgress += board.Save;
        quest.OnClaim += _ => board.Save();
        quest.OnFinish += () =>
        {
            HudDoor.Instance?.SetQuestNotification(true);
            questNotification?.SetActive(true);
        };
    }

    public class QuestUpgrade
    {
        public int moneyCost;
    }

    /// <summary>The quests of one period, and where they are kept and drawn from.</summary>
    private sealed record Board(QuestResetType ResetType, string SaveKey, string PoolFolder)
    {
        public List<Quest> Quests { get; set; } = [];
        /// <summary>
        /// Null until the first rebuild, and until then the board does not count as out of date.
        /// </summary>
        public int? SeenSeed { get; set; }

        /// <summary>A board that a small pool left empty waits for the next period, instead of trying every second.</summary>
        public bool IsOutOfDate => SeenSeed is { } seen && (seen != Calendar.GetTimeSeed(ResetType) || Quests.Exists(IsExpired));

        /// <summary>
        /// Writes the records of the quests on the board now, replacing the whole saved list.
        /// </summary>
        public void Save() => SaveSystem.Instance.Save(SaveKey, GetQuestData(Quests));
    }
}
