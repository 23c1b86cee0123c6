using Brinelle.Game.Core;


namespace Brinelle.Game.Shopping.Ui;

/// <summary>Lights the dot on the HUD's shop button when its object is switched on. Opening the shop clears the dot.</summary>
public class ShopRotationDot : Component
{
    protected override void OnEnabled() => StartRoutine(Light());

    private static IEnumerator Light()
    {
        // At start-up the HUD sets its dots in the same frame.
        yield return null;
        HudDoor.Instance?.SetShopRefreshNotification(true);
    }
}
