namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>One row of a loot table.</summary>
public class FishingReward;
