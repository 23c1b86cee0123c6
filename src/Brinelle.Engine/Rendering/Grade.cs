namespace Brinelle.Engine.Rendering;

/// <summary>
/// Any number of looks boiled down to one sum, <c>saturate(colour) * Gain + Lift</c>. Each shader applies it to its own
/// result, which spares a pass over the whole window.
/// </summary>
public readonly record struct Grade(float Saturation, Vector3 Gain, Vector3 Lift, Vector4 Vignette)
{
    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    /// <summary>The grade that leaves every colour as it is.</summary>
    public static Grade Neutral => new(1, Vector3.One, Vector3.Zero, Vector4.Zero);

    /// <summary>This grade with one more look laid over it, as strongly as its weight.</summary>
    public Grade With(Look look)
    {
        var weight = Math.Clamp(look.Weight, 0, 1);
        var contrast = float.Lerp(1, look.Contrast, weight);
        var haze = look.Haze.A * weight;
        var tint = Vector3.Lerp(Vector3.One, Rgb(look.Tint), weight) * (1 - haze);
        var lift = (Lift * contrast + new Vector3((1 - contrast) / 2)) * tint + Rgb(look.Haze) * haze;
        var saturation = Saturation * float.Lerp(1, look.Saturation, weight);
        return new Grade(saturation, Gain * contrast * tint, lift, WithVignette(Rgb(look.Vignette), look.Vignette.A * weight));
    }

    /// <summary>What becomes of a colour in the middle of the picture.</summary>
    public Vector3 Apply(Color color) =>
        Vector3.Lerp(new Vector3(Vector3.Dot(Rgb(color), Luminance)), Rgb(color), Saturation) * Gain + Lift;

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private Vector4 WithVignette(Vector3 color, float strength)
    {
        var total = Vignette.W + strength;
        var share = total > 0 ? strength / total : 0;
        return new Vector4(Vector3.Lerp(Vignette.AsVector3(), color, share), Math.Min(total, 1));
    }
}
