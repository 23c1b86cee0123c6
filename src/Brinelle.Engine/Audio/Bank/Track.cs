namespace Brinelle.Engine.Audio;

/// <summary>What one instrument plays in an event.</summary>
public sealed class Track
{
    /// <summary>The instrument's name in the bank.</summary>
    public string Play = "";

    /// <summary>Written in <see cref="Notation"/>.</summary>
    public string Notes = "";

    /// <summary>Its loudness within the event.</summary>
    public float Volume = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan;

    /// <summary>Semitones by which its notes are shifted.</summary>
    public float Transpose;

    /// <summary>Where the chord's root lies for notes that are written as degrees.</summary>
    public int Octave = 4;

    /// <summary>The share of a beat by which its second half is delayed.</summary>
    public float Swing;

    /// <summary>A loudness that follows a parameter while it plays; none keeps it steady.</summary>
    [Optional]
    public ParameterLevel? Level;

    internal Instrument Voice { get; set; } = null!;
}
