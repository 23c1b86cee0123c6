namespace Brinelle.Game.Cleaning;

/// <summary>What one step of cleaning changed.</summary>
/// <param name="WritesRecord">The saved percentage differs, so the aquarium's record is written.</param>
/// <param name="BecameClean">The last of the dirt went, which the game celebrates once.</param>
public readonly record struct CleaningStep(bool WritesRecord, bool BecameClean);
