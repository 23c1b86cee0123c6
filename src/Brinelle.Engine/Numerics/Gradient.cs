namespace Brinelle.Engine.Numerics;

/// <summary>
/// A colour that changes between 0 and 1.
/// In content: <c>["#fff", "#fff0"]</c> for even steps, or <c>{ "colors": [...], "stops": [0, 0.8] }</c>.
/// </summary>
public sealed class Gradient
{
    /// <summary>The colours in order from 0 to 1.</summary>
    public Color[] colors = [];

    /// <summary>Where each colour lies; evenly spread when empty.</summary>
    public float[] stops = [];

    /// <summary>
    /// The colour at <paramref name="t"/>, blended between the stops that surround it; white for a gradient without colours.
    /// </summary>
    public Color Evaluate(float t)
    {
        if (colors.Length == 0)
            return Color.White;

        for (var i = 1; i < colors.Length; i++)
        {
            if (t < StopOf(i))
                return Color.Lerp(colors[i - 1], colors[i], Maths.InverseLerp(StopOf(i - 1), StopOf(i), t));
        }

        return colors[^1];
    }

    private float StopOf(int index) => index < stops.Length ? stops[index] : index / (colors.Length - 1f);
}
