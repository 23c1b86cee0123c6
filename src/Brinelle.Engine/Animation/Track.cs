namespace Brinelle.Engine.Animation;

/// <summary>The keyframes of one value of one object.</summary>
public sealed class Track
{
    /// <summary>The path of an object below the animator; empty for the animator's own.</summary>
    public string Target = "";

    /// <summary>
    /// <c>Position</c>, <c>Rotation</c> (Euler degrees), <c>Scale</c>, <c>Active</c>; a shader value of the renderers on and
    /// below the object, such as <c>_Glow</c>; or a component's member, such as <c>Look.Weight</c>.
    /// </summary>
    public string Property = "";

    /// <summary>Each is a time and then one to four numbers, in order of time. A single number serves for every axis.</summary>
    public List<float[]> Keys = [];

    /// <summary>How the value travels from each key to the next.</summary>
    public Ease Ease = Ease.InOutSine;

    /// <summary>Jumps from key to key in place of travelling.</summary>
    public bool Stepped;

    /// <summary>The value at a moment of the clip; before the first key the first, after the last the last.</summary>
    public Vector4 ValueAt(float time)
    {
        if (Keys.Count == 0)
            return Vector4.Zero;

        var next = 0;
        while (next < Keys.Count && Keys[next][0] <= time)
            next++;

        if (next == 0 || next == Keys.Count || Stepped || Property == "Active")
            return ValueOf(Keys[Math.Max(next - 1, 0)]);

        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector4.Lerp(ValueOf(from), ValueOf(to), Ease.Apply((time - from[0]) / (to[0] - from[0])));
    }

    private static Vector4 ValueOf(float[] key) => key.Length switch
    {
        2 => new Vector4(key[1]),
        3 => new Vector4(key[1], key[2], 1, 1),
        4 => new Vector4(key[1], key[2], key[3], 1),
        _ => new Vector4(key.AsSpan(1)),
    };
}
