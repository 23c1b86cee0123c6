/*
 * Walks a text from left to right and appends its glyphs to the caller's list, which is not
 * cleared here. Sprite marks and control characters become single glyphs with no face; EndOfRun
 * cuts the rest into runs, and ShapeRun passes each to HarfBuzz through one reused buffer. The
 * spans need an entry for each UTF-16 unit. Advances and offsets are in ems, so glyphs need no
 * reshaping when the size changes.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Brinelle.Engine.Text;

/// <summary>Turns characters into glyphs, one run of a single face and span at a time.</summary>
internal static class TextShaper
{
    public const float SpriteAdvance = 1.2f;

    public static void Shape(string text, List<TextSpan> spans, Font font, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = start + 1;
            if (StandsAlone(text[start]))
            {
                float advance = spans[start].Sprite is null ? 0 : SpriteAdvance;
                glyphs.Add(new Glyph(start, spans[start], null, 0, advance, default));
                continue;
            }

            var face = font.FaceFor(RuneAt(text, start).Value);
            end = EndOfRun(text, spans, font, face, start);
            ShapeRun(buffer, text, start, end, face, spans[start], glyphs);
        }
    }

    private static bool StandsAlone(char character) => character == RichText.SpriteMark || char.IsControl(character);

    /// <summary>
    /// An unpaired surrogate counts as U+FFFD, one unit long, so the walk still moves on.
    /// </summary>
    private static Rune RuneAt(string text, int index) =>
        Rune.TryGetRuneAt(text, index, out var rune) ? rune : Rune.ReplacementChar;

    private static int EndOfRun(string text, List<TextSpan> spans, Font font, Typeface face, int start)
    {
        int end = start + RuneAt(text, start).Utf16SequenceLength;
        while (end < text.Length && !StandsAlone(text[end]) && ReferenceEquals(spans[end], spans[start]))
        {
            var rune = RuneAt(text, end);
            // Marks and format characters stay in the run even if the font picks another face for
            // them, because HarfBuzz places a mark only against a base in its own run.
            bool clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            if (!clings && font.FaceFor(rune.Value) != face)
                break;
            end += rune.Utf16SequenceLength;
        }

        return end;
    }

    private static void ShapeRun(
        HarfBuzzSharp.Buffer buffer, string text, int start, int end, Typeface face, TextSpan span, List<Glyph> glyphs)
    {
        buffer.ClearContents();
        // Given the whole text and an offset, HarfBuzz numbers clusters by position in the text,
        // not in the run.
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();

        // Without ligatures a caret can stand between any two letters.
        face.Shaping.Shape(buffer, new Feature(new Tag('l', 'i', 'g', 'a'), 0));

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        float em = face.UnitsPerEm;
        for (int i = 0; i < infos.Length; i++)
        {
            // HarfBuzz's y axis points up and the canvas's down, hence the minus.
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / em;
            glyphs.Add(new Glyph((int)infos[i].Cluster, span, face, (ushort)infos[i].Codepoint, places[i].XAdvance / em, offset));
        }
    }
}
