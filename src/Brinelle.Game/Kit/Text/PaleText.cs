using System.Text.RegularExpressions;

namespace Brinelle.Game.Kit;

/// <summary>Makes coloured words readable on a cream window: a pale colour gives way to a deep one of the same hue.</summary>
public static partial class PaleText
{
    private const float PalestReadable = 0.7f;
    private const float DeepSaturation = 0.8f;
    private const float DeepValue = 0.72f;

    public static string Deepen(string text) => ColorTag().Replace(text, tag =>
    {
        var color = Color.Parse(tag.Groups[1].Value);
        if (0.299f * color.R + 0.587f * color.G + 0.114f * color.B <= PalestReadable)
            return tag.Value;

        color.ToSkia().ToHsv(out var degrees, out var saturation, out _);
        var deep = Color.FromHsv(degrees / 360f, saturation > 0f ? DeepSaturation : 0f, DeepValue);
        return $"<color=#{deep.ToHex().TrimStart('#')}>";
    });

    [GeneratedRegex("<color=(#[0-9a-fA-F]{6})>")]
    private static partial Regex ColorTag();
}
