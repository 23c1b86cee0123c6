namespace Brinelle.Engine.Audio;

/// <summary>How one event sounds: tracks of notes for instruments. A click and a song are written the same way.</summary>
public sealed class SoundRecipe
{
    /// <summary>The path of an event whose fields this one starts from.</summary>
    public string Like = "";

    /// <summary>The volume group that it plays through.</summary>
    public string Group = "vca:/SFX";

    /// <summary>Its own loudness, before the group's.</summary>
    public float Volume = 1;

    /// <summary>The share of it that goes to the echo of the room.</summary>
    public float Reverb = 0.12f;

    /// <summary>Beats a minute. At 60, lengths are seconds.</summary>
    public float Tempo = 60;

    /// <summary>The beats after which it starts over; 0 plays once.</summary>
    public float Loop;

    /// <summary>Seconds over which it dies away when stopped with a fade.</summary>
    public float FadeOut = 0.15f;

    /// <summary>How many copies may sound at once.</summary>
    public int Voices = 3;

    /// <summary>Semitones by which every track is shifted.</summary>
    public float Transpose;

    /// <summary>Semitones, of which each playing picks one, so that a repeated sound does not tire the ear.</summary>
    public float[] Scatter = [0];

    /// <summary>The volume groups that are turned down while it plays. With no tracks, this makes a snapshot.</summary>
    public Dictionary<string, float> Ducks = [];

    /// <summary>A follower takes its beat and chords from the playing event that leads, and rests without one.</summary>
    public bool Leads, Follows;

    /// <summary>The chords in notation, a bar each unless a length is given; tracks may play their degrees.</summary>
    public string Chords = "";

    /// <summary>Named pieces of notation that the chords and tracks may play with "$".</summary>
    public Dictionary<string, string> Phrases = [];

    /// <summary>What each instrument plays.</summary>
    public Track[] Tracks = [];

    /// <summary>A loudness that follows a parameter while it plays; none keeps it steady.</summary>
    [Optional]
    public ParameterLevel? Level;

    /// <summary>The parameter that picks among the variants when the sound begins.</summary>
    public string Parameter = "";

    /// <summary>Changed fields by a label of the parameter, or by the number from which they apply, lowest first.</summary>
    public Dictionary<string, ContentNode> Variants = [];

    private (double End, Chord Chord)[] _harmony = [];

    /// <summary>Until the last note has rung out; endless for a loop or a snapshot.</summary>
    public double Seconds { get; private set; }

    /// <summary>The variants, each with the parameter's value from which it applies, lowest first.</summary>
    public (float From, SoundRecipe Recipe)[] Choices { get; internal set; } = [];

    internal Note[] Notes { get; private set; } = [];
    internal double BeatsPerSecond => Tempo / 60.0;

    internal SoundRecipe VariantFor(float value)
    {
        var chosen = this;
        foreach (var (from, recipe) in Choices)
        {
            if (value >= from)
                chosen = recipe;
        }

        return chosen;
    }

    /// <summary>None once the chords of a piece that ends have run out.</summary>
    internal Chord? ChordAt(double beat)
    {
        var beatInLap = Loop > 0 ? beat % Loop : beat;
        foreach (var (end, chord) in _harmony)
        {
            if (beatInLap < end)
                return chord;
        }

        return null;
    }

    internal int FirstNoteFrom(double beat)
    {
        var (low, high) = (0, Notes.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = Notes[middle].Beat < beat ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    /// <exception cref="FormatException">The notes or the chords are misspelt, or do not fill their bars.</exception>
    internal void Arrange()
    {
        var notation = new Notation(Phrases);
        _harmony = [.. notation.ReadChords(Chords)];
        Notes = [.. Tracks.SelectMany(notation.ReadNotes).OrderBy(note => note.Beat)];
        Seconds = Loop > 0 || Notes.Length == 0 ? double.PositiveInfinity : Notes.Max(SecondsUntilSilent);
    }

    private double SecondsUntilSilent(Note note) =>
        note.Beat / BeatsPerSecond + Tracks[note.Track].Voice.RingsFor(note.Length / BeatsPerSecond) + 2 * MixBlock.Seconds;
}
