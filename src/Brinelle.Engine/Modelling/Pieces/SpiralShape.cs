namespace Brinelle.Engine.Modelling;

/// <summary>A shell: a tube that shrinks as it winds about the x axis. Its mouth is below the origin and opens to +z.</summary>
internal sealed class SpiralShape : SweptShape
{
    public float Turns = 2.5f;

    /// <summary>The distance of the mouth's middle from the axis.</summary>
    public float Radius = 0.3f;

    /// <summary>The radius of the mouth.</summary>
    public float Girth = 0.3f;

    /// <summary>The share of its size that the tube keeps after each turn.</summary>
    public float Shrink = 0.5f;

    /// <summary>How far the point stands out along +x.</summary>
    public float Spire = 0.4f;

    protected override Vector4[] Spine()
    {
        int count = (int)(Turns * (Steps ?? 11));
        return [.. Enumerable.Range(0, count + 1).Select(i => Winding(Turns * i / count))];
    }

    private Vector4 Winding(float turns)
    {
        float size = MathF.Pow(Shrink, turns);
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector4(Spire * (1 - size), -cos * Radius * size, -sin * Radius * size, Girth * size);
    }
}
