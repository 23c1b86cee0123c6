namespace Brinelle.Game.Sound;

/// <summary>Tells when a press on its canvas object ends.</summary>
public sealed class PointerUpTrigger : Component, IPressTarget
{
    public event Action? Released;

    public void OnPointerUp(CanvasPointer pointer) => Released?.Invoke();
}
