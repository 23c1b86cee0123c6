namespace Brinelle.Engine.Ui;

/// <summary>How the documents that share these settings are scaled to the window.</summary>
public sealed class PanelSettings : Asset
{
    /// <summary>At a scale of 1 this area always fits inside the window; a window of another shape shows more.</summary>
    public Vector2 referenceSize = StandardSize;

    /// <summary>The player's interface scale, on top of the fit.</summary>
    public float scale = 1;

    /// <summary>The size that interfaces are drawn for, used when a panel has no settings of its own.</summary>
    public static Vector2 StandardSize => new(1920, 1080);

    /// <summary>
    /// Window pixels for each panel point in a window of a size: the fit of the reference size, times the player's scale.
    /// </summary>
    public float ScaleIn(Vector2 window) => FitOf(referenceSize, window) * scale;

    internal static float FitOf(Vector2 reference, Vector2 window) => Math.Min(window.X / reference.X, window.Y / reference.Y);
}
