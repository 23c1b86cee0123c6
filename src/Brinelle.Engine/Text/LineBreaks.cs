namespace Brinelle.Engine.Text;

/// <summary>Says where a line may end: after blanks and hyphens, between ideographs, and between Thai words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】〉》・ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)]%ๆฯ";
    private const string NeverLast = "（「『【〈《([";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiClosingSigns = "ะำๆ์";
    private const char SilentMark = '์';

    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1];
        char after = text[index];
        if (after == ' ')
            return false;
        if (before == ' ')
            return !JoinsAcrossBlank(text, index);
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (before is '\u200B' || (before is '-' or '–' or '/' && char.IsLetter(after)))
            return true;

        // Thai has no blanks between words. Where no listed word tells, these signs are the sure edges of a syllable.
        if (ThaiWords.IsThai(before) && ThaiWords.IsThai(after))
            return ThaiWords.EndsBefore(text, index) ?? IsSyllableEdge(text, index);
        return IsIdeograph(before) || IsIdeograph(after);
    }

    // Digit groups stay together, an amount stays with its coin, and French punctuation stays with its word.
    private static bool JoinsAcrossBlank(string text, int index)
    {
        if (text[index] is '!' or '?' or ':' or ';')
            return true;
        return index >= 2 && char.IsAsciiDigit(text[index])
            && (char.IsAsciiDigit(text[index - 2]) || text[index - 2] == RichText.SpriteMark);
    }

    private static bool IsSyllableEdge(string text, int index)
    {
        char before = text[index - 1];
        char after = text[index];
        if (ThaiLeadingVowels.Contains(after))
            return true;
        if (!ThaiClosingSigns.Contains(before) || after > 'ฮ')
            return false;

        // After a silenced letter a bare consonant still closes the syllable, as in a loanword for card or farm.
        return before != SilentMark || (index + 1 < text.Length && IsVowelOrToneSign(text[index + 1]));
    }

    private static bool IsVowelOrToneSign(char character) =>
        character is (>= '\u0E30' and <= '\u0E3A') or (>= '\u0E47' and <= '\u0E4E');

    public static bool IsIdeograph(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
