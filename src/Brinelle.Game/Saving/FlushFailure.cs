namespace Brinelle.Game.Saving;

/// <summary>A write that failed: how many have failed in a row, and whether the player is to be told now.</summary>
public readonly record struct FlushFailure(int InARow, bool TellPlayer);
