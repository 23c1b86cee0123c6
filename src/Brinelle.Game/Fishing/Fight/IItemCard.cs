namespace Brinelle.Game.Fishing;

/// <summary>Shows a caught item or a piece of junk, and answers once: true to take it, false to throw it back.</summary>
public interface IItemCard
{
    void SetOnReelItemPanel(FishingReward fishReward, Action<bool>? onResult);

    void SetOnReelJunkPanel(FishingReward fishReward, Action<bool>? onResult);

    void Discard();
}
