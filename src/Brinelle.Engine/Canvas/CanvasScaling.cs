namespace Brinelle.Engine.Canvas;

/// <summary>How a canvas's units relate to the window's pixels.</summary>
public enum CanvasScaling
{
    /// <summary>The reference size just fits; the canvas grows along the window's longer side.</summary>
    Fit,
    MatchWidth,
    MatchHeight,

    /// <summary>One unit is one pixel.</summary>
    Pixels,

    /// <summary>The canvas stands in the 3D scene, with the pose and size it is given, and is seen through a camera.</summary>
    World,
}
