namespace Brinelle.DevTools.Diagnostics;

/// <summary>
/// Finds the shown texts that do not fit: cut short with an ellipsis or by a box that hides its overflow, spilling out of
/// their own box, split inside a word, or pushed out of a box that holds them or off the screen.
/// </summary>
public static class TextFit
{
    /// <summary>Ends of a line may round off this far.</summary>
    private const float Tolerance = 1.5f;

    /// <summary>
    /// A line is taller than the letters in it, so text may reach this far (in em) over its box's top and bottom.
    /// </summary>
    private const float LineSlack = 0.2f;

    /// <summary>Two texts side by side and closer than this (in em), about a space, read as one.</summary>
    private const float Crowding = 0.25f;

    /// <summary>Paler than this, a text is not really shown.</summary>
    private const float Faint = 0.05f;

    public sealed record Misfit(string Path, string Fault, string Text)
    {
        public override string ToString() => $"{Path}: {Fault} \"{Text}\"";
    }

    /// <summary>Every misfit among the shown texts of the documents on screen.</summary>
    public static List<Misfit> OnScreen()
    {
        List<Misfit> found = [];
        foreach (var panel in UiLayers.All.OfType<UiPanel>())
        {
            panel.Settle();
            var screen = new Rect(Vector2.Zero, Display.Size / panel.Scale);
            found.AddRange(In(panel.Root, screen));
        }

        return found;
    }

    /// <summary>Every misfit among the shown texts of the older canvas screens. Only their own boxes are known to fit.</summary>
    public static List<Misfit> OnCanvas() =>
        [.. World.FindAll<CanvasText>().Where(text => text.Text.Length > 0 && text.Color.A > Faint).Select(Check)
            .OfType<Misfit>()];

    /// <summary>The misfits below an element, against a screen given in panel points.</summary>
    public static List<Misfit> In(Element root, Rect screen)
    {
        List<Misfit> found = [];
        List<(TextElement Text, Rect Ink)> placed = [];
        foreach (var text in Shown(root, 1f).OfType<TextElement>())
        {
            var (misfit, ink) = Check(text, screen);
            if (misfit is not null)
                found.Add(misfit);
            if (misfit is not null || ink is not { } letters || IsScrolledAway(text, letters) || IsALetter(text))
                continue;

            var outline = text.Resolved.TextOutlineWidth;
            var apart = Crowding * text.Resolved.FontSize + outline;
            var crowded = new Rect(letters.X - apart, letters.Y - outline, letters.Width + 2 * apart,
                letters.Height + 2 * outline);
            if (placed.Find(other => Overlap(other.Ink, crowded) && !ReadTogether(text, other.Text)) is ({ } near, _))
                found.Add(Found(text, $"runs into {Name(near)} \"{RichText.Plain(near.Text)}\""));
            placed.Add((text, letters.Inflated(text.Resolved.TextOutlineWidth)));
        }

        return found;
    }

    private static IEnumerable<Element> Shown(Element element, float opacity)
    {
        opacity *= element.Resolved.Opacity;
        if (!element.IsDisplayed || opacity < Faint)
            yield break;

        if (element.Resolved.Visibility == Visibility.Visible)
            yield return element;
        foreach (var child in element.OwnChildren.SelectMany(child => Shown(child, opacity)))
            yield return child;
    }

    private static (Misfit? Misfit, Rect? Ink) Check(TextElement text, Rect screen)
    {
        var shaped = text.Shaped;
        var box = text.ContentRect;
        if (text.Text.Length == 0 || !(box.Width > 0 || box.Height > 0) || shaped.VisibleText.Trim().Length == 0)
            return (null, null);

        var needed = shaped.Measure(box.Width);
        var slack = LineSlack * text.Resolved.FontSize;
        var spill = new Vector2(needed.X - box.Width - Tolerance, needed.Y - box.Height - 2 * slack);
        var wraps = text.Resolved.WhiteSpace == WhiteSpace.Normal;
        var ellipsis = text.Resolved.TextOverflow == TextOverflow.Ellipsis;
        var fault = spill switch
        {
            { X: > 0 } or { Y: > 0 } when ellipsis || text.Resolved.Overflow == Overflow.Hidden => "is cut short",
            { X: > 0 } => $"is {Points(spill.X)} too wide for its box",
            _ when wraps && shaped.WidestWord() > box.Width + Tolerance => "splits a word",
            _ when wraps && LeavesALetterAlone(shaped, box.Size) => "leaves one letter alone on its last line",
            { Y: > 0 } => $"is {Points(spill.Y)} too high for its box",
            _ => null,
        };
        if (fault is not null)
            return (Found(text, fault), null);

        var ink = Ink(text, needed, slack);
        var (across, down) = Fixed(text, null);
        if (Outside(ink, screen, across, down) is { } off)
            return (Found(text, $"is {off} off the screen"), ink);

        return (Holder(text, ink) is { } holder ? Found(text, holder) : null, ink);
    }

    /// <summary>
    /// Whether a box that hides what sticks out of it hides some of the text, as a list does with rows out of view.
    /// </summary>
    private static bool IsScrolledAway(TextElement text, Rect ink)
    {
        for (var outer = text.Parent; outer is not null; outer = outer.Parent)
        {
            if (outer.Resolved.Overflow == Overflow.Hidden && Outside(ink, outer.WorldRect) is not null)
                return true;
        }

        return false;
    }

    /// <summary>A text inside another, or two texts on one button, such as its name and its price.</summary>
    private static bool ReadTogether(TextElement one, TextElement other) =>
        one.Contains(other) || other.Contains(one) || (one.Closest<Button>() is { } button && button == other.Closest<Button>());

