using Brinelle.Game.Aquariums;

namespace Brinelle.Game.Cleaning;

/// <summary>
/// What the glass shows of an aquarium's saved dirtiness, a whole percentage, and what cleaning writes back into it.
/// The glass itself may show fractions; the record keeps anything more than a trace as a whole point more.
/// </summary>
public static class DirtinessRules
{
    public const float Percent = 100f;

    /// <summary>A film younger than this isn't shown, so that a cleaned tank stays clean for a while.</summary>
    private const float HiddenFoulingMinutes = 30f;

    private const int SeedWithoutId = 1337;

    /// <summary>Specks left with less dirt than this, all together, leave the glass clean.</summary>
    private const float TraceOfDirt = 0.1f;

    /// <summary>The whole percentage that is saved: anything more than a trace rounds up.</summary>
    public static int SavedValueFor(float dirtiness) =>
        Maths.Clamp(Maths.CeilToInt(dirtiness - 0.05f), 0, AquariumData.MaxDirtiness);

    /// <summary>The dirtiness below which a film stays hidden: thirty minutes' worth of fouling.</summary>
    public static float HiddenBelowPercent(float minutesUntilFullDirt) =>
        HiddenFoulingMinutes / MathF.Max(minutesUntilFullDirt, 1f) * Percent;

    /// <summary>What the glass shows of a loaded record: a young film only where this very glass shows dirt already.</summary>
    public static float ShownOnLoad(float saved, float hiddenBelow, bool showsDirtAlready)
    {
        var dirtiness = Maths.Clamp(saved, 0f, Percent);
        return dirtiness >= hiddenBelow || showsDirtAlready ? dirtiness : 0f;
    }

    /// <summary>Whether the glass grows anew to a coverage; a wiped pattern stays while the saved percentage matches.</summary>
    public static bool Regrows(float wantedCoverage, float shownCoverage) =>
        SavedValueFor(wantedCoverage * Percent) != SavedValueFor(shownCoverage * Percent);

    /// <summary>Each aquarium always fouls in its own pattern, made from its id.</summary>
    public static int SeedFor(string? aquariumId)
    {
        if (string.IsNullOrEmpty(aquariumId))
            return SeedWithoutId;

        var seed = aquariumId.Aggregate(23, (hash, unit) => hash * 31 + unit);
        return seed == 0 ? 1 : seed;
    }

    /// <summary>The classic specks for a dirtiness: a full glass has <paramref name="fullSpecks"/> of them.</summary>
    public static int SpecksFor(float dirtiness, int fullSpecks) => Maths.RoundToInt(dirtiness * fullSpecks / Percent);

    /// <summary>The dirtiness that specks leave, from the dirt left on all of them, in percent of one speck.</summary>
    public static float LeftBySpecks(float dirtLeft, int fullSpecks)
    {
        var dirtiness = dirtLeft / fullSpecks;
        return dirtiness > TraceOfDirt ? dirtiness : 0f;
    }

    /// <summary>What a cleaning step from one shown dirtiness to another means for the record and the player.</summary>
    public static CleaningStep Cleaned(float before, float after) =>
        new(WritesRecord: SavedValueFor(after) != SavedValueFor(before), BecameClean: after <= 0f && before > 0f);

    /// <summary>A tank that has just been cleaned to nothing is held clean for a while.</summary>
    public static bool StartsCleanHold(int newValue, int savedValue) => newValue == 0 && savedValue > 0;
}

/// <summary>What one step of cleaning changed.</summary>
/// <param name="WritesRecord">The saved percentage differs, so the aquarium's record is written.</param>
/// <param name="BecameClean">The last of the dirt went, which the game celebrates once.</param>
public readonly record struct CleaningStep(bool WritesRecord, bool BecameClean);
