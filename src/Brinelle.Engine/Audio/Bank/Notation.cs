using System.Globalization;

namespace Brinelle.Engine.Audio;

/// <summary>
/// Reads notes and chords written as words: <c>C5:0.5 Eb5 r:1 C4+G4:2@0.6 | $verse*2</c>. After a colon comes the length
/// in beats, which holds until the next one; after an at sign the strength. "r" rests, "+" sounds notes together, a
/// number is a degree of the current chord, "$" plays a phrase, "*" repeats, and "|" must fall on a bar line.
/// </summary>
internal sealed class Notation(Dictionary<string, string> phrases)
{
    private const int BeatsInBar = 4;
    private const double Tolerance = 0.001;

    /// <summary>Each letter stands at its semitone.</summary>
    private const string Letters = "C D EF G A B";

    /// <summary>The semitone of the note name that a text starts with.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        if (text.Length == 0 || !Letters.Contains(text[0]))
            throw new FormatException($"has an unknown note: '{text}'");

        var shift = text.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(shift == 0 ? 1 : 2)..];
        return Letters.IndexOf(text[0]) + shift;
    }

    public IEnumerable<(double End, Chord Chord)> ReadChords(string text) =>
        Steps(text, firstLength: BeatsInBar).Select(step => (step.Beat + step.Length, Chord.Parse(step.Name)));

    public IEnumerable<Note> ReadNotes(Track track, int index) =>
        from step in Steps(track.Notes, firstLength: 1)
        where step.Name != "r"
        from name in step.Name.Split('+')
        let isDegree = name.All(char.IsAsciiDigit)
        let beat = step.Beat + (Math.Abs(step.Beat % 1 - 0.5) < Tolerance ? track.Swing : 0)
        select new Note(beat, step.Length, isDegree ? (int)Number(name) : Pitch(name), isDegree, step.Strength, index);

    private static int Pitch(string name) => ReadLetter(name, out var octave) + ((int)Number(octave) + 1) * Chord.Octave;

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static (string Head, double? Number) SplitAt(string word, char sign) =>
        word.IndexOf(sign) is >= 0 and var at ? (word[..at], Number(word[(at + 1)..])) : (word, null);

    private IEnumerable<(string Name, double Beat, double Length, float Strength)> Steps(string text, double firstLength)
    {
        var (beat, length) = (0.0, firstLength);
        foreach (var word in Words(text))
        {
            if (word == "|")
            {
                if (Math.Abs(Math.IEEERemainder(beat, BeatsInBar)) > Tolerance)
                    throw new FormatException($"has a bar line at beat {beat} of '{text}'");

                continue;
            }

            var (timed, strength) = SplitAt(word, '@');
            var (name, newLength) = SplitAt(timed, ':');
            length = newLength ?? length;
            yield return (name, beat, length, (float)(strength ?? 1));
            beat += length;
        }
    }

    private IEnumerable<string> Words(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(repeated =>
        {
            var (word, times) = SplitAt(repeated, '*');
            var once = word.StartsWith('$') ? Words(Phrase(word[1..])) : [word];
            return Enumerable.Repeat(once, (int)(times ?? 1)).SelectMany(words => words);
        });

    private string Phrase(string name) => phrases.GetValueOrDefault(name) ?? throw new FormatException($"has no phrase '{name}'");
}
