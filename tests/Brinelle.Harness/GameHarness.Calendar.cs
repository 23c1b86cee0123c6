using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Shopping;

namespace Brinelle.Harness;

// What the calendar draws, read the same way in every process that compares it.
public sealed partial class GameHarness
{
    /// <summary>Runs the clock on to a local time, and lets the once-a-second checks see it.</summary>
    public void PassUntil(DateTime local)
    {
        if (local > GameClock.Now)
            Clock.Advance(local - GameClock.Now);

        Run(2.5f);
    }

    /// <summary>Each rotating shop section's offers, the daily quests and the weekly ones, a line each.</summary>
    public string[] PeriodicDraws() =>
    [
        .. Shop.Instance.shopSections.Where(section => section.doesRefresh).Select(section =>
            $"{section.sectionName}: {string.Join(' ', Shop.GetItemsToDisplay(section).Select(offer => offer.name))}"),
        "Daily: " + string.Join(' ', QuestSystem.Instance.activeDailyQuests.Select(Describe)),
        "Weekly: " + string.Join(' ', QuestSystem.Instance.activeWeeklyQuests.Select(Describe)),
    ];

    private static string Describe(Quest quest) => $"{quest.type.AssetName}{(quest.shellOverride ? "+shells" : "")}";
}
