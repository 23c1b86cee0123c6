/*
 * Reads numbers, lengths, times, angles, ratios, easings and shadows from text. Units are tried
 * one after another through WithUnit, whose null passes through the arithmetic and lets ?? move on
 * to the next. A length stays a vector of separate px, % and em amounts, so Sum can add unlike
 * units before the sizes they depend on are known.
 */
using System.Globalization;

namespace Brinelle.Engine.Ui;

/// <summary>Reads the simple kinds of value. Anything it cannot read is a <see cref="FormatException"/>.</summary>
internal static class CssValues
{
    private static readonly Vector4 Pixel = Vector4.UnitX;
    private static readonly Vector4 Percent = Vector4.UnitY;
    private static readonly Vector4 Em = Vector4.UnitZ;

    /// <summary>
    /// Leading signs and points are skipped, so "-.5em" counts, and calc() counts because it yields
    /// a length.
    /// </summary>
    public static bool StartsAsNumber(string text) =>
        char.IsAsciiDigit(text.TrimStart('-', '+', '.').FirstOrDefault()) || text.StartsWith("calc(", StringComparison.Ordinal);

    /// <summary>
    /// The finite check turns away "NaN" and "Infinity", which TryParse accepts; the invariant
    /// culture keeps the point as decimal sign whatever the machine's settings.
    /// </summary>
    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    /// <summary>A number, or a percentage as a share of one.</summary>
    public static float Share(string text) => WithUnit(text, "%") / 100 ?? Number(text);

    /// <summary>
    /// Going through Length lets calc() in, while a % or em part left in the result is refused.
    /// </summary>
    public static float Pixels(string text) => Length(text).Numbers is { Y: 0, Z: 0 } length
        ? length.X
        : throw new FormatException($"'{text}' should be in px");

    /// <summary>A bare number or a length in pixels.</summary>
    public static StyleValue Quantity(string text) => WithUnit(text, "px") ?? Number(text);

    /// <summary>
    /// "ms" goes first because "200ms" also ends in "s", and Number would throw on "200m".
    /// </summary>
    public static float Seconds(string text) => text == "0"
        ? 0
        : WithUnit(text, "ms") / 1000 ?? WithUnit(text, "s") ?? throw new FormatException($"'{text}' is not a time");

    public static float Degrees(string text) => text is "0" or "none"
        ? 0
        : WithUnit(text, "deg") ?? WithUnit(text, "turn") * 360 ?? throw new FormatException($"'{text}' is not an angle");

    public static StyleValue LengthOrAuto(string text) => text is "auto" or "none" ? Ui.Length.Auto : Length(text);

    public static StyleValue Length(string text)
    {
        if (CssText.Call(text) is ("calc", var sum))
            return StyleValue.OfLength(Sum(sum));

        var length = text == "0"
            ? Vector4.Zero
            : WithUnit(text, "px") * Pixel ?? WithUnit(text, "%") * Percent ?? WithUnit(text, "em") * Em;
        return StyleValue.OfLength(length ?? throw new FormatException($"'{text}' is not a length (px, % or em)"));
    }

    public static float Ratio(string text) => CssText.Split(text, '/') switch
    {
        ["auto"] => 0,
        [var ratio] => Number(ratio),
        [var width, var height] => Number(width) / Number(height),
        _ => throw new FormatException($"'{text}' is not a ratio"),
    };

    public static Easing Easing(string text)
    {
        if (CssText.Call(text) is ("cubic-bezier", var inside) && CssText.Split(inside, ',') is [var x1, var y1, var x2, var y2])
            return new Easing(Number(x1), Number(y1), Number(x2), Number(y2));
        return Ui.Easing.Named(text) ?? throw new FormatException($"'{text}' is not a timing function");
    }

    /// <summary>
    /// "none" is kept as null, which ResolvedStyle reads back as an empty array.
    /// </summary>
    public static StyleValue Shadows(string text) =>
        StyleValue.OfObject(text == "none" ? null : CssText.Split(text, ',').Select(Shadow).ToArray());

    private static Shadow Shadow(string text)
    {
        var words = CssText.Words(text);
        // Sizes keep their order among themselves, so the colour and "inset" may stand anywhere:
        // "red 2px 4px" gives the offset (2, 4) and 0 for the two missing sizes.
        var sizes = words.Where(StartsAsNumber).Select(Pixels).ToArray();
        var colors = words.Where(word => word != "inset" && !StartsAsNumber(word)).Select(CssColors.Parse).ToArray();
        if (sizes.Length is < 2 or > 4 || colors.Length > 1)
            throw new FormatException($"'{text}' is not a shadow");

        Color? color = colors is [{ IsColor: true } given] ? given.Color : null;
        var offset = new Vector2(sizes[0], sizes[1]);
        return new Shadow(offset, sizes.ElementAtOrDefault(2), sizes.ElementAtOrDefault(3), color, words.Contains("inset"));
    }

    // Terms are lengths, each of which may be multiplied or divided by plain numbers.
    private static Vector4 Sum(string text)
    {
        // A term is a unit times a factor that carries its sign, and it joins the total at the
        // next + or -. "100% - 2 * 10px" ends with factor -2 and unit 10px, giving 100% and -20px.
        var (total, unit, factor, operation) = (Vector4.Zero, Vector4.Zero, 1f, "*");
        foreach (var word in CssText.Words(text))
        {
            // Operators need white space around them to be words of their own. A bracketed group
            // arrives as one word and is summed by recursion.
            if (word is "+" or "-")
                (total, unit, factor, operation) = (total + unit * factor, Vector4.Zero, word == "-" ? -1 : 1, "*");
            else if (word is "*" or "/")
                operation = word;
            else if (char.IsAsciiDigit(word[^1]))
                factor = operation == "/" ? factor / Number(word) : factor * Number(word);
            else
                unit = word[0] == '(' ? Sum(word[1..^1]) : Length(word).Numbers;
        }
        return total + unit * factor;
    }

    /// <summary>
    /// Null means the text has another unit; a fitting suffix behind something that is no number
    /// throws instead.
    /// </summary>
    private static float? WithUnit(string text, string unit) =>
        text.EndsWith(unit, StringComparison.Ordinal) ? Number(text[..^unit.Length]) : null;
}
