/*
 * Fills the level-up card with the reward and the new level; FullscreenEffect plays and closes it.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Effects;

/// <summary>The card for a new level and its reward.</summary>
public sealed class LevelUpEffect : FullscreenEffect
{
    public CanvasText t_reward = null!;
    public CanvasText t_newLevel = null!;

    public void SetData(Reward? reward, int newLevel)
    {
        // A null reward leaves the texts as the template has them.
        if (reward is null)
            return;

        t_reward.Text = $"{Localization.Text("ui_levelup_reward")} <sprite=2>{reward.amount}";
        t_newLevel.Text = Localization.Text("ui_levelup_text", $"{newLevel}");
    }
}
