/*
 * Expands shorthand text into values whose position alone says which property they belong to, so
 * the order of a result is a contract with the caller. CssText cuts the text into words and throws
 * a FormatException when there are too few or too many. The readers in CssValues, CssColors and
 * CssPictures then turn the words into values, and parts left out get their defaults here.
 */
namespace Brinelle.Engine.Ui;

/// <summary>Reads values that stand for several properties, in the order <see cref="CssProperties"/> lists them.</summary>
internal static class CssShorthands
{
    /// <summary>One to four values as top, right, bottom, left.</summary>
    public static StyleValue[] Clockwise(string text, Func<string, StyleValue> read)
    {
        // Words lets only one to four values through, so the first exists. A missing bottom copies
        // the top and a missing left copies the right: "1 2" gives 1, 2, 1, 2 and "1 2 3" gives 1,
        // 2, 3, 2.
        var values = CssText.Words(text, 4).Select(read).ToArray();
        var right = values[Math.Min(1, values.Length - 1)];
        return [values[0], right, values[values.Length > 2 ? 2 : 0], values.Length > 3 ? values[3] : right];
    }

    public static StyleValue Slice(string text)
    {
        var sides = Clockwise(text, CssValues.Quantity);
        // The vector runs left, top, right, bottom, the order in which ResolvedStyle.Slice reads
        // it back: "1 2 3 4" becomes (4, 1, 2, 3).
        return new StyleValue(new Vector4(sides[3].Number, sides[0].Number, sides[1].Number, sides[2].Number));
    }

    public static StyleValue[] Gap(string text)
    {
        var words = CssText.Words(text, 2);
        return [CssValues.Length(words[0]), CssValues.Length(words[^1])];
    }

    /// <summary>A width and a colour, in any order.</summary>
    public static StyleValue[] Stroke(string text)
    {
        // What the text leaves out keeps these defaults, so "none" means a width of 0.
        StyleValue[] stroke = [0f, StyleValue.CurrentColor];
        foreach (var word in CssText.Words(text, 3).Except(["solid", "none"]))
        {
            if (CssValues.StartsAsNumber(word))
                stroke[0] = CssValues.Length(word);
            else
                stroke[1] = CssColors.Parse(word);
        }
        return stroke;
    }

    public static StyleValue[] Flex(string text)
    {
        if (text is "none" or "auto")
            return [text == "auto", text == "auto", Length.Auto];

        StyleValue[] flex = [1f, 1f, Length.Percent(0)];
        var words = CssText.Words(text, 3);
        for (var i = 0; i < words.Length; i++)
        {
            // Only a word ending in a digit is a plain number, and only in the first two places:
            // "2 10px" gives 2, 1, 10px, while a third word "0" is read as a length.
            if (i < 2 && char.IsAsciiDigit(words[i][^1]))
                flex[i] = CssValues.Number(words[i]);
            else
                flex[2] = CssValues.LengthOrAuto(words[i]);
        }
        return flex;
    }

    public static StyleValue[] Background(string text)
    {
        // The words of all layers are pooled before pictures are told from the rest, so the colour
        // may stand in any layer.
        var words = CssText.Split(text, ',').SelectMany(layer => CssText.Words(layer)).Where(word => word != "none").ToArray();
        var layers = words.Where(CssPictures.IsPicture).ToArray();
        var color = words.Except(layers).ToArray() switch
        {
            [] => "transparent",
            [var only] => only,
            _ => throw new FormatException("background takes pictures and a colour; size, position and repeat stand alone"),
        };
        return [CssColors.Parse(color), CssPictures.ParseLayers(layers.Length == 0 ? "none" : string.Join(',', layers))];
    }

    public static StyleValue[] BackgroundSize(string text)
    {
        if (text is "contain" or "cover")
            return [StyleValue.OfKeyword(Enum.Parse<BackgroundFit>(text, ignoreCase: true)), Length.Auto, Length.Auto];

        var words = CssText.Words(text, 2);
        var height = words.Length > 1 ? words[1] : "auto";
        return [StyleValue.OfKeyword(BackgroundFit.Lengths), CssValues.LengthOrAuto(words[0]), CssValues.LengthOrAuto(height)];
    }

    public static StyleValue[] Position(string text)
    {
        var (x, y) = Point(text);
        return [x, y];
    }

    public static (StyleValue X, StyleValue Y) Point(string text)
    {
        var words = CssText.Words(text, 2);
        var (x, y) = (words[0], words.Length > 1 ? words[1] : "center");
        // A lone "top" arrives as x with "center" as y; the swap turns that into 50% across and 0%
        // down.
        if (x is "top" or "bottom" || y is "left" or "right")
            (x, y) = (y, x);
        return (Coordinate(x), Coordinate(y));
    }

    private static StyleValue Coordinate(string word) => word switch
    {
        "left" or "top" => Length.Percent(0),
        "center" => Length.Percent(50),
        "right" or "bottom" => Length.Percent(100),
        _ => CssValues.Length(word),
    };
}
