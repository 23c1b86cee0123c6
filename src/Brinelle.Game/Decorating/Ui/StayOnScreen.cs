namespace Brinelle.Game.Decorating.Ui;

/// <summary>Slides a rectangle just far enough from its place to keep it in the window, wherever its parent goes.</summary>
public class StayOnScreen : Component
{
    /// <summary>The gap to the window's edges, in pixels.</summary>
    public float margin = 8f;

    private Vector2 _place;

    protected override void OnCreated() => _place = Owner.CanvasRect.Position;

    protected override void OnLateFrame()
    {
        var rect = Owner.CanvasRect;
        rect.Position = _place;
        var area = rect.ScreenArea.Inflated(margin);
        var window = new Vector2(Display.Width, Display.Height);
        var shift = Vector2.Max(-area.Min, Vector2.Zero) + Vector2.Min(window - area.Max, Vector2.Zero);
        Owner.Position += shift.WithZ();
    }
}
