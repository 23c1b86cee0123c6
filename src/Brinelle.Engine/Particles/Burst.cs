namespace Brinelle.Engine.Particles;

/// <summary>Particles born all at once, some seconds into each run of an emitter.</summary>
public sealed class Burst
{
    public float Time;
    public int Count = 10;
}
