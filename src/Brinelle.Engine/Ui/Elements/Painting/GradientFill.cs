/*
 * Holds a gradient's stops and shape and turns them into a Skia shader for a box of a given size.
 * ShaderFor looks in the cache first and otherwise has Linear or Radial work out the geometry.
 * Both get colours and places from StopsAlong, which asks PlaceOf for the stops in order, since an
 * unplaced stop depends on the place before it.
 */
using SkiaSharp;

namespace Brinelle.Engine.Ui;

/// <summary>A linear or radial gradient from a sheet, with a shader for each box size it has been painted at.</summary>
internal sealed record GradientFill((Color Color, Length Place)[] Stops)
{
    private const int MostShaders = 32;

    private readonly Dictionary<Vector2, SKShader> _shaders = [];

    public float Degrees { get; init; } = 180;
    public bool IsRadial { get; init; }
    public bool IsCircle { get; init; }
    public bool EndsAtClosestSide { get; init; }
    public Length CenterX { get; init; } = Length.Percent(50);
    public Length CenterY { get; init; } = Length.Percent(50);

    public bool IsOpaque => Array.TrueForAll(Stops, static stop => stop.Color.A >= 1);

    public SKShader ShaderFor(Vector2 size)
    {
        if (_shaders.TryGetValue(size, out var shader))
            return shader;
        if (_shaders.Count >= MostShaders)
            _shaders.Clear();
        return _shaders[size] = IsRadial ? Radial(size) : Linear(size);
    }

    private SKShader Linear(Vector2 size)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Degrees));
        // The line is as long as the box measured along its direction, so the end colours fall on
        // corners: 45 degrees across 100 by 100 gives about 141. Angle 0 points up and 90 to the
        // right.
        var length = Math.Abs(size.X * sin) + Math.Abs(size.Y * cos);
        var half = new Vector2(sin, -cos) * length / 2;
        var (from, to) = (size / 2 - half, size / 2 + half);
        var (colors, places) = StopsAlong(length);
        return SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), colors, places, SKShaderTileMode.Clamp);
    }

    private SKShader Radial(Vector2 size)
    {
        var center = new Vector2(CenterX.Of(size.X), CenterY.Of(size.Y));
        var reach = EndsAtClosestSide ? Vector2.Min(center, size - center) : Vector2.Max(center, size - center);
        // The root of 2 takes the ellipse through the farthest corner with its proportions kept: a
        // centred 200 by 100 box has a reach of 100 by 50 and radii of about 141 by 71.
        var radii = EndsAtClosestSide ? reach : reach * MathF.Sqrt(2);
        if (IsCircle)
            radii = new Vector2(EndsAtClosestSide ? Math.Min(reach.X, reach.Y) : reach.Length());

        // A centre lying on the closest side gives a reach of 0, which would collapse the scaling
        // below.
        radii = Vector2.Max(radii, Vector2.One);
        var (colors, places) = StopsAlong(radii.X);
        var placing = SKMatrix.CreateScaleTranslation(radii.X, radii.Y, center.X, center.Y);
        return SKShader.CreateRadialGradient(default, 1, colors, places, SKShaderTileMode.Clamp, placing);
    }

    private (SKColor[] Colors, float[] Places) StopsAlong(float length)
    {
        var (colors, places) = (new List<SKColor>(), new List<float>());
        var place = 0f;
        for (var i = 0; i < Stops.Length; i++)
        {
            // A stop placed before its predecessor is moved up to it, so places never decrease.
            place = Math.Max(place, PlaceOf(i, place, length));

            // A clear stop borrows the hue of each neighbour in turn, or the fade would turn grey.
            foreach (var neighbour in new[] { Math.Max(0, i - 1), Math.Min(Stops.Length - 1, i + 1) })
            {
                colors.Add((Stops[i].Color.A > 0 ? Stops[i].Color : Stops[neighbour].Color.WithAlpha(0)).ToSkia());
                places.Add(place);
            }
        }
        return ([.. colors], [.. places]);
    }

    /// <summary>Stops without a place share the way to the next one that has.</summary>
    private float PlaceOf(int index, float previous, float length)
    {
        if (index == 0 && Stops[0].Place.IsAuto)
            return 0;

        var next = index;
        while (next < Stops.Length - 1 && Stops[next].Place.IsAuto)
            next++;
        var end = Stops[next].Place.IsAuto ? 1 : Stops[next].Place.Of(length) / Math.Max(length, 1);
        // With stops at 0, unplaced, unplaced and 100%, the second gets 1/3 and the third 1/3 +
        // (2/3) / 2 = 2/3. A placed stop is its own next one, so it divides by 1 and lands on its
        // place.
        return previous + (end - previous) / (next - index + 1);
    }
}
