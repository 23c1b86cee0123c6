/*
 * Maps each property name to the properties it sets and to a reader for its text, in one table
 * that is built once. Parse looks up the name, runs the reader and pairs values with properties by
 * position, while SetBy gives the properties alone, as transitions need. The Add methods fill the
 * table through One for a single property, Sides for four edges, and direct entries for
 * shorthands. Many entries count onwards from a first property, so they depend on the order in
 * which StyleProperty declares its members.
 */
using P = Brinelle.Engine.Ui.StyleProperty;

namespace Brinelle.Engine.Ui;

/// <summary>The table of property names: what each sets and how its value is read.</summary>
internal static class CssProperties
{
    /// <summary>
    /// Readers run only when a value is parsed, so one that looks names up here, as
    /// transition-property does, finds the table complete.
    /// </summary>
    [ProcessWide]
    private static readonly Dictionary<string, Entry> Table = BuildTable();

    /// <summary>
    /// A shorthand gives all its parts: "gap" returns RowGap and ColumnGap.
    /// </summary>
    public static P[] SetBy(string name) => Find(name).Properties;

    /// <summary>
    /// Gives one setting for each property behind the name, in the entry's order. An unknown name
    /// or unreadable text throws a FormatException.
    /// </summary>
    public static Setting[] Parse(string name, string text)
    {
        var entry = Find(name);
        // "inherit" and "initial" are caught before the reader runs, so they work for every name,
        // shorthands included. Zip stops at the shorter side, so a reader that returned too few
        // values would leave the last properties unset without an error.
        return text switch
        {
            "inherit" => [.. entry.Properties.Select(property => new Setting(property, StyleValue.Inherit))],
            "initial" => [.. entry.Properties.Select(property => new Setting(property, StyleProperties.Initial[(int)property]))],
            _ => [.. entry.Properties.Zip(entry.Read(text), (property, value) => new Setting(property, value))],
        };
    }

    private static Entry Find(string name) =>
        Table.GetValueOrDefault(name) ?? throw new FormatException($"there is no property '{name}'");

    private static Dictionary<string, Entry> BuildTable()
    {
        var table = new Dictionary<string, Entry>();
        AddText(table);
        AddBox(table);
        AddFlex(table);
        AddBorders(table);
        AddBackground(table);
        AddMotion(table);
        return table;
    }

    private static void AddText(Dictionary<string, Entry> table)
    {
        table.One("font-size", P.FontSize, CssValues.Length);
        table.One("color", P.Color, CssColors.Parse);
        // The two words stand for fixed weights; any other text must be a number.
        table.One("font-weight", P.FontWeight,
            text => text switch { "normal" => 400, "bold" => 700, _ => CssValues.Number(text) });
        // Keywords yields the position, so "normal" is 0 and "italic" is 1.
        table.One("font-style", P.Italic, Keywords("normal", "italic"));
        // Left, center and right go through Align by value, because their positions in a list
        // would not match that enumeration.
        table.One("text-align", P.TextAlign, Aligns(("left", Align.Start), ("center", Align.Center), ("right", Align.End)));
        table.One("vertical-align", P.VerticalAlign,
            Aligns(("top", Align.Start), ("middle", Align.Center), ("bottom", Align.End)));
        // Words within one string are synonyms: "pre-wrap" shares place 0 with "normal", which is
        // WhiteSpace.Normal, and "pre" shares place 1 with "nowrap".
        table.One("white-space", P.WhiteSpace, Keywords("normal pre-wrap pre-line", "nowrap pre"));
        table.One("text-overflow", P.TextOverflow, Keywords("clip", "ellipsis"));
        table.One("text-transform", P.TextCase, Keywords("none", "uppercase", "lowercase"));
        table.One("text-decoration", P.TextDecoration, Keywords("none", "underline", "line-through"));
        table.One("letter-spacing", P.LetterSpacing, text => CssValues.Length(text == "normal" ? "0" : text));
        // "normal" is stored as 0, which stands apart from a written factor.
        table.One("line-height", P.LineHeight, text => text == "normal" ? 0 : CssValues.Share(text));
        table.One("text-shadow", P.TextShadow, CssValues.Shadows);
        table.One("text-outline-width", P.TextOutlineWidth, CssValues.Length);
        table.One("text-outline-color", P.TextOutlineColor, CssColors.Parse);
        table["text-outline"] = new([P.TextOutlineWidth, P.TextOutlineColor], CssShorthands.Stroke);
    }

