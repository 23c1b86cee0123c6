namespace Brinelle.Engine.Canvas;

/// <summary>Raises <see cref="Clicked"/> when a graphic on its object, or below it, is clicked.</summary>
public sealed class CanvasButton : CanvasControl
{
    public Signal Clicked = new();

    protected override void OnClicked() => Clicked.Raise();
}
