namespace Brinelle.Engine.Canvas;

/// <summary>How a canvas's units relate to the window's pixels.</summary>
public enum CanvasScaling
{
    /// <summary>The reference size just fits; the canvas grows along the window's longer side.</summary>
    Fit,

    /// <summary>The reference width fills the window's width; the height follows the window's shape.</summary>
    MatchWidth,

    /// <summary>The reference height fills the window's height; the width follows the window's shape.</summary>
    MatchHeight,

    /// <summary>One unit is one pixel.</summary>
    Pixels,

    /// <summary>The canvas stands in the 3D scene, with the pose and size it is given, and is seen through a camera.</summary>
    World,
}
