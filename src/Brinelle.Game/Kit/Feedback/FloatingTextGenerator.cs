/*
 * Creates each text from the UIFloatingText template under uiContainer and then places it, either
 * directly on the canvas or by projecting a world point through the main camera. Callers go
 * through Instance, which OnCreated claims.
 */
namespace Brinelle.Game.Kit;

/// <summary>Puts rising texts on the screen.</summary>
public sealed class FloatingTextGenerator : Component
{
    public Template UIFloatingText = null!;
    public SceneObject uiContainer = null!;

    private static readonly SingleInstance<FloatingTextGenerator> Slot = new();

    public static FloatingTextGenerator Instance => Slot.Current!;

    /// <summary>The position counts from the middle of the canvas.</summary>
    public void CreateUIFloatingText(string text, Vector3 position, FloatingText.Type type) =>
        Create(text, type).CanvasRect.Position = position.XY;

    public void CreateUIFloatingTextFromWorldSpace(string text, Vector3 worldPos, FloatingText.Type type)
    {
        // A negative Z lies behind the camera, so no text is created for it, nor when there is no
        // main camera.
        if (Camera.Main?.WorldToScreen(worldPos) is { Z: >= 0f } point)
            Create(text, type).Position = point.XY.WithZ();
    }

    protected override void OnCreated() => Slot.Claim(this, SecondCopy.DestroysItself);

    private SceneObject Create(string text, FloatingText.Type type)
    {
        var floating = UIFloatingText.Create<FloatingText>(uiContainer);
        floating.text.Text = text;
        floating.text.TakesPointer = false;
        // The text reads its type in OnStarted, so it has to be set before that runs.
        floating.type = type;
        floating.fadeUp = true;
        return floating.Owner;
    }
}
