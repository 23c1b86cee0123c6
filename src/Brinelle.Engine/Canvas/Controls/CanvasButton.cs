namespace Brinelle.Engine.Canvas;

/// <summary>Raises <see cref="Clicked"/> when a graphic on its object, or below it, is clicked.</summary>
public sealed class CanvasButton : CanvasControl
{
    /// <summary>Raised on each click that the button takes, and by <see cref="CanvasControl.Click"/>.</summary>
    public Signal Clicked = new();

    /// <inheritdoc/>
    protected override void OnClicked() => Clicked.Raise();
}
