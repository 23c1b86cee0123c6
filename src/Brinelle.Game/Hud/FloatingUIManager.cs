namespace Brinelle.Game.Hud;

// PENDING
/// <summary>The overlays above the fish.</summary>
public class FloatingUIManager : Component
{

    public static FloatingUIManager Instance { get; private set; } = null!;

    public void ShowBreedingCooldowns(bool show) { }
}
