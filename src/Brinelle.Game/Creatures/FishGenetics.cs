using System.Text.Json.Serialization;
using Brinelle.Game.Core;

namespace Brinelle.Game.Creatures;

/// <summary>The four heritable traits of a fish, each from 0 to 1, and what they do to it.</summary>
public class FishGenetics
{
    /// <summary>A trait at its best, as the interface shows it.</summary>
    public const int PerfectTrait = 100;

    private const float LeastMutation = 0.95f;
    private const float MostMutationAcrossSpecies = 1.05f;
    private const float MostMutationWithinSpecies = 1.15f;
    private const float BaseTwinChance = 0.05f;
    private const float TwinChanceFromFertility = 0.2f;

    [JsonInclude] private float _size;
    [JsonInclude] private float _metabolism;
    [JsonInclude] private float _fertility;
    [JsonInclude] private float _fortune;

    public FishGenetics() => RandomInit();

    public FishGenetics(float size, float metabolism, float fertility, float fortune)
    {
        SetSize(size);
        SetMetabolism(metabolism);
        SetFertility(fertility);
        SetFortune(fortune);
    }

    public float size => _size;
    public float metabolism => _metabolism;
    public float fertility => _fertility;
    public float fortune => _fortune;

    public int SizeInt => Shown(_size);
    public int FertilityInt => Shown(_fertility);
    public int FortuneInt => Shown(_fortune);

    // The rules use the rounded traits, so that two fish that show the same numbers are worth the same.
    public float SizeNormalized => SizeInt / (float)PerfectTrait;
    public float FertilityNormalized => FertilityInt / (float)PerfectTrait;
    public float FortuneNormalized => FortuneInt / (float)PerfectTrait;

    public bool IsPerfect => SizeInt == PerfectTrait && FertilityInt == PerfectTrait && FortuneInt == PerfectTrait;

    public float totalGenetics => FortuneNormalized + FertilityNormalized + SizeNormalized;

    public float EarningMultiplier => 1f + Maths.Clamp01(FortuneNormalized);

    public float SizeScaleMultiplier => 0.8f + 0.4f * Maths.Clamp01(SizeNormalized);

    public float HungerRateMultiplier => 1.1f - 0.2f * Maths.Clamp01(_metabolism);

    public float BreedingCooldownMultiplier => 1f - FertilityNormalized * 0.25f;

    public void SetSize(float value) => _size = Maths.Clamp01(value);

    public void SetMetabolism(float value) => _metabolism = Maths.Clamp01(value);

    public void SetFertility(float value) => _fertility = Maths.Clamp01(value);

    public void SetFortune(float value) => _fortune = Maths.Clamp01(value);

    /// <summary>Rolls all four traits. The powers make big, fertile and lucky fish rare.</summary>
    public void RandomInit()
    {
        SetSize(MathF.Pow(Draw(), 1.5f));
        SetMetabolism(Draw());
        SetFertility(MathF.Pow(Draw(), 2f));
        SetFortune(MathF.Pow(Draw(), 2f));
    }

    /// <summary>Takes the traits from two parents. A bias of 1 follows the first, 0 the second.</summary>
    public void OffspringGenetics(FishGenetics g1, FishGenetics g2, bool interSpecies, float bias = 0.5f)
    {
        var most = interSpecies ? MostMutationAcrossSpecies : MostMutationWithinSpecies;
        _size = MutatedAverage(g1.size, g2.size, bias, LeastMutation, most);
        _metabolism = MutatedAverage(g1.metabolism, g2.metabolism, bias, LeastMutation, most);
        _fertility = MutatedAverage(g1.fertility, g2.fertility, bias, LeastMutation, most);
        _fortune = MutatedAverage(g1.fortune, g2.fortune, bias, LeastMutation, most);
    }

    public static float MutatedAverage(float g1, float g2, float bias, float min, float max) =>
        Maths.Clamp01(Maths.Lerp(g2, g1, bias) * Rng.Dice.Range(min, max));

    /// <summary>Rolls whether this parent has twins.</summary>
    public bool DoubleOffspring() => Rng.Dice.NextFloat() < BaseTwinChance + TwinChanceFromFertility * FertilityNormalized;

    public bool IsBetterThan(FishGenetics? other) => other is null || totalGenetics > other.totalGenetics;

    public string ToJson() => new JsonForm()
        .Number("size", _size)
        .Number("metabolism", _metabolism)
        .Number("fertility", _fertility)
        .Number("fortune", _fortune)
        .ToString();

    private static int Shown(float trait) => Maths.RoundToInt(trait * PerfectTrait);

    // The rules' dice, which every start seeds anew: a generator kept from the first start would ignore a later seed.
    // A fish read back from the save takes its stored traits, so rolling the rules' dice for the ones it is made with
    // would shift every roll after it, and the looks' dice every fish's swimming; the dice of records read back still
    // give traits to a record stored without any.
    private static float Draw() => Host.IsReadingBack ? Rng.ReadBack.NextFloat() : Rng.Dice.NextFloat();
}
