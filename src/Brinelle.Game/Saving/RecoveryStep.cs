namespace Brinelle.Game.Saving;

/// <summary>One step of opening a save: what to do, and with which copy; none for the start of a new save.</summary>
public readonly record struct RecoveryStep(SaveRecovery.Action Action, SaveCopy? Copy);
