using Brinelle.Game.Core;

namespace Brinelle.Game.Goals;

/// <summary>
/// The seed that draws the quests of a day or of a week, which the quests ask of the calendar. It sits beside the quests
/// since the calendar knows nothing of them.
/// </summary>
public static class QuestTimeSeeds
{
    /// <summary>The seed of today, or of this week's Monday; any other kind of reset has none, and says so.</summary>
    public static int GetTimeSeed(this DateTimeManager calendar, QuestSystem.QuestResetType resetType)
    {
        switch (resetType)
        {
            case QuestSystem.QuestResetType.Daily:
                return GameCalendar.SeedOf(GameClock.Now.Date);
            case QuestSystem.QuestResetType.Weekly:
                return GameCalendar.SeedOf(DateTimeManager.GetStartDateOfThisWeek());
            default:
                Log.Error("Could not find time seed.");
                return 0;
        }
    }
}
