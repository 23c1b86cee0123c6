namespace Brinelle.Game.Fishing;

/// <summary>Where the rod is after a tick, how fast it goes, and how it met the ends of the band.</summary>
/// <param name="X">The rod's middle.</param>
/// <param name="Velocity">Its speed, to the right when positive.</param>
/// <param name="Bounced">It ran past the left end and was thrown back.</param>
/// <param name="IsClearOfLeftEnd">It stands right of the left end; exactly on it counts as neither.</param>
public readonly record struct RodMove(float X, float Velocity, bool Bounced, bool IsClearOfLeftEnd);
