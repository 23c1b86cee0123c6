namespace Brinelle.Game.Sound;

// PENDING
/// <summary>Names one sound.</summary>
public readonly record struct SoundEvent(string Path);
