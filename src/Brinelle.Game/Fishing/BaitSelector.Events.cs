/*
 * Ties the bait picker to the inventory, the line and the fight for as long as it is enabled. The
 * first time, the line and fight are followed once OnFishingLoaded fires; on a later enabling they
 * are followed at once.
 */
using Brinelle.Game.Items;

namespace Brinelle.Game.Fishing;

public sealed partial class BaitSelector
{
    protected override void OnEnabled()
    {
        Inventory.Instance.OrNull()?.OnInventoryChanged += Reload;
        SceneController.Instance.OrNull()?.OnFishingLoaded += FollowLineAndFight;

        // Back from a visit the trip is not loaded again, yet the line and the stock may have changed meanwhile.
        if (!HasStarted)
            return;

        FollowLineAndFight();
        Reload();
        var isCast = FishingManager.Instance.OrNull()?.isCasting == true;
        // Changes made while disabled raised no handler here, so the state is read directly: the
        // buttons work only with no line cast and no fight on.
        ToggleBaitButtons(!isCast && FishingMinigame.Instance.OrNull()?.fighting != true);
    }

    protected override void OnDisabled()
    {
        // Undoes both OnEnabled and FollowLineAndFight; a subscription added to either needs its
        // removal here.
        Inventory.Instance.OrNull()?.OnInventoryChanged -= Reload;
        SceneController.Instance.OrNull()?.OnFishingLoaded -= FollowLineAndFight;
        FishingController.Instance.OrNull()?.OnLineCastChanged -= LockWhileCast;
        FishingMinigame.Instance.OrNull()?.OnStartFishingMiniGame -= ToggleBaitButtons;
        FishingMinigame.Instance.OrNull()?.OnEndFishingMiniGame -= ToggleBaitButtons;
    }

    private void FollowLineAndFight()
    {
        FishingController.Instance.OrNull()?.OnLineCastChanged += LockWhileCast;
        FishingMinigame.Instance.OrNull()?.OnStartFishingMiniGame += ToggleBaitButtons;
        FishingMinigame.Instance.OrNull()?.OnEndFishingMiniGame += ToggleBaitButtons;
    }

    private void LockWhileCast(bool isCast) => ToggleBaitButtons(!isCast);
}
