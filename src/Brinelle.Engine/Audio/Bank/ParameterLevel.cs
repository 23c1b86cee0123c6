namespace Brinelle.Engine.Audio;

/// <summary>A loudness that follows a parameter while the sound plays.</summary>
public sealed class ParameterLevel
{
    public string Parameter = "";
    public Curve Curve = new() { keys = [Vector2.Zero, Vector2.One] };
}
