namespace Brinelle.Game.Cleaning;

/// <summary>
/// How the crumbs of grime fly off the sponge: how many a wipe owes, which way they are thrown, how they fall and fade.
/// Lengths are overlay units, and a crumb is drawn on the grid of the grime's cells.
/// </summary>
public static class FlakeFlight
{
    private const float Gravity = 900f;
    private const float Damping = 2.5f;
    private const float Scatter = 140f;
    private const float Lift = 60f;
    private const float FadeSteps = 4f;

    /// <summary>The crumbs, in fractions, that so many wiped cells owe.</summary>
    public static float Owed(float removedCells, float cellsPerFlake) => removedCells / MathF.Max(cellsPerFlake, 1f);

    /// <summary>Crumbs fly back against the stroke, or up when the stroke had no clear direction.</summary>
    public static Vector2 BackFrom(Vector2 strokeDirection) =>
        strokeDirection.LengthSquared() > 0.01f ? -strokeDirection : Vector2.UnitY;

    /// <param name="scatter">A point in the disc of radius 1, which spreads the crumbs.</param>
    public static Vector2 LaunchVelocity(Vector2 back, float speed, Vector2 scatter) =>
        back * speed + scatter * Scatter + Vector2.UnitY * Lift;

    /// <summary>One step of falling through water, which slows a crumb as much as gravity pulls it.</summary>
    public static void Fly(ref Vector2 position, ref Vector2 velocity, float dt)
    {
        velocity = (velocity - Vector2.UnitY * Gravity * dt) * (1f - Damping * dt);
        position += velocity * dt;
    }

    /// <summary>A crumb fades out in a few steps, as the grime's own pixels would.</summary>
    public static float Alpha(float life, float maxLife) => MathF.Ceiling(life / maxLife * FadeSteps) / FadeSteps;

    public static Vector2 Snap(Vector2 position, float cellSize) => Vector2.Round(position / cellSize) * cellSize;
}