    /// <summary>
    /// A word that moves letter by letter is made of one label for each, and a Thai letter may take two characters.
    /// </summary>
    private static bool IsALetter(TextElement text) => text.Shaped.VisibleText.Trim() is { Length: <= 2 };

    private static bool Overlap(Rect one, Rect other) =>
        Math.Min(one.XMax, other.XMax) - Math.Max(one.X, other.X) > Tolerance
        && Math.Min(one.YMax, other.YMax) - Math.Max(one.Y, other.Y) > Tolerance;

    private static Misfit? Check(CanvasText text)
    {
        var layout = text.Layout;
        var box = text.Rect.Size;
        if (!(box.X > 0 || box.Y > 0) || layout.VisibleText.Trim().Length == 0)
            return null;

        var needed = layout.Measure(box.X);
        var spill = new Vector2(needed.X - box.X - Tolerance, needed.Y - box.Y - 2 * LineSlack * layout.Style.Size);
        var fault = spill switch
        {
            { X: > 0 } or { Y: > 0 } when layout.Style.Ellipsis => "is cut short",
            { X: > 0 } => $"is {Points(spill.X)} too wide for its box",
            _ when layout.Style.Wrap && layout.WidestWord() > box.X + Tolerance => "splits a word",
            { Y: > 0 } => $"is {Points(spill.Y)} too high for its box",
            _ => null,
        };
        return fault is null ? null : new Misfit(text.Owner.Path, fault, RichText.Plain(text.Text));
    }

    /// <summary>A line of one letter, as a long word of Chinese or Japanese characters may leave.</summary>
    private static bool LeavesALetterAlone(TextLayout shaped, Vector2 box)
    {
        var letters = StringInfo.ParseCombiningCharacters(shaped.VisibleText.TrimEnd());
        if (letters.Length < 4)
            return false;

        shaped.Box = box;
        var (last, before) = (letters[^1], letters[^2]);
        return shaped.CaretAt(last).Top > shaped.CaretAt(before).Top + Tolerance
            && !char.IsWhiteSpace(shaped.VisibleText[before]);
    }

    /// <summary>Where the letters lie in panel points, with the slack of their lines taken off.</summary>
    private static Rect Ink(TextElement text, Vector2 needed, float slack)
    {
        var box = text.ContentRect;
        var size = new Vector2(Math.Min(needed.X, box.Width), Math.Max(0, needed.Y - 2 * slack));
        var corner = box.Min + new Vector2(
            Share(text.Resolved.TextAlign, box.Width - size.X),
            Share(text.Resolved.VerticalAlign, box.Height - size.Y));
        var (from, to) = (text.LocalToPanel(corner), text.LocalToPanel(corner + size));
        return Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    private static float Share(Align align, float room) => align switch
    {
        Align.Center => room / 2,
        Align.End => room,
        _ => 0,
    };

    /// <summary>
    /// The first box around the text that cuts it off or that it sticks out of; a box placed on its own ends the search.
    /// </summary>
    private static string? Holder(TextElement text, Rect ink)
    {
        for (var (inner, outer) = ((Element)text, text.Parent); outer is not null; (inner, outer) = (outer, outer.Parent))
        {
            if (inner.Resolved.Position == Placement.Absolute)
                return null;

            var clips = outer.Resolved.Overflow == Overflow.Hidden;
            if (!clips && !DrawsABox(outer))
                continue;

            var (across, down) = Fixed(text, outer);
            if (Outside(ink, outer.WorldRect, across, down) is { } reach)
                return clips ? $"is cut {reach} by {Name(outer)}" : $"sticks {reach} out of {Name(outer)}";
        }

        return null;
    }

    /// <summary>
    /// Whether the text keeps its place within a box (or on the screen) across and down: a list that lies between them shows
    /// part of what it holds, and moves the rest into view.
    /// </summary>
    private static (bool Across, bool Down) Fixed(TextElement text, Element? frame)
    {
        var (across, down) = (true, true);
        for (var scroll = text.Closest<ScrollView>(); scroll is not null; scroll = scroll.Parent?.Closest<ScrollView>())
        {
            if (frame is null || (frame != scroll.Content && frame.Contains(scroll.Content)))
                (across, down) = scroll.Horizontal ? (false, down) : (across, false);
        }

        return (across, down);
    }

    private static bool DrawsABox(Element element)
    {
        var style = element.Resolved;
        return style.BackgroundColor.A > Faint || style.BackgroundImage is not null
            || (style.BorderLeftWidth > 0 && style.BorderLeftColor.A > Faint)
            || (style.BorderTopWidth > 0 && style.BorderTopColor.A > Faint);
    }

    private static string? Outside(Rect ink, Rect frame, bool across = true, bool down = true)
    {
        var over = Math.Max(
            across ? Math.Max(frame.X - ink.X, ink.XMax - frame.XMax) : 0,
            down ? Math.Max(frame.Y - ink.Y, ink.YMax - frame.YMax) : 0);
        return over > Tolerance ? Points(over) : null;
    }

    private static Misfit Found(TextElement text, string fault) => new(PathOf(text), fault, RichText.Plain(text.Text));

    private static string PathOf(Element element) =>
        element.Parent is null ? Name(element) : $"{PathOf(element.Parent)}/{Name(element)}";

    private static string Name(Element element) => element.Name.Length > 0 ? element.Name : element.GetType().Name;

    private static string Points(float length) => $"{Math.Ceiling(length).ToString(CultureInfo.InvariantCulture)} pt";
}
