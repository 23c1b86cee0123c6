namespace Brinelle.Game.Saving;

/// <summary>One copy of a save as the store found it: its path, where it comes from and whether it reads.</summary>
/// <param name="File">The opened file, for a copy that reads; the store puts it in its cache.</param>
public sealed record SaveCopy(string Path, SaveRecovery.CopyKind Kind, SaveOutcome Outcome, SaveFile? File = null);
