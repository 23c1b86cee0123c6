using System.Buffers;
using System.Text;

namespace Brinelle.Game.Social;

/// <summary>
/// The server's rule for names and messages that other players are shown, which the game checks first so that the player
/// learns at once why a name is refused. What they cannot see could make one name pass for another or break the
/// lines of their screens and lists, so none of it is taken: control and format characters (the marks that turn the
/// direction of text around among them), line and paragraph separators, private and unassigned code points, a pile of
/// marks on one letter, and a name with nothing visible in it. The joiners stay where a script needs them inside a word,
/// and between the pictures of an emoji.
/// </summary>
public static class ShownCharacters
{
    /// <summary>Enough for the accents of any language and the tone marks of Thai.</summary>
    public const int MaxMarksOnLetter = 4;

    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    public static bool IsPlain(string text, bool keepsLines = false) => FirstRefused(text, keepsLines) < 0;

    /// <summary>A player's name, or a fish's, which may be empty when it is the species' own.</summary>
    public static bool IsName(string name, bool mayBeEmpty = false) =>
        (mayBeEmpty && name.Length == 0) || (!IsBlank(name) && IsPlain(name));

    /// <summary>Nothing but white space and the fillers of Hangul, which show as nothing on their own.</summary>
    public static bool IsBlank(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0);

    /// <summary>
    /// The name without the characters that the server refuses, for names that an older version let in; the empty name,
    /// which is the species' own, when nothing visible is left.
    /// </summary>
    public static string PlainName(string name)
    {
        for (var refused = FirstRefused(name, keepsLines: false); refused >= 0; refused = FirstRefused(name, false))
            name = name.Remove(refused, Rune.TryGetRuneAt(name, refused, out var rune) ? rune.Utf16SequenceLength : 1);

        return IsBlank(name) ? "" : name;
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

            index += length;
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
