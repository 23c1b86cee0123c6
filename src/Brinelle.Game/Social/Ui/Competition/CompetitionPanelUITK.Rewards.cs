using Brinelle.Game.Languages;

namespace Brinelle.Game.Social.Ui;

// The prizes by rank.
public sealed partial class CompetitionPanelUITK
{
    private const int RewardRowsThatFit = 6;
    private const string RewardOverflowShells = "…";

    [Authored] private UiLayout? _rewardRowTemplate;

    /// <summary>When the tiers do not all fit, the last row stands for the rest of them.</summary>
    private static List<(int From, int To, string Shells)> RewardRows(List<RewardTierDTO> tiers)
    {
        var ownRows = tiers.Count <= RewardRowsThatFit ? tiers.Count : RewardRowsThatFit - 1;
        var rows = tiers[..ownRows].ConvertAll(tier => (tier.rankFrom, tier.rankTo, $"{tier.shells}"));
        if (tiers[ownRows..] is { Count: > 0 } rest)
            rows.Add((rest.Min(tier => tier.rankFrom), rest.Max(tier => tier.rankTo), RewardOverflowShells));

        return rows;
    }

    private void RenderRewards(List<RewardTierDTO>? tiers, int ownRank, int entrants)
    {
        _rewardsList.ClearChildren();
        if (_rewardRowTemplate == null || tiers == null)
            return;

        var rows = RewardRows(tiers.FindAll(tier => tier != null));
        foreach (var (index, (from, to, shells)) in rows.Index())
        {
            var row = _rewardsList.Add(TakeFrom(_rewardRowTemplate, "comp-reward-row"));
            row.Find<Label>("comp-reward-rank").Text = RankSpan(from, to, index == rows.Count - 1, entrants);
            row.Find<Label>("comp-reward-shells").Text = shells;
            MarkOwnRow(row, "comp-reward-you", ownRank > 0 && ownRank >= from && ownRank <= to);
        }
    }

    private string RankSpan(int from, int to, bool isLast, int entrants)
    {
        if (from == to)
            return Localization.Text(_keyRewardTierSingle, $"{from}");

        return isLast && (entrants <= 0 || to >= entrants)
            ? Localization.Text(_keyRewardTierOpen, $"{from}")
            : Localization.Text(_keyRewardTier, $"{from}", $"{to}");
    }
}
