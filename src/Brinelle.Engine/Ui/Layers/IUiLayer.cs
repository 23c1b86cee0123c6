using SkiaSharp;

namespace Brinelle.Engine.Ui.Layers;

/// <summary>
/// One sheet of the interface, a document or a canvas, in the stack of <see cref="UiLayers"/>. Every point is in window
/// pixels from the top left; the layer applies its own scale.
/// </summary>
public interface IUiLayer
{
    /// <summary>Higher is in front. Among equals, the layer added last is in front.</summary>
    int SortingOrder { get; }

    /// <summary>While true, the layer gets every pointer event, also with no button held.</summary>
    bool CapturesPointer => false;

    /// <summary>Whether a text field of this layer is being typed in.</summary>
    bool IsTyping => false;

    /// <summary>Called once a frame, after the components' late frames.</summary>
    void Layout();

    /// <summary>Paints the layer onto a canvas of the window's size in pixels, after every layer behind it.</summary>
    void Paint(SKCanvas canvas);

    /// <summary>Whether something that takes the pointer lies at the point.</summary>
    bool HitTest(Vector2 point);

    /// <summary>What the pointer did while on the layer, or while the layer held it.</summary>
    void HandlePointer(in PointerInput input);

    /// <summary>A key or typed text, while the layer has the keyboard.</summary>
    void HandleKey(in KeyStroke stroke)
    {
    }

    /// <summary>The keyboard went elsewhere.</summary>
    void HandleFocusLost()
    {
    }
}
