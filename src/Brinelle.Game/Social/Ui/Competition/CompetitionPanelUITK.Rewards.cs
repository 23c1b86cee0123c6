/*
 * Rebuilds the prize list from scratch at each render, one templated row per line, with the
 * player's own tier marked.
 */
namespace Brinelle.Game.Social.Ui;

// The prizes by rank.
public sealed partial class CompetitionPanelUITK
{
    [Authored] private UiLayout? _rewardRowTemplate;

    private void RenderRewards(List<CompetitionRewardLine> lines)
    {
        _rewardsList.ClearChildren();
        // Without a template the list stays empty, the old rows being gone already.
        if (_rewardRowTemplate == null)
            return;

        foreach (var line in lines)
        {
            var row = _rewardsList.Add(TakeFrom(_rewardRowTemplate, "comp-reward-row"));
            row.Find<Label>("comp-reward-rank").Text = line.Ranks;
            row.Find<Label>("comp-reward-shells").Text = line.Shells;
            MarkOwnRow(row, "comp-reward-you", line.IsOwn);
        }
    }
}
