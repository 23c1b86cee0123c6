namespace Brinelle.Engine.Audio;

/// <summary>A loudness that follows a parameter while the sound plays.</summary>
public sealed class ParameterLevel
{
    /// <summary>The parameter's name in the bank.</summary>
    public string Parameter = "";

    /// <summary>The loudness for each value of the parameter; by default the value itself, from 0 to 1.</summary>
    public Curve Curve = new() { keys = [Vector2.Zero, Vector2.One] };
}
