/*
 * Builds the box as a stack of rings from bottom to top: a centre point, the lower rounded edge,
 * the upper one and another centre point. Level makes the rings of the edges, and the flat sides
 * arise between the last lower and the first upper ring.
 */
namespace Brinelle.Engine.Modelling;

/// <summary>A box with rounded edges about the piece's origin.</summary>
internal sealed class BoxShape : Shape
{
    public Vector3 Size = Vector3.One;

    /// <summary>The radius of the edges.</summary>
    public float Round = 0.05f;

    /// <summary>The top's width and depth as a share of the bottom's.</summary>
    public float Taper = 1;

    protected override Facing DefaultView => Facing.Front;

    protected override void Shell(Surface surface)
    {
        int steps = Steps ?? 1;
        // The radius is at most half the shortest side: a Size of 1, 0.2, 1 turns a Round of 0.5
        // into 0.1. The inner Max keeps the upper limit from falling below the lower, on which
        // Clamp would throw.
        float round = Math.Clamp(Round, 0.001f, MathF.Max(0.001f, MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z)) / 2));
        var lower = Enumerable.Range(0, steps + 1).Select(step => Level(-1, step / (float)steps - 1, steps, round));
        var upper = Enumerable.Range(0, steps + 1).Select(step => Level(1, step / (float)steps, steps, round));
        var middle = Vector3.UnitY * Size.Y / 2;
        // Matches the points in a Level ring, 8 for one step.
        int sides = 4 * (steps + 1);
        // These rings collapse to a single point and so close the bottom and the top.
        surface.AddRings([Ring.Of(sides, _ => -middle), .. lower, .. upper, Ring.Of(sides, _ => middle)]);
    }

    /// <summary>
    /// Quarter turns run from -1 to 0 below and from 0 to 1 above, so the ring widens by up to the
    /// radius and then narrows again.
    /// </summary>
    private Vector3[] Level(int half, float quarterTurns, int steps, float round)
    {
        // The core is the box less its rounding; each corner of it carries a quarter circle, and
        // Taper then scales x and z of the upper half.
        var core = Size / 2 - new Vector3(round);
        var (rise, spread) = MathF.SinCos(quarterTurns * MathF.PI / 2);
        var taper = half > 0 ? new Vector3(Taper, 1, Taper) : Vector3.One;
        return
        [
            .. from corner in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, steps + 1)
               let angle = (corner + step / (float)steps) * MathF.PI / 2
               let signs = new Vector3(corner is 0 or 3 ? 1 : -1, half, corner < 2 ? 1 : -1)
               select (core * signs + new Vector3(spread * MathF.Cos(angle), rise, spread * MathF.Sin(angle)) * round) * taper,
        ];
    }
}
