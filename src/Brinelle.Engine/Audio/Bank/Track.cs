namespace Brinelle.Engine.Audio;

/// <summary>What one instrument plays in an event.</summary>
public sealed class Track
{
    /// <summary>The instrument's name in the bank.</summary>
    public string Play = "";

    /// <summary>Written in <see cref="Notation"/>.</summary>
    public string Notes = "";

    public float Volume = 1;
    public float Pan;
    public float Transpose;

    /// <summary>Where the chord's root lies for notes that are written as degrees.</summary>
    public int Octave = 4;

    /// <summary>The share of a beat by which its second half is delayed.</summary>
    public float Swing;

    [Optional]
    public ParameterLevel? Level;

    internal Instrument Voice { get; set; } = null!;
}
