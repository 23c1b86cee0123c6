namespace Brinelle.Game.Social.Ui;

/// <summary>The card that leads to the others' entries, with the likes that the player has left to give today.</summary>
/// <param name="ShowsBudget">The day's likes show: only with standings fetched and a daily limit.</param>
/// <param name="RemainingText">Empty unless the budget shows.</param>
/// <param name="FillPercent">How full the bar of likes left is, from 0 to 100.</param>
public sealed record CompetitionVisitCardView(bool BrowseEnabled, bool ShowsBudget, string RemainingText, float FillPercent)
{
    public static CompetitionVisitCardView Of(CompetitionFacts facts, CompetitionWords words)
    {
        var limit = facts.Config.dailyLikeLimit;
        if (!facts.HasLiveState || limit <= 0)
            return new(facts.MayBrowse, false, "", 0f);

        // The server may report more likes left than the limit allows, but the bar fills only once.
        var left = Math.Clamp(facts.LikesRemainingToday, 0, limit);
        var remaining = words.Counted(left, words.Keys.LikesRemaining, words.Keys.LikesRemainingSingle);
        return new(facts.MayBrowse, true, remaining, left * 100f / limit);
    }
}
