namespace Brinelle.Engine.Ui;

/// <summary>How the documents that share these settings are scaled to the window.</summary>
public sealed class PanelSettings : Asset
{
    /// <summary>At a scale of 1 this area always fits inside the window; a window of another shape shows more.</summary>
    public Vector2 referenceSize = StandardSize;

    /// <summary>The player's interface scale, on top of the fit.</summary>
    public float scale = 1;

    public static Vector2 StandardSize => new(1920, 1080);

    public float ScaleIn(Vector2 window) => FitOf(referenceSize, window) * scale;

    internal static float FitOf(Vector2 reference, Vector2 window) => Math.Min(window.X / reference.X, window.Y / reference.Y);
}
