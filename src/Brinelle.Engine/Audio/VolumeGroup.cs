namespace Brinelle.Engine.Audio;

/// <summary>A fader that every event routed to it, or to a group under it, passes through.</summary>
public sealed class VolumeGroup
{
    private const float DuckingPerSecond = 2.5f;

    private float _ducking = 1;

    /// <summary>The fader's own setting, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>What is left of a sound after this group, the snapshots on it and the groups above it.</summary>
    public float Gain => Volume * _ducking * (Parent?.Gain ?? 1);

    internal VolumeGroup? Parent { get; set; }

    internal void Duck(float level, float seconds) => _ducking = Maths.MoveTowards(_ducking, level, DuckingPerSecond * seconds);
}