    private static void AddBox(Dictionary<string, Entry> table)
    {
        table.One("display", P.Display, Keywords("flex", "none"));
        table.One("visibility", P.Visibility, Keywords("visible", "hidden"));
        table.One("overflow", P.Overflow, Keywords("visible", "hidden clip"));
        table.One("position", P.Position, Keywords("relative", "absolute"));
        // The places follow PickingMode: "auto" is Hit and "none" is Ignore.
        table.One("pointer-events", P.PointerEvents, Keywords("auto", "none"));
        // Share returns a float, and the lambda lets it convert to StyleValue; a bare method name
        // would not compile here.
        table.One("opacity", P.Opacity, text => CssValues.Share(text));
        table.One("z-index", P.ZIndex, text => CssValues.Number(text));
        table.One("width", P.Width, CssValues.LengthOrAuto);
        table.One("height", P.Height, CssValues.LengthOrAuto);
        table.One("min-width", P.MinWidth, CssValues.LengthOrAuto);
        table.One("min-height", P.MinHeight, CssValues.LengthOrAuto);
        table.One("max-width", P.MaxWidth, CssValues.LengthOrAuto);
        table.One("max-height", P.MaxHeight, CssValues.LengthOrAuto);
        table.One("aspect-ratio", P.AspectRatio, text => CssValues.Ratio(text));
        // The bare pattern makes the edge names themselves the properties: "top", "right",
        // "bottom" and "left".
        table.Sides("inset", "{0}", P.Left, CssValues.LengthOrAuto);
        table.Sides("margin", "margin-{0}", P.MarginLeft, CssValues.LengthOrAuto);
        table.Sides("padding", "padding-{0}", P.PaddingLeft, CssValues.Length);
    }

    private static void AddFlex(Dictionary<string, Entry> table)
    {
        // All four alignment properties share this reader, so each accepts every word. Several
        // words give the same value, and "baseline" is treated as End.
        var align = Aligns(
            ("auto", Align.Auto), ("flex-start", Align.Start), ("start", Align.Start), ("center", Align.Center),
            ("flex-end", Align.End), ("end", Align.End), ("baseline", Align.End), ("stretch", Align.Stretch),
            ("space-between", Align.SpaceBetween), ("space-around", Align.SpaceAround), ("space-evenly", Align.SpaceEvenly));
        table.One("justify-content", P.JustifyContent, align);
        table.One("align-items", P.AlignItems, align);
        table.One("align-self", P.AlignSelf, align);
        table.One("align-content", P.AlignContent, align);
        table.One("flex-direction", P.FlexDirection, Keywords("column", "row", "column-reverse", "row-reverse"));
        table.One("flex-wrap", P.FlexWrap, Keywords("nowrap", "wrap"));
        table.One("flex-grow", P.FlexGrow, text => CssValues.Number(text));
        table.One("flex-shrink", P.FlexShrink, text => CssValues.Number(text));
        table.One("flex-basis", P.FlexBasis, CssValues.LengthOrAuto);
        // The reader must return grow, shrink and basis in this order, since values are matched by
        // position.
        table["flex"] = new([P.FlexGrow, P.FlexShrink, P.FlexBasis], CssShorthands.Flex);
        table.One("row-gap", P.RowGap, CssValues.Length);
        table.One("column-gap", P.ColumnGap, CssValues.Length);
        table["gap"] = new([P.RowGap, P.ColumnGap], CssShorthands.Gap);
    }

    private static void AddBorders(Dictionary<string, Entry> table)
    {
        table.Sides("border-width", "border-{0}-width", P.BorderLeftWidth, CssValues.Length);
        table.Sides("border-color", "border-{0}-color", P.BorderLeftColor, CssColors.Parse);
        // Sets nothing, but the reader still runs, so "solid" is accepted and any other style is
        // reported as an error.
        table["border-style"] = new([], text => [Keywords("solid")(text)]);

        string[] sides = ["left", "top", "right", "bottom"];
        string[] corners = ["top-left", "top-right", "bottom-right", "bottom-left"];
        // Adding i works only while StyleProperty declares the widths and colours as left, top,
        // right, bottom, and the radii clockwise from the top left. At i = 1 the loop adds
        // "border-top" and "border-top-right-radius".
        for (var i = 0; i < sides.Length; i++)
        {
            table[$"border-{sides[i]}"] = new([P.BorderLeftWidth + i, P.BorderLeftColor + i], CssShorthands.Stroke);
            table.One($"border-{corners[i]}-radius", P.BorderTopLeftRadius + i, CssValues.Length);
        }
        // Must follow the loop, as it gathers the properties of the four side entries. Those are
        // width and colour for each side, eight in all, so the stroke's two values are repeated
        // four times to line up with them.
        table["border"] = new(
            [.. sides.SelectMany(side => table[$"border-{side}"].Properties)],
            text => [.. sides.SelectMany(_ => CssShorthands.Stroke(text))]);
        // The radii are declared clockwise already, so a plain run suits Clockwise without the
        // reordering that Sides does.
        table["border-radius"] = new(Run(P.BorderTopLeftRadius, 4), text => CssShorthands.Clockwise(text, CssValues.Length));
        table.One("box-shadow", P.BoxShadow, CssValues.Shadows);
    }

