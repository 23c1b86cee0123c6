namespace Brinelle.Engine.Modelling;

/// <summary>A circle of changing radius swept along a curve and rounded off at both ends.</summary>
internal abstract class SweptShape : Shape
{
    /// <summary>The section's width as a share of its height.</summary>
    public float Flat = 1;

    protected override Facing DefaultView => Facing.Around;

    /// <summary>Points on the curve, with the radius as their fourth value.</summary>
    protected abstract Vector4[] Spine();

    protected override void Shell(Surface surface)
    {
        var spine = Spine();
        var rings = new List<Vector3[]>();
        var across = Vector3.UnitX;
        for (int i = 0; i < spine.Length; i++)
        {
            var centre = spine[i].AsVector3();
            float radius = MathF.Max(spine[i].W, 0);
            var ahead = (spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]).AsVector3().Normalized;
            across = Perpendicular(across, ahead);
            if (i == 0)
                rings.AddRange(Cap(centre, across, ahead, -radius).Reverse());

            rings.Add(Circle(centre, across, ahead, radius));
            if (i == spine.Length - 1)
                rings.AddRange(Cap(centre, across, ahead, radius));
        }

        surface.AddRings(rings);
    }

    // Carrying the last direction along keeps the tube from twisting.
    private static Vector3 Perpendicular(Vector3 wanted, Vector3 ahead)
    {
        var rest = wanted - ahead * Vector3.Dot(wanted, ahead);
        return (rest.LengthSquared() > 1e-4f ? rest : Vector3.Cross(ahead, Vector3.UnitY)).Normalized;
    }

    private IEnumerable<Vector3[]> Cap(Vector3 centre, Vector3 across, Vector3 ahead, float reach)
    {
        if (Sides > 5)
            yield return Circle(centre + ahead * reach * 0.65f, across, ahead, MathF.Abs(reach) * 0.75f);
        yield return Circle(centre + ahead * reach, across, ahead, 0);
    }

    private Vector3[] Circle(Vector3 centre, Vector3 across, Vector3 ahead, float radius) => Ring.Of(
        Sides ?? 5,
        angle => centre + (across * Flat * MathF.Cos(angle) + Vector3.Cross(across, ahead) * MathF.Sin(angle)) * radius);
}
