namespace Brinelle.Game.Fishing;

/// <summary>Shows a caught decoration, and answers once: true to take it, false to throw it back.</summary>
public interface IDecorationCard
{
    void SetOnReelDecorationPanel(FishingReward decorationReward, Action<bool>? onResult);
}
