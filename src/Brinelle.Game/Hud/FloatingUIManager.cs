namespace Brinelle.Game.Hud;

// PENDING
/// <summary>The overlays above the fish.</summary>
public class FloatingUIManager : Component;
