using Brinelle.Game.Languages;

namespace Brinelle.Game.Effects;

/// <summary>The card for a background, light or soil that has just been unlocked.</summary>
public sealed class UnlockEffect : FullscreenEffect
{
    public CanvasText t_reward = null!;
    public CanvasImage icon = null!;

    public void SetData(Picture? sprite, string rewardKey)
    {
        t_reward.Text = Localization.Text(rewardKey);
        icon.Picture = sprite;
    }
}
