namespace Brinelle.Engine.Rendering;

/// <summary>Fades what is far from the camera into a colour that can change with height, as water does.</summary>
public sealed class Fog : Surrounding<Fog>
{
    /// <summary>The colour at <see cref="Top"/> and above.</summary>
    public Color Color = new(0.37f, 0.83f, 0.82f, 1);

    /// <summary>The colour at <see cref="Bottom"/> and below. Unset: the same at every height.</summary>
    public Color? DeepColor;

    /// <summary>
    /// The height at and above which the fog has <see cref="Color"/>; below it blends towards <see cref="DeepColor"/>.
    /// </summary>
    public float Top = 20;

    /// <summary>The height at and below which the fog has <see cref="DeepColor"/>.</summary>
    public float Bottom;

    /// <summary>The distance ahead of the camera at which the fade begins.</summary>
    public float Start = 20;

    /// <summary>The distance at which it reaches <see cref="Strength"/>.</summary>
    public float End = 100;

    /// <summary>How much the fog covers at <see cref="End"/> and beyond, from 0 to 1.</summary>
    public float Strength = 1;

    /// <summary>Counts the distances from the fog's own object, so that it stays put when a camera backs away.</summary>
    public bool Anchored;

    /// <summary>The player's switch for all fog. Shaders still get its colours, for the water behind everything.</summary>
    public static bool Allowed { get; set; } = true;
}
