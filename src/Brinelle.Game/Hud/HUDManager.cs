/*
 * Publishes itself as Instance on creation and answers UitkHudOwnsChrome with a constant true; the
 * methods that take HUD state leave everything as it is.
 */
namespace Brinelle.Game.Hud;

// PENDING
/// <summary>Drives the HUD.</summary>
public class HUDManager : Component
{
    public static HUDManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void SetButtonVisible(HudButton id, bool visible)
    {
    }

    public void SetFishdexNotification(bool on)
    {
    }

    public bool UitkHudOwnsChrome => true;

    public void SetHudVisible(bool visible) { }

    public void ApplySocialOnlineLock(bool hudInteractable) { }
}
