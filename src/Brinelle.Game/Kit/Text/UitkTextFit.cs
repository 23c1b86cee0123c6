using System.Runtime.CompilerServices;

namespace Brinelle.Game.Kit;

/// <summary>Fits a text's font size to its box, so that twelve languages share one layout.</summary>
public static class UitkTextFit
{
    public const float MobileFloor = 28f;
    public const float DesktopFloor = 15f;
    public const int MeasureCacheCap = 8192;

    private const float SearchStep = 0.1f;
    private const float SmallestChange = 0.25f;

    /// <summary>What measuring in floats may be off by. Any more, and the text would stand out of its box.</summary>
    private const float RoundingNoise = 0.01f;

    private static readonly Dictionary<MeasureKey, Vector2> MeasureCache = [];

    /// <summary>The fit that each element whose box was not ready waits to make.</summary>
    private static readonly ConditionalWeakTable<TextElement, Action<GeometryEvent>> Waiting = [];

    /// <summary>No ceiling lies below this: smaller text is hard to read on the device.</summary>
    public static float Floor => PlatformProfile.IsMobile ? MobileFloor : DesktopFloor;

    /// <summary>Fits now or, when the element has no layout yet, once it gets one that a text can be fitted to.</summary>
    public static void Fit(
        TextElement? element, float min, float max, float fallbackWidth = 0f, float fallbackHeight = 0f, bool enforceFloor = true)
    {
        if (element is null)
            return;

        max = MathF.Max(enforceFloor ? MathF.Max(max, Floor) : max, min);
        StopWaiting(element);
        LayOutUnfitted(element);
        if (TryFit(element, min, max, fallbackWidth, fallbackHeight))
            return;

        // A box can take several layouts to get its size, as when it is shown inside a card that opens.
        Action<GeometryEvent> tryAgain = _ =>
        {
            if (TryFit(element, min, max, fallbackWidth, fallbackHeight))
                StopWaiting(element);
        };
        Waiting.AddOrUpdate(element, tryAgain);
        element.On(tryAgain);
    }

    /// <summary>Only the latest fit asked of an element waits for its layout.</summary>
    private static void StopWaiting(TextElement element)
    {
        if (!Waiting.TryGetValue(element, out var waiting))
            return;

        element.Off(waiting);
        Waiting.Remove(element);
    }

    /// <summary>False when the text, the style or the layout is not ready.</summary>
    public static bool TryFit(TextElement? element, float min, float max, float fallbackWidth, float fallbackHeight)
    {
        if (element is not { Text.Length: > 0, Resolved: { IsCascaded: true, FontSize: > 0f and var fontSize } })
            return false;

        var whole = Measure(element, element.Text);
        var content = element.ContentRect;
        var box = new Vector2(content.Width > 0f ? content.Width : fallbackWidth, element.Resolved.Height > 0f
            ? element.Resolved.Height : fallbackHeight);
        if (!(whole.X > 0f && box.X > 0f && box.Y > 0f))
            return false;

        if (element.Resolved.WhiteSpace == WhiteSpace.Normal)
        {
            element.Style.FontSize = LargestWrappedSize(element, box, whole.Y, min, max);
            return true;
        }

        var size = Maths.Clamp(fontSize * MathF.Min(box.X / whole.X, box.Y / MathF.Max(whole.Y, 0.01f)), min, max);
        if (MathF.Abs(size - fontSize) >= SmallestChange)
            element.Style.FontSize = size;

        return true;
    }

