namespace Brinelle.Engine.Modelling;

/// <summary>A glossy eye that looks along +x, or straight out of what it is set onto. Its colour is the iris.</summary>
internal sealed class EyeShape : Shape
{
    public float Radius = 0.15f;

    /// <summary>How far it stands out, as a share of the radius: 1 is a full ball.</summary>
    public float Bulge = 0.5f;

    /// <summary>The iris's radius as a share of the eye's; at 1 there is no white.</summary>
    public float Iris = 0.74f;

    /// <summary>Where the iris sits, forward and up, as a share of the radius.</summary>
    public Vector2 Look = new(0.14f, 0);

    /// <summary>The colour of a half-closed lid, for a sleepy or sly look.</summary>
    public string? Lid;

    protected override void Shell(Surface surface) => surface.AddRings(
        Ring.Sphere(Sides ?? 12, Steps ?? (Bulge > 0.7f ? 6 : 4), unit => new Vector3(unit.Y * Bulge, unit.Z, unit.X) * Radius));

    protected override Skin CreateSkin(Finish finish, Vector2[] paintPoints, float unit) =>
        new EyeSkin(finish with { Color = Color ?? EyeSkin.Ink, Gloss = 1, Glow = Glow ?? 0.25f }, this);

    protected override Matrix4x4 LeanTo(Vector3 normal)
    {
        float rise = float.RadiansToDegrees(MathF.Asin(Math.Clamp(normal.Y, -1, 1)));
        return Placement.Of(Vector3.Zero, new Vector3(0, Placement.Heading(normal) - 90, rise), Vector3.One);
    }
}
