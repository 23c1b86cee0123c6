namespace Brinelle.Engine.Modelling;

/// <summary>A body or hull lofted along z from its side and top profiles.</summary>
internal sealed class BodyShape : Shape
{
    /// <summary>
    /// Cross-sections from front to back. One without width at either end closes the body, round unless a corner.
    /// </summary>
    public PointList Sections = PointList.Empty;

    /// <summary>0 gives oval sections, towards 1 ever squarer ones.</summary>
    public float Square;

    /// <summary>Where the body is widest, from -1 at its underside to 1 at its top.</summary>
    public float Widest;

    protected override void Shell(Surface surface)
    {
        int last = Sections.Require("sections", "z top bottom halfWidth", 3).Count - 1;
        var rings = new List<Vector3[]>();
        for (int span = 0; span < last; span++)
        {
            var before = span == 0 ? Beyond(0, 1) : Sections[Sections.IsCorner(span) ? span : span - 1];
            var after = span + 1 == last ? Beyond(last, span) : Sections[Sections.IsCorner(span + 1) ? span + 1 : span + 2];
            int steps = (Steps ?? 2) + (span == 0 ? 1 : 0);
            for (int step = 0; step < steps; step++)
                rings.Add(Section(Spline.Between(before, Sections[span], Sections[span + 1], after, step / (float)steps)));
        }

        rings.Add(Section(Sections[last]));
        surface.AddRings(rings);
    }

    // The next section turned inside out: the profile then crosses the axis at a right angle, as on a round nose.
    private float[] Beyond(int end, int inner)
    {
        var (tip, next) = (Sections[end], Sections[inner]);
        bool round = tip[3] == 0 && !Sections.IsCorner(end);
        return round ? [next[0], next[2], next[1], -next[3]] : tip;
    }

    private Vector3[] Section(float[] section)
    {
        var (z, top, bottom, halfWidth) = (section[0], section[1], section[2], MathF.Max(section[3], 0));
        float waist = float.Lerp(bottom, top, (Widest + 1) / 2);
        return Ring.Of(Sides ?? 12, angle =>
        {
            float up = Squared(MathF.Cos(angle));
            return new Vector3(-Squared(MathF.Sin(angle)) * halfWidth, waist + up * (up > 0 ? top - waist : waist - bottom), z);
        });
    }

    private float Squared(float value) =>
        MathF.Abs(value) < 1e-5f ? 0 : MathF.Sign(value) * MathF.Pow(MathF.Abs(value), 1 - Square * 0.9f);
}
