namespace Brinelle.Game.Social.Ui;

/// <summary>One entry of the leaderboard as its row shows it.</summary>
/// <param name="MedalClass">The style class of the first three places; null below them.</param>
public sealed record CompetitionStandingsLine(string Rank, string Name, string Likes, bool IsMe, string? MedalClass)
{
    private static readonly string[] MedalClasses = ["is-gold", "is-silver", "is-bronze"];

    /// <summary>A player's name is shown as plain text: marks that could start markup or a new line are dropped.</summary>
    public static CompetitionStandingsLine Of(CompetitionLeaderboardRowDTO row)
    {
        var name = string.Concat((row.username ?? "").Where(letter => letter is not ('<' or '>' or '\n')));
        return new($"#{row.rank}", name, $"{row.likeCount}", row.isMe, MedalClasses.ElementAtOrDefault(row.rank - 1));
    }
}
