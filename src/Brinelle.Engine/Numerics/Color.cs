using System.Globalization;

namespace Brinelle.Engine.Numerics;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white, the colour that leaves a tinted picture as it is.</summary>
    public static Color White => new(1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static Color Black => new(0f, 0f, 0f);

    /// <summary>Black with no cover at all: draws nothing.</summary>
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>Opaque middle grey.</summary>
    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>Opaque pure red.</summary>
    public static Color Red => new(1f, 0f, 0f);

    /// <summary>Opaque pure green.</summary>
    public static Color Green => new(0f, 1f, 0f);

    /// <summary>Opaque pure blue.</summary>
    public static Color Blue => new(0f, 0f, 1f);

    /// <summary>A warm opaque yellow, a little short of pure yellow's glare.</summary>
    public static Color Yellow => new(1f, 0.92f, 0.016f);

    /// <summary>Tints one colour by another, channel by channel, alpha included.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales every channel, alpha included; a fade multiplies by a factor below 1.</summary>
    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    /// <summary>Adds channel by channel, without clamping; for glows and sums of light.</summary>
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>Blends every channel from one colour to another; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>Hue, saturation and value all run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            var sector = Maths.Repeat(offset + hue * 6f, 6f);
            return value * (1f - saturation * Maths.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    /// <summary>
    /// Reads a colour written as in <see cref="TryParse"/>, and throws a <see cref="FormatException"/> that shows the expected
    /// form.
    /// </summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour such as #5fd4d0");

    /// <summary>Reads #rgb, #rgba, #rrggbb or #rrggbbaa.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (4 or 5 or 7 or 9) || text[0] != '#')
            return false;

        var width = text.Length <= 5 ? 1 : 2;
        Span<float> channels = [0f, 0f, 0f, 1f];
        for (var i = 0; 1 + i * width < text.Length; i++)
        {
            var digits = text.Slice(1 + i * width, width);
            if (!byte.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
                return false;

            channels[i] = value / (width == 1 ? 15f : 255f);
        }

        color = new Color(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>The same colour with another cover.</summary>
    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>The colour as the drawing library takes it, one byte a channel.</summary>
    public readonly SkiaSharp.SKColor ToSkia()
    {
        Color32 bytes = this;
        return new SkiaSharp.SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    /// <summary>RRGGBB, or RRGGBBAA, without the leading #.</summary>
    public readonly string ToHex(bool withAlpha = false)
    {
        Color32 bytes = this;
        return withAlpha ? $"{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}{bytes.A:X2}" : $"{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}";
    }
}
