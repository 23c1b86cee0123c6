using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Items;

/// <summary>Drops one pellet into the shown aquarium.</summary>
public class FoodItemType : InventoryItemType
{
    private const float Scatter = 3f;
    private const float HalfWidth = 24f;
    private const float Lowest = 3f;
    private const float Highest = 15f;
    private const float TopBand = 13f;

    public Template foodObject = null!;

    /// <summary>The surfaces on which the pointer places the pellet.</summary>
    public LayerMask layerMask;

    /// <summary>On phones, ignore the pointer.</summary>
    public bool spawnAtCenterTop;

    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish)
    {
        if (!IsAquariumShown)
        {
            onFinish?.Invoke(false, null);
            return;
        }

        foodObject.Create(DropPoint(), Quaternion.Identity, GameController.Instance.selectedAquarium!.Owner);
        onFinish?.Invoke(true, null);
        GameController.Instance.onUseFood?.Invoke();
    }

    private Vector3 DropPoint()
    {
        // A pointer on the Use button aims at nothing, and the pellet would fall unseen behind the item's card.
        if ((spawnAtCenterTop && PlatformProfile.IsMobile) || MouseInput.Instance.IsPointerOverUIElement())
            return new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(TopBand, Highest), Rng.Range(-Scatter, Scatter));

        var aim = MouseInput.Instance.GetFirstRaycastHitPositionOnLayer(layerMask);
        return new Vector3(
            Math.Clamp(aim.X, -HalfWidth, HalfWidth), Math.Clamp(aim.Y, Lowest, Highest), aim.Z + Rng.Range(-Scatter, Scatter));
    }
}
