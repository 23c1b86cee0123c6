using Brinelle.Game.Core;

namespace Brinelle.Game.OlderUi;

/// <summary>Locks the older HUD's market button until the player has the level to trade.</summary>
public sealed class MarketHUDButton : Component
{
    public SceneObject? lockedUI;

    public void UpdateLocked()
    {
        var game = GameController.Instance;
        var isLocked = game.levelingManager.CurrentLevel < game.minLevelForOnlineMarket;
        Get<CanvasButton>()?.Interactable = !isLocked;
        lockedUI?.SetActive(isLocked);
    }
}
