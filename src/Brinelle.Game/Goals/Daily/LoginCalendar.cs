namespace Brinelle.Game.Goals;

/// <summary>
/// The rules of the login calendar: which set of rewards a player is in, where the streak stands at a start, and when it
/// moves on. It moves by one reward at a start on a later day than the last claim, so a missed day neither skips a reward
/// nor ends the streak.
/// </summary>
public static class LoginCalendar
{
    /// <summary>A claim saved in the future means that the clock was set back; it counts as today's.</summary>
    public static DateTime LastClaim(DateTime saved, DateTime now) => saved > now ? now.Date : saved;

    /// <summary>Whole weeks since the first start; a clock set back before it still gives the first week.</summary>
    public static int WeekIndex(DateTime firstLogin, DateTime today) =>
        Math.Max(0, (today - firstLogin.Date).Days / RewardManagerSO.DaysInSet);

    /// <summary>The saved streak, kept within the set.</summary>
    public static int Streak(int saved, int rewards) => Maths.Clamp(saved, 0, Math.Max(0, rewards - 1));

    /// <summary>Only a claimed reward gives way to the next, and only on a later day than its claim.</summary>
    public static bool MovesOn(DateTime lastClaim, DateTime today, bool isCurrentClaimed) =>
        lastClaim.Date != today && isCurrentClaimed;

    /// <summary>The next reward of the set; past the last one a new set begins.</summary>
    public static (int Streak, bool DrawsNewSet) Next(int streak, int rewards)
    {
        var next = (streak + 1) % rewards;
        return (next, next == 0);
    }
}
