namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>The lock on the older HUD's market button.</summary>
public class MarketHUDButton : Component
{
    public void UpdateLocked() { }
}
