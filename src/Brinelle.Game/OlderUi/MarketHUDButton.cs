using Brinelle.Game.Hud;

namespace Brinelle.Game.OlderUi;

/// <summary>
/// Marks the older HUD's market button as locked until the player has the level to trade. The button still answers,
/// to say when the market opens.
/// </summary>
public sealed class MarketHUDButton : Component
{
    public SceneObject? lockedUI;

    public void UpdateLocked() => lockedUI?.SetActive(HUDManager.IsMarketLevelLocked);
}
