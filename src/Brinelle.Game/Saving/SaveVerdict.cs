namespace Brinelle.Game.Saving;

/// <summary>What a look at one save file found, and what was wrong with it when it does not read.</summary>
public readonly record struct SaveVerdict(SaveOutcome Outcome, string Problem = "");
