/*
 * Runs the login calendar from the end of loading to the saved claim. Init restores the last
 * claim, the set of rewards and the streak, in that order, moves the streak on if it is due, and
 * then refreshes the cells and opens or closes the panel. The set itself is not saved: it is drawn
 * again from its seed, and the claimed flags are laid over it by position. ClaimReward grants the
 * current reward and saves only when the grant succeeds.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Goals;

/// <summary>
/// The login calendar. It moves on by one reward at each start on a later day than the last claim: a missed day neither
/// skips a reward nor ends the streak.
/// </summary>
public class DailyRewardsManager : Component
{
    private const string LastClaimKey = "LastClaimDate";
    private const string StreakKey = "CurrentStreakIndex";
    private const string SeedKey = "WeeklyRewardSeed";
    private const string ClaimedKey = "ClaimedRewards";
    private const string FirstLoginKey = "FirstLoginDate";
    /// <summary>
    /// Week indexes start at zero, so -1 cannot be mistaken for a saved seed.
    /// </summary>
    private const int NoSeed = -1;

    public RewardManagerSO rewardManager = null!;
    public SceneObject? panel;

    /// <summary>The older row of cells, and the template of one.</summary>
    [Optional] public SceneObject? rewardContainer;
    [Optional] public Template? rewardTemplate;

    private List<DailyReward> _rewards = [];

    private static readonly SingleInstance<DailyRewardsManager> Slot = new();

    public static DailyRewardsManager? Instance => Slot.Current;

    public IReadOnlyList<DailyReward> Rewards => _rewards;
    public SceneObject? Panel => panel;
    public DateTime lastClaimDate { get; private set; }

    /// <summary>The reward that the player may claim next.</summary>
    public int streakIndex { get; private set; }

    private static SaveSystem Store => SaveSystem.Instance;
    private static DateTime Today => GameClock.Now.Date;
    private static bool IsInMandatoryTutorial => TutorialSystem.Instance.OrNull()?.currentState == TutorialState.DoingMandatory;

    /// <summary>
    /// Null when the set has no reward at the streak's place, as with an empty pool.
    /// </summary>
    private DailyReward? Current => _rewards.ElementAtOrDefault(streakIndex);

    public void ClaimReward(Action<bool>? onFinish)
    {
        if (Current is null)
            onFinish?.Invoke(false);

        Current?.GrantReward(granted =>
        {
            // A refused grant saves nothing, so the same reward stays current. The cells are
            // refreshed either way.
            if (granted)
                SaveClaim();

            RefreshUI();
            onFinish?.Invoke(granted);
        });
    }

    public void RefreshUI()
    {
        // The older row, where it exists, is rebuilt in place of the panel's refresh. The panel is
        // refreshed only while it is showing.
        if (rewardContainer.Exists())
            RebuildOlderCells(rewardContainer);
        else if (panel is { IsActive: true })
            panel.Get<DailyRewardsPanelUITK>()?.Refresh();
    }

    public void CloseDailyRewardPanel() => panel?.SetActive(false);

    [NamedSurface]
    public void DeleteProgress()
    {
        Store.Delete(LastClaimKey);
        Store.Delete(StreakKey);
        streakIndex = 0;
        lastClaimDate = DateTime.MinValue;
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted() => GameController.Instance.OnFinishedLoading += Init;

    protected override void OnDestroyed() => GameController.Instance?.OnFinishedLoading -= Init;

    private static int GetCurrentWeekIndex()
    {
        var firstLogin = Store.Get(FirstLoginKey, DateTime.MinValue);
        // The first call stores the moment as the first login, and later calls count from it.
        // Fifteen days after it, 15 / 7 gives week 2.
        if (firstLogin == DateTime.MinValue)
            Store.Save(FirstLoginKey, firstLogin = GameClock.Now);

        return LoginCalendar.WeekIndex(firstLogin, Today);
    }

    private void Init()
    {
        lastClaimDate = LoginCalendar.LastClaim(Store.Get(LastClaimKey, DateTime.MinValue), GameClock.Now);

        var seed = Store.Get(SeedKey, NoSeed);
        if (seed == NoSeed)
            DrawNewSet();
        else
            RestoreSet(seed);

        // The set must be drawn by now, since the saved streak is clamped to its size, and Current
        // below needs both. A reward claimed yesterday gives way to the next today; an unclaimed
        // one stays however many days have passed.
        streakIndex = LoginCalendar.Streak(Store.Get(StreakKey, 0), _rewards.Count);
        if (LoginCalendar.MovesOn(lastClaimDate, Today, isCurrentClaimed: Current is { isClaimed: true }))
            AdvanceStreak();

        // With no current reward there is nothing to offer, so it counts as claimed and the panel
        // stays closed.
        FinalizeInit(alreadyClaimedToday: Current?.isClaimed ?? true);
    }

    private void Draw(int seed)
    {
        rewardManager.GenerateWeeklyRewards(seed);
        _rewards = rewardManager.currentWeeklyRewards.dailyRewards;
    }

    private void DrawNewSet()
    {
        var seed = GetCurrentWeekIndex();
        Draw(seed);
        Store.Save(SeedKey, seed);
        // The draw has cleared the marks, so this replaces the flags of the set before.
        SaveClaimedFlags();
    }

    private void RestoreSet(int seed)
    {
        // Drawing clears every mark, so the saved flags have to come after it. Zip stops at the
        // shorter list: rewards without a saved flag stay unclaimed.
        Draw(seed);
        foreach (var (reward, claimed) in _rewards.Zip(Store.Get<List<bool>?>(ClaimedKey) ?? []))
            reward.isClaimed = claimed;
    }

    /// <summary>
    /// Called only when the current reward is claimed, so the set is not empty and the division in
    /// Next has a divisor. In a set of seven, place 6 leads to place 0 and a new draw.
    /// </summary>
    private void AdvanceStreak()
    {
        (streakIndex, var drawsNewSet) = LoginCalendar.Next(streakIndex, _rewards.Count);
        Store.Save(StreakKey, streakIndex);
        if (drawsNewSet)
            DrawNewSet();
    }

    // The coins go into the same flush as the mark, or a game killed between the two keeps the mark without the gift.
    private void SaveClaim()
    {
        lastClaimDate = Today;
        Store.Save(LastClaimKey, lastClaimDate);
        Store.Save(StreakKey, streakIndex);
        SaveClaimedFlags();
        Player.SaveBesideChange();
    }

    private void SaveClaimedFlags() => Store.Save(ClaimedKey, _rewards.ConvertAll(reward => reward.isClaimed));

    private void FinalizeInit(bool alreadyClaimedToday)
    {
        RefreshUI();
        if (IsInMandatoryTutorial)
            return;

        if (alreadyClaimedToday)
            CloseDailyRewardPanel();
        else
            StartRoutine(ShowWhenHudReveals());
    }

    /// <summary>
    /// The tutorial is looked at again after the wait, because its state may have changed
    /// meanwhile.
    /// </summary>
    private IEnumerator ShowWhenHudReveals()
    {
        yield return Wait.Until(() => UitkTitleGate.HudRevealStarted && BootDialogs.WelcomeBackFinished);
        if (!IsInMandatoryTutorial)
            panel?.SetActive(true);
    }

    private void RebuildOlderCells(SceneObject container)
    {
        container.DestroyChildren();
        for (var day = 0; day < _rewards.Count; day++)
            rewardTemplate?.Create<IDailyRewardCell>(container).Display(_rewards[day], day, isCurrentDay: day == streakIndex);
    }
}
