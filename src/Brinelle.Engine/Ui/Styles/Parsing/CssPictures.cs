/*
 * Turns background text into pictures loaded from content and into GradientFill objects.
 * ParseLayers splits the text at commas and hands each layer to Parse, which picks a reader by the
 * function's name. Both gradient readers first decide whether the opening part describes the shape
 * or direction, then leave the colour parts to WithStops. Text that can't be read ends in a
 * FormatException, a missing picture included.
 */
namespace Brinelle.Engine.Ui;

/// <summary>Reads what can fill a background: <c>url()</c> pictures and gradients.</summary>
internal static class CssPictures
{
    public static bool IsPicture(string text) => CssText.Call(text).Name is "url" or "linear-gradient" or "radial-gradient";

    /// <summary>
    /// "none" is stored as a null reference rather than an empty array; otherwise the layers keep
    /// the order of the text.
    /// </summary>
    public static StyleValue ParseLayers(string text) =>
        StyleValue.OfObject(text == "none" ? null : CssText.Split(text, ',').Select(layer => Parse(layer).Reference!).ToArray());

    public static StyleValue Parse(string text) => StyleValue.OfObject(CssText.Call(text) switch
    {
        ("url", var path) => Load(path.Trim('"', '\'')),
        ("linear-gradient", var inside) => Linear(CssText.Split(inside, ',')),
        ("radial-gradient", var inside) => Radial(CssText.Split(inside, ',')),
        _ => throw new FormatException($"'{text}' is not a picture or a gradient"),
    });

    public static Picture Load(string path) =>
        ContentFiles.Exists(path) ? ContentFiles.Load<Picture>(path) : throw new FormatException($"there is no picture '{path}'");

    /// <summary>
    /// The first part is dropped only when it is a direction or an angle. Otherwise it is already a
    /// colour, so all parts go to WithStops and Degrees keeps its default.
    /// </summary>
    private static GradientFill Linear(string[] parts) => CssText.Words(parts.FirstOrDefault("")) switch
    {
        ["to", .. var sides] => WithStops(parts[1..]) with { Degrees = Towards(sides) },
        [var angle] when CssValues.StartsAsNumber(angle) => WithStops(parts[1..]) with { Degrees = CssValues.Degrees(angle) },
        _ => WithStops(parts),
    };

    private static float Towards(string[] sides)
    {
        if (sides.Length == 0 || sides.Except(["left", "right", "top", "bottom"]).Any())
            throw new FormatException($"'to {string.Join(' ', sides)}' is not a direction");

        // Opposite sides cancel out. "to top right" gives 1 and 1, hence 45 degrees; "to bottom"
        // gives 0 and -1, hence 180. Zero points up and angles grow clockwise.
        float Way(string plus, string minus) => sides.Count(side => side == plus) - sides.Count(side => side == minus);
        return float.RadiansToDegrees(MathF.Atan2(Way("right", "left"), Way("top", "bottom")));
    }

    private static GradientFill Radial(string[] parts)
    {
        string[] shapes = ["circle", "ellipse", "closest-side", "farthest-corner"];
        var words = CssText.Words(parts.FirstOrDefault(""));
        var shape = words.TakeWhile(shapes.Contains).ToArray();
        var place = words[shape.Length..];
        // With neither a shape word nor "at", the first part is a colour stop and must not be
        // skipped.
        if (shape.Length == 0 && place is not ["at", ..])
            return WithStops(parts) with { IsRadial = true };

        // A shape without a place is centred; words after the shape that don't begin with "at" are
        // an error.
        var (x, y) = CssShorthands.Point(place switch
        {
            [] => "center",
            ["at", .. var point] => string.Join(' ', point),
            _ => throw new FormatException($"'{parts[0]}' is not a gradient's shape"),
        });
        return WithStops(parts[1..]) with
        {
            IsRadial = true,
            IsCircle = shape.Contains("circle"),
            EndsAtClosestSide = shape.Contains("closest-side"),
            CenterX = x.Length,
            CenterY = y.Length,
        };
    }

    private static GradientFill WithStops(string[] parts)
    {
        var stops = new List<(Color, Length)>();
        foreach (var words in parts.Select(part => CssText.Words(part, 3)))
        {
            var color = CssColors.Parse(words[0]).Color;
            // A colour gives one stop for each place after it, so "red 10% 20%" becomes two red
            // stops with a solid band between. Without a place it gives one stop at auto.
            stops.AddRange(words.Skip(1).DefaultIfEmpty("auto").Select(place => (color, CssValues.LengthOrAuto(place).Length)));
        }
        return stops.Count >= 2 ? new GradientFill([.. stops]) : throw new FormatException("a gradient needs two colours");
    }
}
