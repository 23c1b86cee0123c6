namespace Brinelle.Game.Social.Ui;

/// <summary>One row of the prizes: the ranks it covers, the shells each of them wins, and whether the player holds one.</summary>
public sealed record CompetitionRewardLine(string Ranks, string Shells, bool IsOwn)
{
    private const int RewardRowsThatFit = 6;
    private const string RewardOverflowShells = "…";

    /// <summary>When the tiers do not all fit, the last row stands for the rest of them.</summary>
    public static List<CompetitionRewardLine> LinesOf(CompetitionFacts facts, CompetitionWords words)
    {
        if (facts.State?.rewardTiers is not { } all)
            return [];

        var tiers = all.FindAll(tier => tier != null);
        var ownRank = facts.Me is { entered: true } ? facts.RankToQuote : 0;
        var ownRows = tiers.Count <= RewardRowsThatFit ? tiers.Count : RewardRowsThatFit - 1;
        var rows = tiers[..ownRows].ConvertAll(tier => (From: tier.rankFrom, To: tier.rankTo, Shells: $"{tier.shells}"));
        if (tiers[ownRows..] is { Count: > 0 } rest)
            rows.Add((rest.Min(tier => tier.rankFrom), rest.Max(tier => tier.rankTo), RewardOverflowShells));

        return [.. rows.Select((row, index) => new CompetitionRewardLine(
            RankSpan(row.From, row.To, index == rows.Count - 1, facts.Entrants, words),
            row.Shells,
            ownRank > 0 && ownRank >= row.From && ownRank <= row.To))];
    }

    /// <summary>The last row is open-ended when it reaches past the entrants, or nobody knows how many there are.</summary>
    private static string RankSpan(int from, int to, bool isLast, int entrants, CompetitionWords words)
    {
        var keys = words.Keys;
        if (from == to)
            return words.Text(keys.RewardTierSingle, $"{from}");

        return isLast && (entrants <= 0 || to >= entrants)
            ? words.Text(keys.RewardTierOpen, $"{from}")
            : words.Text(keys.RewardTier, $"{from}", $"{to}");
    }
}
