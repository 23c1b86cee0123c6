namespace Brinelle.Game.Cleaning;

/// <summary>What one frame of a sponge stroke asks for: leftovers purged at a point, a line wiped, both or neither.</summary>
/// <param name="PurgeAt">Where leftover islands are to be purged, in screen points; null for no purge.</param>
/// <param name="WipeFrom">Where the line to wipe starts, in screen points; null when nothing is wiped.</param>
/// <param name="WipeTo">Where the line to wipe ends.</param>
public readonly record struct SpongeMove(Vector2? PurgeAt, Vector2? WipeFrom, Vector2 WipeTo);
