using System.Runtime.CompilerServices;

namespace Brinelle.Engine.Text;

/// <summary>
/// Finds where Thai words end, from the list of words that the game's texts use. Thai puts no blanks between words,
/// and an edge of a syllable is often inside one.
/// </summary>
internal static class ThaiWords
{
    public const string ListPath = "text/thai-words.txt";

    private const sbyte Inside = 0;
    private const sbyte Edge = 1;
    private const sbyte Unknown = -1;
    private const int NoWord = -1;

    [ProcessWide]
    private static readonly ConditionalWeakTable<string, sbyte[]> EdgesOfText = [];

    [ProcessWide]
    private static Lexicon? _words;

    public static bool IsThai(char character) => character is >= '\u0E01' and <= '\u0E5B';

    /// <summary>
    /// Whether a listed word ends before the character at <paramref name="index"/>, which follows a Thai one; none where
    /// no listed word covers the place.
    /// </summary>
    public static bool? EndsBefore(string text, int index) =>
        EdgesOfText.GetValue(text, FindEdges)[index] switch
        {
            Edge => true,
            Inside => false,
            _ => null,
        };

    private static Lexicon Words => _words ??= new Lexicon(ReadList());

    private static IEnumerable<string> ReadList() =>
        ContentFiles.Exists(ListPath)
            ? ContentFiles.ReadText(ListPath).Split('\n').Select(line => line.Trim())
                .Where(line => line.Length > 0 && line[0] != '#')
            : [];

    private static sbyte[] FindEdges(string text)
    {
        var edges = new sbyte[text.Length + 1];
        for (int start = 0; start < text.Length;)
        {
            if (!IsThai(text[start]))
            {
                start++;
                continue;
            }

            int end = start;
            while (end < text.Length && IsThai(text[end]))
                end++;

            Segment(text.AsSpan(start, end - start), edges.AsSpan(start, end - start + 1));
            start = end;
        }

        return edges;
    }

    /// <summary>
    /// Cuts a run of Thai into listed words, leaving as few letters as it can to no word, and then taking the fewest
    /// pieces. Between two letters that no word takes, the place is unknown.
    /// </summary>
    private static void Segment(ReadOnlySpan<char> run, Span<sbyte> edges)
    {
        var unknown = new int[run.Length + 1];
        var pieces = new int[run.Length + 1];
        var wordStart = new int[run.Length + 1];
        Array.Fill(unknown, int.MaxValue);
        unknown[0] = 0;
        for (int from = 0; from < run.Length; from++)
        {
            Improve(from + 1, unknown[from] + 1, pieces[from] + 1, NoWord);
            for (int length = 2; length <= Math.Min(Words.Longest, run.Length - from); length++)
            {
                if (Words.Contains(run.Slice(from, length)))
                    Improve(from + length, unknown[from], pieces[from] + 1, from);
            }
        }

        bool followsWord = false;
        for (int end = run.Length; end > 0;)
        {
            bool isWord = wordStart[end] != NoWord;
            int start = isWord ? wordStart[end] : end - 1;
            if (end < run.Length)
                edges[end] = isWord || followsWord ? Edge : Unknown;

            for (int inside = start + 1; inside < end; inside++)
                edges[inside] = Inside;

            (followsWord, end) = (isWord, start);
        }

        void Improve(int to, int unknownLetters, int pieceCount, int start)
        {
            if (unknownLetters > unknown[to] || (unknownLetters == unknown[to] && pieceCount >= pieces[to]))
                return;

            (unknown[to], pieces[to], wordStart[to]) = (unknownLetters, pieceCount, start);
        }
    }

    private sealed class Lexicon
    {
        private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> _lookup;

        public Lexicon(IEnumerable<string> words)
        {
            var set = new HashSet<string>(words, StringComparer.Ordinal);
            _lookup = set.GetAlternateLookup<ReadOnlySpan<char>>();
            Longest = set.Count == 0 ? 0 : set.Max(word => word.Length);
        }

        public int Longest { get; }

        public bool Contains(ReadOnlySpan<char> word) => _lookup.Contains(word);
    }
}
