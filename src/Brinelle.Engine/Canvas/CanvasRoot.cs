using SkiaSharp;

namespace Brinelle.Engine.Canvas;

/// <summary>
/// The top of a canvas: lays out, paints and picks the objects below it, later children in front. One inside another keeps
/// its place and scale there and only takes its own sorting order.
/// </summary>
public sealed class CanvasRoot : Component, IUiLayer
{
    /// <summary>How canvas units become window pixels; only the outermost canvas's setting counts.</summary>
    public CanvasScaling Scaling;

    /// <summary>The window size, in canvas units, that the fitting and matching scalings are made for.</summary>
    public Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Off for a canvas that only shows things.</summary>
    public bool TakesPointer = true;

    /// <summary>What a canvas in the world is seen through; the main camera when unset.</summary>
    public Camera? Camera;

    /// <summary>Shared with the documents: higher is in front.</summary>
    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>The canvas's own rectangle; on a screen canvas it covers the window.</summary>
    public CanvasRect Rect => Owner.CanvasRect;

    /// <summary>The outermost canvas that this one lies in, or itself.</summary>
    public CanvasRoot Top => Owner.Parent?.GetInParents<CanvasRoot>()?.Top ?? this;

    /// <summary>Pixels for each unit.</summary>
    public float Scale => Top.OwnScale;

    bool IUiLayer.IsTyping => CanvasInput.IsTyping;

    internal static Matrix4x4 ScreenToWindow =>
        Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(0, Display.Height, 0);

    internal Matrix4x4 WorldToWindow
    {
        get
        {
            var top = Top;
            if (top.Scaling != CanvasScaling.World)
                return ScreenToWindow;
            if ((top.Camera.OrNull() ?? Camera.Main) is not { } camera)
                return default;

            var half = Display.Size / 2;
            return camera.WorldToView * camera.Projection
                * Matrix4x4.CreateScale(half.X, -half.Y, 1) * Matrix4x4.CreateTranslation(half.X, half.Y, 0);
        }
    }

    private float OwnScale => (Scaling, Display.Size / ReferenceSize) switch
    {
        (CanvasScaling.Fit, var ratio) => MathF.Min(ratio.X, ratio.Y),
        (CanvasScaling.MatchWidth, var ratio) => ratio.X,
        (CanvasScaling.MatchHeight, var ratio) => ratio.Y,
        _ => 1,
    };

    /// <summary>Fits the canvas to the window and places every rectangle below it.</summary>
    public void Layout()
    {
        FitWindow();
        CanvasLayout.Rebuild(Owner);
    }

    /// <inheritdoc/>
    public void Paint(SKCanvas canvas) => CanvasPainter.Paint(canvas, this);

    /// <summary>The front graphic of this canvas that takes the pointer at a screen point.</summary>
    public CanvasGraphic? Pick(Vector2 screenPoint) => CanvasPicker.Pick(this, screenPoint, null);

    bool IUiLayer.HitTest(Vector2 point) => Pick(UiLayers.Flip(point)) is not null;

    void IUiLayer.HandlePointer(in PointerInput input) => CanvasInput.Handle(input);

    void IUiLayer.HandleKey(in KeyStroke stroke) => CanvasInput.Handle(stroke);

    void IUiLayer.HandleFocusLost() => CanvasInput.DeselectWithin(this);

    /// <inheritdoc/>
    protected override void OnCreated() => FitWindow();

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        FitWindow();
        Display.Resized += FitWindow;
        UiLayers.Add(this);
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        Display.Resized -= FitWindow;
        UiLayers.Remove(this);
        CanvasInput.Forget(this);
    }

    private void FitWindow()
    {
        var rect = Rect;
        if (Top != this || Scaling == CanvasScaling.World)
            return;

        rect.Size = Display.Size / OwnScale;
        Owner.LocalScale = new Vector3(OwnScale);
        Owner.Position = (Display.Size * rect.Pivot).WithZ();
    }
}
