/*
 * Offers the next tank for sale, and hides, locks or prices the card according to the tanks owned
 * and the player's level. OnEnabled settles whether this is a visit and draws the card;
 * BuyAquarium passes the price to TankActions.Buy and draws it again.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Core;

namespace Brinelle.Game.OlderUi;

/// <summary>The card at the end of the canvas list that buys another tank. It sits above the card, which it may hide.</summary>
public sealed class BuyAquariumUI : Component
{
    public AquariumListConfig aquariumListConfig = null!;
    public SceneObject lockedUI = null!;
    public CanvasText levelRequirementText = null!;
    public CanvasText buyButtonText = null!;
    public CanvasButton buyButton = null!;
    public SceneObject buyThumbnailParent = null!;

    public bool isVisit { get; private set; }

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Counts at least one tank, so an empty list asks for the same price as a list of one.
    /// </summary>
    private static int Owned => Math.Max(Game.aquariumsData.Count, 1);

    public void UpdateUI()
    {
        // No price means no card: during a visit, at the maximum, or when the config has none.
        // With a maximum of 5, owning 4 still offers a tank and owning 5 doesn't.
        var cost = !isVisit && Owned < aquariumListConfig.maxAquariums ? aquariumListConfig.CostOfNext(Owned) : null;
        buyThumbnailParent.SetActive(cost is not null);
        if (cost is null)
            return;

        // Reaching the level is enough: with a minLevel of 10, level 9 is locked and level 10
        // isn't.
        var isLocked = Game.levelingManager.CurrentLevel < cost.minLevel;
        lockedUI.SetActive(isLocked);
        buyButton.Owner.SetActive(!isLocked);
        levelRequirementText.Text = isLocked ? $"{cost.minLevel}" : "";
        buyButtonText.Text = isLocked ? "Locked" : $"<sprite=2>{cost.moneyCost}";
    }

    [NamedSurface]
    public void BuyAquarium()
    {
        if (aquariumListConfig.CostOfNext(Owned) is not { } cost)
            return;

        TankActions.Buy(cost);
        UpdateUI();
    }

    protected override void OnEnabled()
    {
        // Having no selected tank of one's own counts as visiting. This is read only when the
        // object is enabled, so a later change shows at the next enabling.
        isVisit = Game.selectedAquarium is null;
        UpdateUI();
    }
}