    /// <summary>
    /// The size of a text on one line, in the element's current font; NaN while the element has no style of its own.
    /// </summary>
    public static Vector2 Measure(TextElement element, string text)
    {
        var style = element.Resolved;
        var key = new MeasureKey(
            RuntimeHelpers.GetHashCode(Font.Default),
            HashCode.Combine(style.FontWeight, style.Italic, style.LetterSpacing, style.LineHeight, style.TextCase,
                element.RichText),
            MathF.Round(style.FontSize * 100f) / 100f,
            text);

        // An element not yet styled has the initial values, and another element's measure of the same text at the initial
        // size would answer for it: fitted to that, in a box it did not have yet either, a name came out at the smallest.
        if (element.IsAttached && style.IsCascaded && MeasureCache.TryGetValue(key, out var known))
            return known;

        var size = element.MeasureText(text);
        if (!(size.X > 0f))
            return size;

        if (MeasureCache.Count >= MeasureCacheCap)
            MeasureCache.Clear();

        return MeasureCache[key] = size;
    }

    /// <summary>The pieces between which a line may break: words, and the parts of a word after each inner hyphen.</summary>
    internal static IEnumerable<(string Text, bool FollowsSpace)> Pieces(string text)
    {
        var isFirstWord = true;
        foreach (var word in text.Split(' '))
        {
            var start = 0;
            for (var i = 0; i < word.Length - 1; i++)
            {
                if (word[i] != '-')
                    continue;

                yield return (word[start..(i + 1)], start == 0 && !isFirstWord);
                start = i + 1;
            }

            yield return (word[start..], start == 0 && !isFirstWord);
            isFirstWord = false;
        }
    }

    /// <summary>
    /// A box that sizes itself still has the shape of the last text and the last fit, and would only ever shrink.
    /// </summary>
    private static void LayOutUnfitted(TextElement element)
    {
        if (!element.IsDisplayed || element.Panel is not { IsSettling: false } panel)
            return;

        element.Style.FontSize = null;
        panel.Settle();
    }

    private static float LargestWrappedSize(TextElement element, Vector2 box, float lineHeight, float min, float max)
    {
        var space = Measure(element, "a a").X - Measure(element, "aa").X;
        var pieces = Pieces(element.Text)
            .SelectMany(piece => Breakable(element, piece.Text, piece.FollowsSpace ? space : 0f)).ToList();
        for (var size = max; size > min; size -= SearchStep)
        {
            var scale = size / element.Resolved.FontSize;

            // The slack keeps a box that is exactly as large as its text from counting as too small.
            var lineWidth = (box.X + RoundingNoise) / scale;
            var fitsPieces = box.Y + RoundingNoise >= scale * lineHeight * CountLines(pieces, lineWidth);
            if (fitsPieces && FitsWhole(element, box, scale, lineWidth))
                return size;
        }

        return min;
    }

    /// <summary>
    /// The pieces are measured apart, and a whole line can come out a fraction wider than its words and spaces. So the
    /// size that they pass is tried on the text as it is laid out.
    /// </summary>
    private static bool FitsWhole(TextElement element, Vector2 box, float scale, float lineWidth)
    {
        var laidOut = element.MeasureText(element.Text, lineWidth);
        return !(scale * laidOut.Y > box.Y + RoundingNoise || laidOut.X > lineWidth);
    }

    /// <summary>Chinese, Japanese and Thai put no spaces between words; counted as one, a sentence would never fit.</summary>
    private static IEnumerable<(float Width, float Gap)> Breakable(TextElement element, string piece, float gap)
    {
        var width = piece.Length == 0 ? 0f : Measure(element, piece).X;
        var parts = Math.Max(1,
            piece.Count(letter => letter is (>= '\u0E00' and <= '\u0E7F') or (>= '\u3000' and <= '\u9FFF')) / 2);
        return Enumerable.Range(0, parts).Select(index => (width / parts, index == 0 ? gap : 0f));
    }

    private static int CountLines(List<(float Width, float Gap)> pieces, float lineWidth)
    {
        var lines = 1;
        var used = 0f;
        foreach (var (width, gap) in pieces)
        {
            if (width > lineWidth)
                return int.MaxValue;

            used += gap + width;
            if (used <= lineWidth)
                continue;

            lines++;
            used = width;
        }

        return lines;
    }

    private readonly record struct MeasureKey(int font, int style, float size, string text);
}
