/*
 * Pairing goes through the fish cards as a player would: each parent is selected and its breed
 * button clicked, then the game runs until breeding ends and the hatching time has passed.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Harness.Pacing;

// Two grown fish that may breed are paired from their cards whenever the tank has a place for the young.
public sealed partial class PacedPlayer
{
    private void Breed()
    {
        var ready = Swimming.Where(fish => fish.FishData.canBreed && fish.GrownRatio >= 1f
            && !BreedingManager.Instance.IsFishBreeding(fish)).ToList();
        // Two of one species come first: from A, B, B it takes both Bs, from A, B, C the first
        // two.
        var pair = ready.GroupBy(fish => fish.fishType).FirstOrDefault(kind => kind.Count() >= 2)?.Take(2).ToList()
            ?? ready.Take(2).ToList();
        if (pair.Count < 2 || FreePlaces < 1 || BreedingManager.Instance.breeding)
            return;

        foreach (var parent in pair)
        {
            SelectionManager.Instance.SelectSceneObject(parent, forced: true);
            _game.Step(2);
            // Unless the card is open with exactly one enabled breed button, pairing stops here,
            // but the clean-up below still runs.
            if (!Card.IsOpen || _game.FindAll<Button>("fish-info-breed") is not [{ Enabled: true } breed])
                break;

            _game.Click(breed);
            _game.Run(0.3f);
        }

        DismissPopups();
        _game.RunUntil(() => !BreedingManager.Instance.breeding, within: 15f);
        _game.Run(GameController.HatchSeconds);
        if (Card.IsOpen)
            _game.Click("fish-info-close");
        DismissPopups();
    }
}
