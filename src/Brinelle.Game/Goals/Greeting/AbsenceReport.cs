using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Goals;

/// <summary>What happened while the player was away, for either welcome-back panel to tell.</summary>
/// <param name="MissedYouFishName">Ready to show; only after a long absence.</param>
/// <param name="WaitingCoins">Every coin that the fish of all the tanks hold uncollected, each fish's counted whole.</param>
public sealed record AbsenceReport(string? MissedYouFishName, string TimeAway, int WaitingCoins, int Reactions,
    int Sick, int Dead)
{
    public const int MissedYouMinimumMinutes = 2880;

    private const float SickBelowHealth = 50f;

    /// <summary>None while the tutorial has the player's attention.</summary>
    public static AbsenceReport? Take()
    {
        if (TutorialSystem.Instance.OrNull()?.currentState == TutorialState.DoingMandatory
            || GameController.Instance.OrNull() is not { } game)
            return null;

        var fish = game.aquariumsData.SelectMany(aquarium => aquarium.fishDataList).ToList();
        var minutes = game.dateTimeManager.GetTimeSinceLastPlayedInMinutes();
        return new AbsenceReport(
            minutes > MissedYouMinimumMinutes ? PickNamedFish(game.selectedAquarium) : null,
            FormatMinutes((int)minutes),
            fish.Sum(record => CoinsHeldBy(record, game.fishTypes.GetValueOrDefault(record.FishTypeId))),
            game.newReactionsReceived,
            fish.Count(record => record.Health is > 0f and < SickBelowHealth),
            fish.Count(record => record.Health <= 0f));
    }

    public static string FormatMinutes(int total) => Math.DivRem(total, (int)TimeSpan.MinutesPerHour) switch
    {
        (0, var minutes) => $"{minutes}m",
        (var hours, 0) => $"{hours}h",
        var (hours, minutes) => $"{hours}h {minutes}m",
    };

    /// <summary>A count worth a line, or none.</summary>
    public static string? Mention(int? count) => count > 0 ? $"{count}" : null;

    private static string? PickNamedFish(Aquarium? aquarium)
    {
        var named = aquarium?.instantiatedFish
            .Where(fish => fish.FishData.givenName.Length > 0 && fish.FishData.givenName != fish.fishType.Name)
            .ToList();
        return named is { Count: > 0 } ? RichText.Literal(Rng.Pick(named).FishData.givenName) : null;
    }

    /// <summary>What the fish holds uncollected, whether or not a click would collect it yet.</summary>
    private static int CoinsHeldBy(FishData record, FishType? species) =>
        species is null ? 0 : Maths.FloorToInt(Fish.CalculateAvailableRevenue(record, species, record.GetHourlyIncome(species)));
}
