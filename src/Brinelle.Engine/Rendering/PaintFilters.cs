using SkiaSharp;

namespace Brinelle.Engine.Rendering;

/// <summary>Shared blur and tint filters, so that painting makes no new ones from frame to frame.</summary>
public static class PaintFilters
{
    private const int MostTints = 512;
    private const float BlurSteps = 2;

    [ProcessWide]
    private static readonly Dictionary<int, SKMaskFilter> Blurs = [];

    [ProcessWide]
    private static readonly Dictionary<uint, SKColorFilter> Tints = [];

    /// <summary>Softens edges over about <paramref name="radius"/> units; null when that is too little to see.</summary>
    public static SKMaskFilter? Blur(float radius)
    {
        int key = (int)(radius * BlurSteps);
        if (key <= 0)
            return null;
        if (!Blurs.TryGetValue(key, out var blur))
            Blurs[key] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key / BlurSteps / 2);
        return blur;
    }

    /// <summary>Multiplies by a colour, whose alpha is left to the paint; null for white.</summary>
    public static SKColorFilter? Tint(SKColor color)
    {
        var opaque = color.WithAlpha(byte.MaxValue);
        if (opaque == SKColors.White)
            return null;
        if (Tints.TryGetValue((uint)opaque, out var tint))
            return tint;

        if (Tints.Count >= MostTints)
            Tints.Clear();
        return Tints[(uint)opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    /// <summary>The colour with its alpha scaled by an opacity, which is clamped to [0, 1].</summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1) + 0.5f));
}
