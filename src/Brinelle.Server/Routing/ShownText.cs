using System.Buffers;
using System.Globalization;
using System.Text;

namespace Brinelle.Server.Routing;

/// <summary>
/// Names and messages that other players are shown. What they cannot see could make one name pass for another or break the
/// lines of their screens and lists, so none of it is taken: control and format characters (the marks that turn the
/// direction of text around among them), line and paragraph separators, private and unassigned code points, a pile of
/// marks on one letter, tag characters outside the flag of a region, and a name with nothing visible in it. The joiners
/// stay where a script needs them inside a word, and between the pictures of an emoji.
/// </summary>
/// <remarks>
/// The game checks the same rule first, so that a player learns at once why a name is refused. It has a copy of its own,
/// as the server shares no code with the game; a test holds the two copies to the same answers for every code point in
/// every place that the rule looks at, so a change to one is a change to both.
/// </remarks>
public static class ShownText
{
    /// <summary>The refusal's text, which the game explains to the player.</summary>
    public const string RefusedKey = "server_error_text_characters";

    /// <summary>Enough for the accents of any language and the tone marks of Thai.</summary>
    public const int MaxMarksOnLetter = 4;

    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    /// <summary>The flag that tag characters turn into the flag of a region, such as England's.</summary>
    private const int BlackFlag = 0x1F3F4;

    private const int CancelTag = 0xE007F;

    /// <summary>A region's code: its country's two letters or three digits, then one to four letters or digits.</summary>
    private const int ShortestRegionCode = 3;

    private const int LongestRegionCode = 7;

    public static bool IsPlain(string text, bool keepsLines = false) => FirstRefused(text, keepsLines) < 0;

    /// <summary>A player's name, or a fish's, which may be empty when it is the species' own.</summary>
    public static bool IsName(string name, bool mayBeEmpty = false) =>
        (mayBeEmpty && name.Length == 0) || (ShowsSomething(name) && IsPlain(name));

    /// <exception cref="Refusal">The text holds a character that it must not.</exception>
    public static void Require(string text, bool keepsLines = false)
    {
        if (!IsPlain(text, keepsLines))
            throw Refusal.BadRequest(RefusedKey);
    }

    /// <exception cref="Refusal">The name holds a character that it must not, or shows nothing.</exception>
    public static void RequireName(string name, bool mayBeEmpty = false)
    {
        if (!IsName(name, mayBeEmpty))
            throw Refusal.BadRequest(RefusedKey);
    }

    /// <summary>Where the first character that is refused starts, or -1.</summary>
    private static int FirstRefused(string text, bool keepsLines)
    {
        var marks = 0;
        for (var index = 0; index < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length) != OperationStatus.Done)
                return index;

            marks = IsMark(rune) ? marks + 1 : 0;
            if (marks > MaxMarksOnLetter || IsRefused(rune, text, index, length, keepsLines))
                return index;

            index += length + (rune.Value == BlackFlag ? RegionTagsLength(text, index + length) : 0);
        }

        return -1;
    }

    private static bool IsRefused(Rune rune, string text, int index, int length, bool keepsLines) =>
        Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control => !(keepsLines && rune.Value is '\n' or '\r'),
            UnicodeCategory.Format => !JoinsHere(rune, text, index, length),
            UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => true,
            UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate => true,
            _ => false,
        };

    /// <summary>A joiner between two letters of a script that writes with them, or between the pictures of an emoji.</summary>
    private static bool JoinsHere(Rune joiner, string text, int index, int length)
    {
        if (joiner.Value is not (ZeroWidthNonJoiner or ZeroWidthJoiner) || index == 0 || index + length >= text.Length
            || !Rune.TryGetRuneAt(text, index + length, out var after))
            return false;

        var before = RuneBefore(text, index, skipEmojiModifiers: false);
        if (IsJoiningLetter(before) && IsJoiningLetter(after))
            return true;

        return joiner.Value == ZeroWidthJoiner
            && IsPicture(RuneBefore(text, index, skipEmojiModifiers: true)) && IsPicture(after);
    }

    private static Rune RuneBefore(string text, int index, bool skipEmojiModifiers)
    {
        while (index > 0)
        {
            var status = Rune.DecodeLastFromUtf16(text.AsSpan(0, index), out var rune, out var length);
            if (status != OperationStatus.Done)
                return Rune.ReplacementChar;

            if (!(skipEmojiModifiers && IsEmojiModifier(rune)))
                return rune;

            index -= length;
        }

        return Rune.ReplacementChar;
    }

    /// <summary>
    /// Holds a letter, a digit, a sign or a picture that is drawn. White space shows nothing, nor does a mark with no letter
    /// to sit on (the selectors of emoji and the inherent vowels of Khmer are marks too), nor a character that only holds
    /// a place: the fillers of Hangul, the blank braille cell and the stand-in for an object.
    /// </summary>
    private static bool ShowsSomething(string text) => text.EnumerateRunes().Any(IsDrawn);

    /// <summary>
    /// How long the tags are that follow a black flag to make a region's flag: the region's code in tag letters and digits,
    /// then the cancel tag. Zero when they are not those, and each of them is then refused on its own.
    /// </summary>
    private static int RegionTagsLength(string text, int start)
    {
        var (index, tags) = (start, 0);
        while (index < text.Length && Rune.TryGetRuneAt(text, index, out var tag))
        {
            index += tag.Utf16SequenceLength;
            if (tag.Value == CancelTag)
                return tags >= ShortestRegionCode ? index - start : 0;
            if (!IsTagLetterOrDigit(tag) || ++tags > LongestRegionCode)
                return 0;
        }

        return 0;
    }

    private static bool IsTagLetterOrDigit(Rune tag) => tag.Value is (>= 0xE0030 and <= 0xE0039) or (>= 0xE0061 and <= 0xE007A);

    private static bool IsDrawn(Rune rune) =>
        (Rune.IsLetter(rune) || Rune.IsNumber(rune) || Rune.IsPunctuation(rune) || Rune.IsSymbol(rune))
        && rune.Value is not (0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0xFFFC);

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Letters and marks of Arabic, Syriac, the scripts of India and South-East Asia, and Mongolian.</summary>
    private static bool IsJoiningLetter(Rune rune) =>
        (Rune.IsLetter(rune) || IsMark(rune))
        && rune.Value is (>= 0x0600 and <= 0x08FF) or (>= 0x0900 and <= 0x0DFF) or (>= 0x1000 and <= 0x109F)
            or (>= 0x1780 and <= 0x18AF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFE);

    private static bool IsPicture(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.OtherSymbol;

    /// <summary>The emoji presentation selector and the skin tones, which come between a picture and its joiner.</summary>
    private static bool IsEmojiModifier(Rune rune) => rune.Value is 0xFE0F or (>= 0x1F3FB and <= 0x1F3FF);
}
