namespace Brinelle.Engine.Particles;

/// <summary>Particles born all at once, some seconds into each run of an emitter.</summary>
public sealed class Burst
{
    /// <summary>Seconds into the run.</summary>
    public float Time;

    /// <summary>How many are born.</summary>
    public int Count = 10;
}
