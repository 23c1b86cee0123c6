namespace Brinelle.Engine.Canvas;

/// <summary>A component that sizes or places its own rectangle or its children's in the canvas's layout pass.</summary>
public interface ICanvasLayout
{
    /// <summary>Called until the sizes settle, so a second call with nothing changed must change nothing.</summary>
    void Arrange();
}
