namespace Brinelle.Game.Items.Ui;

/// <summary>One key of a keyframe track: a value at a time in seconds, and the slopes into and out of it.</summary>
public readonly record struct ClipKey(float t, float v, float inTan = 0f, float outTan = 0f)
{
    /// <summary>The cubic Hermite curve through the keys, level before the first and after the last.</summary>
    public static float EvalClip(ClipKey[] track, float time)
    {
        if (time <= track[0].t)
            return track[0].v;

        for (var i = 1; i < track.Length; i++)
        {
            if (time <= track[i].t)
                return Blend(track[i - 1], track[i], time);
        }

        return track[^1].v;
    }

    private static float Blend(ClipKey from, ClipKey to, float time)
    {
        var span = to.t - from.t;
        var u = (time - from.t) / span;
        var (square, cube) = (u * u, u * u * u);
        return (2 * cube - 3 * square + 1) * from.v
            + (cube - 2 * square + u) * span * from.outTan
            + (3 * square - 2 * cube) * to.v
            + (cube - square) * span * to.inTan;
    }
}
