namespace Brinelle.Game.OlderUi;

/// <summary>Rolls the canvas credits upwards, from the start each time they are shown.</summary>
public sealed class Credits : Component
{
    /// <summary>Canvas units a second.</summary>
    public float scrollSpeed;

    public float baseY;
    public CanvasRect creditsText = null!;

    protected override void OnEnabled() => creditsText.Position = new Vector2(0f, baseY);

    protected override void OnFrame() => creditsText.Position += new Vector2(0f, scrollSpeed * Time.Delta);
}
