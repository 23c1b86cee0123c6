using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>
/// A model's named colours. A colour is written as "#rrggbb", "#rrggbbaa" or a name, which may stand for another.
/// </summary>
internal sealed class Palette(IReadOnlyDictionary<string, string> colors, bool isVariant)
{
    private const int LongestChain = 8;

    public bool IsVariant => isVariant;

    public SKColor this[string name]
    {
        get
        {
            string value = name;
            for (int hop = 0; hop < LongestChain && colors.TryGetValue(value, out string? next); hop++)
                value = next;

            // Skia reads alpha first; the files write it last, as the style sheets do.
            string text = value.Length == 9 ? $"#{value[7..]}{value[1..7]}" : value;
            return value.StartsWith('#') && SKColor.TryParse(text, out var color)
                ? color
                : throw new FormatException($"There is no colour \"{value}\".");
        }
    }
}
