namespace Brinelle.Game.Core;

/// <summary>What a gain of experience was for.</summary>
public enum XpSource
{
    Feeding = 0,
    Hatching = 1,
    FishDex = 2,
    Quests = 3,
    Fishing = 4,
    Other = 99,
}
