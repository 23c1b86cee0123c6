/*
 * Scales the sphere's directions by Radius on each axis; the default 10 sides give 20 / 3 = 6
 * steps.
 */
namespace Brinelle.Engine.Modelling;

/// <summary>An ellipsoid about the piece's origin.</summary>
internal sealed class BallShape : Shape
{
    public Vector3 Radius = new(0.5f);

    protected override void Shell(Surface surface)
    {
        int sides = Sides ?? 10;
        surface.AddRings(Ring.Sphere(sides, Steps ?? Math.Max(3, sides * 2 / 3), direction => direction * Radius));
    }
}
