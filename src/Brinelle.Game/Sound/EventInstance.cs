namespace Brinelle.Game.Sound;

// PENDING
/// <summary>One playing copy of a sound.</summary>
public readonly struct EventInstance;