    private static void AddBackground(Dictionary<string, Entry> table)
    {
        table.One("background-color", P.BackgroundColor, CssColors.Parse);
        table.One("background-image", P.BackgroundImage, CssPictures.ParseLayers);
        table["background"] = new([P.BackgroundColor, P.BackgroundImage], CssShorthands.Background);
        // Fills three properties in a row, beginning with BackgroundFit: the fit, then the two
        // lengths it may use.
        table["background-size"] = new(Run(P.BackgroundFit, 3), CssShorthands.BackgroundSize);
        table["background-position"] = new(Run(P.BackgroundX, 2), CssShorthands.Position);
        table.One("background-repeat", P.BackgroundRepeat, Keywords("no-repeat", "repeat", "repeat-x", "repeat-y"));
        table.One("background-slice", P.Slice, CssShorthands.Slice);
        table.One("background-slice-scale", P.SliceScale, text => CssValues.Number(text));
        table.One("tint", P.Tint, CssColors.Parse);
        table.One("object-fit", P.ObjectFit, Keywords("contain", "cover", "fill"));
    }

    private static void AddMotion(Dictionary<string, Entry> table)
    {
        table["translate"] = new(Run(P.TranslateX, 2), CssMotion.Translate);
        table.One("rotate", P.Rotate, text => CssValues.Degrees(text));
        table.One("scale", P.Scale, text => CssMotion.Scale(text));
        // Covers the same four properties as "translate", "rotate" and "scale" together, so
        // setting it replaces all of them, with defaults for functions the text leaves out.
        table["transform"] = new(Run(P.TranslateX, 4), CssMotion.Transform);
        table["transform-origin"] = new(Run(P.OriginX, 2), CssShorthands.Position);
        // The four transition lists are stored as separate arrays, in the same form that the
        // "transition" shorthand produces.
        table.One("transition-property", P.TransitionProperty, List(CssMotion.PropertiesNamed));
        table.One("transition-duration", P.TransitionDuration, List(CssValues.Seconds));
        table.One("transition-delay", P.TransitionDelay, List(CssValues.Seconds));
        table.One("transition-timing-function", P.TransitionEasing, List(CssValues.Easing));
        table["transition"] = new(Run(P.TransitionProperty, 4), CssMotion.Transitions);
    }

    /// <summary>
    /// Adds a name that sets a single property, wrapping the reader's value in an array of one to
    /// suit Entry.
    /// </summary>
    private static void One(this Dictionary<string, Entry> table, string name, P property, Func<string, StyleValue> read) =>
        table[name] = new([property], text => [read(text)]);

    /// <summary>
    /// Adds four single-edge names and the shorthand over them. The left property must be the first
    /// of four declared as left, top, right, bottom.
    /// </summary>
    private static void Sides(
        this Dictionary<string, Entry> table, string name, string pattern, P left, Func<string, StyleValue> read)
    {
        // Shorthands list edges from the top clockwise while the properties start at the left, so
        // left comes last here. For "margin", "margin-top" is MarginLeft + 1 and "margin-left" is
        // MarginLeft itself.
        string[] names = ["top", "right", "bottom", "left"];
        P[] properties = [left + 1, left + 2, left + 3, left];
        for (var i = 0; i < names.Length; i++)
            table.One(pattern.Replace("{0}", names[i]), properties[i], read);
        // Clockwise must return its values as top, right, bottom, left to match this array.
        table[name] = new(properties, text => CssShorthands.Clockwise(text, read));
    }

    /// <summary>
    /// Gives count properties in declaration order, so inserting a member into such a run in
    /// StyleProperty would shift what the shorthands set.
    /// </summary>
    private static P[] Run(P first, int count) => [.. Enumerable.Range(0, count).Select(step => first + step)];

    /// <summary>
    /// Reads comma-separated text into one array of T kept as an object, so code that takes it out
    /// must expect that exact element type.
    /// </summary>
    private static Func<string, StyleValue> List<T>(Func<string, T> read) =>
        text => StyleValue.OfObject(CssText.Split(text, ',').Select(read).ToArray());

    /// <summary>Reads a keyword as its place in the list, which follows the enumeration. Synonyms share a place.</summary>
    private static Func<string, StyleValue> Keywords(params string[] places) => text =>
        Array.FindIndex(places, synonyms => synonyms.Split(' ').Contains(text)) is >= 0 and var place
            ? (float)place
            : throw NotOneOf(text, places);

    /// <summary>
    /// Pairs each word with its own value, for words whose order differs from Align or that share a
    /// value. Matching is exact, case included.
    /// </summary>
    private static Func<string, StyleValue> Aligns(params (string Word, Align Value)[] choices) => text =>
        Array.FindIndex(choices, choice => choice.Word == text) is >= 0 and var place
            ? StyleValue.OfKeyword(choices[place].Value)
            : throw NotOneOf(text, choices.Select(choice => choice.Word));

    /// <summary>
    /// For keywords the listing includes the synonyms, as each place is printed whole.
    /// </summary>
    private static FormatException NotOneOf(string text, IEnumerable<string> words) =>
        new($"'{text}' is not one of: {string.Join(' ', words)}");

    /// <summary>The properties behind a name, and a reader that gives one value for each.</summary>
    private sealed record Entry(P[] Properties, Func<string, StyleValue[]> Read);
}
