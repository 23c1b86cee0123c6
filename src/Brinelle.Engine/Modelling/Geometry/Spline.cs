namespace Brinelle.Engine.Modelling;

/// <summary>Draws a smooth curve through a <see cref="PointList"/>, keeping its corners sharp.</summary>
internal static class Spline
{
    /// <summary>
    /// The curve as points, <paramref name="steps"/> to a span; a span between two corners is one straight step.
    /// </summary>
    public static PointList Through(PointList knots, int steps, bool closed)
    {
        var points = new List<float[]>();
        var corners = new List<bool>();
        int spans = closed ? knots.Count : knots.Count - 1;
        for (int span = 0; span < spans; span++)
        {
            int next = (span + 1) % knots.Count;
            bool sharpStart = knots.IsCorner(span) || (!closed && span == 0);
            bool sharpEnd = knots.IsCorner(next) || (!closed && next == knots.Count - 1);
            var before = sharpStart ? knots[span] : knots[(span + knots.Count - 1) % knots.Count];
            var after = sharpEnd ? knots[next] : knots[(next + 1) % knots.Count];
            int count = knots.IsCorner(span) && knots.IsCorner(next) ? 1 : steps;
            for (int step = 0; step < count; step++)
            {
                points.Add(Between(before, knots[span], knots[next], after, step / (float)count));
                corners.Add(step == 0 && knots.IsCorner(span));
            }
        }

        if (!closed)
        {
            points.Add(knots[knots.Count - 1]);
            corners.Add(false);
        }

        return new PointList([.. points], [.. corners]);
    }

    /// <summary>
    /// A point of the span from one knot to the next. Tangents follow the spans' lengths, so short ones don't loop.
    /// </summary>
    public static float[] Between(float[] before, float[] from, float[] to, float[] after, float t)
    {
        float length = MathF.Max(Distance(from, to), 1e-6f);
        float leaving = length / (length + Distance(before, from));
        float arriving = length / (length + Distance(to, after));
        float blend = t * t * (3 - 2 * t);
        var point = new float[from.Length];
        for (int i = 0; i < point.Length; i++)
        {
            float bulge = t * (1 - t) * ((1 - t) * (to[i] - before[i]) * leaving - t * (after[i] - from[i]) * arriving);
            point[i] = from[i] + (to[i] - from[i]) * blend + bulge;
        }

        return point;
    }

    private static float Distance(float[] a, float[] b) => MathF.Sqrt(a.Zip(b, (x, y) => (x - y) * (x - y)).Sum());
}
