using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;

namespace Brinelle.DevTools.Runners;

// A full tank in which a fish waits for its mate, to be chosen by hand in the window.
public sealed partial class UiFixShotRunner
{
    private const float HandChoiceSeconds = 60f;

    public bool onlyPartner;

    private IEnumerator ShootPartnerChoice()
    {
        yield return CloseAllAndSettle();
        FillTheTank();

        // A full tank would refuse the pair, so it has room for their young.
        Game!.aquariumCapacityConfig.baseCapacity += 2;
        yield return Settle();
        var waiting = LiveFish.FirstOrDefault(fish => fish.GrownRatio >= 1f && fish.FishData.canBreed);
        if (waiting is null || UITKPanels.Get<FishInfoPanelUITK>() is not { } card
            || BreedingManager.Instance.OrNull() is not { } breeding)
        {
            Problem("no grown fish, card or breeding");
            yield break;
        }

        SelectionManager.Instance.SelectSceneObject(waiting, forced: true);
        yield return Settle();
        Press(card.Root, "fish-info-breed");
        yield return SettleAndShoot("partner_choosing");

        // The choice is the player's: a click on a fish in the window and on its card's Breed, while this waits.
        var waited = 0f;
        while (breeding.selectedFish is not null && !breeding.breeding && waited < HandChoiceSeconds)
        {
            yield return null;
            waited += Time.RealDelta;
        }

        yield return SettleAndShoot("partner_chosen");
        breeding.CancelBreeding();
    }
}
