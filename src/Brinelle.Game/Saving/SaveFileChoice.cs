namespace Brinelle.Game.Saving;

/// <summary>The player that the store works for, and the name of that player's live file in the data folder.</summary>
public readonly record struct SaveFileChoice(string PlayerId, string FileName);
