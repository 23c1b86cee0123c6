using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Movement;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Breeding;

// One pair, from swimming towards each other to the birth of their young.
public partial class BreedingManager
{
    private const float LongestApproachSeconds = 10f;

    /// <summary>A snail cannot leave the glass, so such a pair breeds from where it is.</summary>
    private const float SnailCourtshipSeconds = 2f;

    /// <summary>Adds one young, or twins, to the shown aquarium as far as it has room.</summary>
    public void Breed(Fish parent1, Fish parent2)
    {
        if (Game.selectedAquarium is not { } shown)
            return;

        var midpoint = (parent1.Owner.Position + parent2.Owner.Position) / 2f;
        var hasTwins = Game.FreePlacesIn(shown.data) >= 2
            && (parent1.FishData.genetics.DoubleOffspring() || parent2.FishData.genetics.DoubleOffspring());
        if (hasTwins)
        {
            FloatingTextGenerator.Instance?.CreateUIFloatingTextFromWorldSpace(
                Localization.Text("fish_breeding_double"), midpoint, FloatingText.Type.POSITIVE);
            GiveBirth(parent1, parent2, shown, midpoint);
        }

        GiveBirth(parent1, parent2, shown, midpoint);

        // The young are saved at once, and the experience that they brought goes into the same flush.
        Player.SaveBesideChange();
    }

    /// <summary>The offspring's variant. Unique and traded parents each shorten the odds of a unique one a little.</summary>
    public int RollForUniqueOffspring(Fish parent1, Fish parent2)
    {
        var odds = BreedingOdds.UniqueOdds(Game.uniqueChance, Game.uniqueChancePerParent, parent1.FishData, parent2.FishData);
        return BreedingOdds.VariantOf(Rng.Dice.Range(0f, odds));
    }

    /// <summary>One of the parents' species; the commoner of the two is much the likelier.</summary>
    public static FishType RollSpecies(FishType first, FishType second) =>
        BreedingOdds.SpeciesOf(first, second, Rng.Dice.Range(0f, BreedingOdds.SpeciesDrawRange(first, second)));

    private IEnumerator Court(Fish parent1, Fish parent2)
    {
        _breedingFish.Add(parent1);
        _breedingFish.Add(parent2);
        var effect = breedingVFX.Owner.Copy().Get<ParticleEffect>()!;
        effect.Owner.SetActive(true);
        try
        {
            yield return Approach(parent1, parent2, effect);
            if (parent1.Exists() && parent2.Exists())
                Breed(parent1, parent2);
        }
        finally
        {
            _breedingFish.Remove(parent1);
            _breedingFish.Remove(parent2);
            effect.Owner.Destroy();
        }

        onEndBreed?.Invoke();
    }

    private static IEnumerator Approach(Fish parent1, Fish parent2, ParticleEffect effect)
    {
        var (first, second) = (parent1.fishBehaviour!, parent2.fishBehaviour!);
        var swims = first is not SnailBehaviour && second is not SnailBehaviour;
        if (swims)
        {
            first.Breed(parent2.Owner);
            second.Breed(parent1.Owner);
        }

        var secondsLeft = swims ? LongestApproachSeconds : SnailCourtshipSeconds;
        do
        {
            effect.Set(FirstFishParameter, parent1.Owner.Position);
            effect.Set(SecondFishParameter, parent2.Owner.Position);
            yield return null;
            secondsLeft -= Time.Delta;
        }
        while (parent1.Exists() && parent2.Exists() && secondsLeft > 0f && (!swims || (first.IsBreeding && second.IsBreeding)));

        first.StopBreeding();
        second.StopBreeding();
    }

    private void GiveBirth(Fish parent1, Fish parent2, Aquarium aquarium, Vector3 place)
    {
        var species = RollSpecies(parent1.fishType, parent2.fishType);
        var variant = RollForUniqueOffspring(parent1, parent2);
        var young = Game.AddFishToAquarium(
            aquarium.data.id, species, variant: variant, parent1: parent1.FishData, parent2: parent2.FishData);
        if (young is null)
            return;

        young.Owner.Position = place;
        Game.onFishHatch?.Invoke(young);
        Game.onBreedOffspring?.Invoke(young);
        parent1.FishData.lastBred = parent2.FishData.lastBred = GameClock.Now;
        Game.onBreed?.Invoke();
        AudioManager.Play(sounds => sounds.fish.breed);
    }
}
