using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Goals;

/// <summary>What happened while the player was away, for either welcome-back panel to tell.</summary>
/// <param name="MissedYouFishName">Ready to show; only after a long absence.</param>
public sealed record AbsenceReport(string? MissedYouFishName, string TimeAway, int WaitingCoins, int Reactions,
    int Sick, int Dead, int MinutesAway)
{
    public const int MissedYouMinimumMinutes = 2880;

    /// <summary>Said in place of the time away when that is under a minute, which would read "0m".</summary>
    public const string MomentKey = "ui_welcomeback_goneforamoment";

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
            fish.Count(record => record.Health <= 0f),
            (int)minutes);
    }

    /// <summary>Whether anything came of the time away, which the lines under "While you were gone" tell.</summary>
    public bool HasNews => WaitingCoins > 0 || Reactions > 0 || Sick > 0 || Dead > 0;

    /// <summary>The key of the line that tells how long the player was away.</summary>
    public string GoneForKey(string usual) => MinutesAway < 1 ? MomentKey : usual;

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

    /// <summary>
    /// What a click collects from the fish: nothing until it holds enough to be worth collecting, so that the greeting
    /// promises no coins that a click would not bring.
    /// </summary>
    private static int CoinsHeldBy(FishData record, FishType? species)
    {
        if (species is null)
            return 0;

        var hourly = record.GetHourlyIncome(species);
        var held = Fish.CalculateAvailableRevenue(record, species, hourly);
        return FishPayouts.IsWorthCollecting(held, hourly) ? Maths.FloorToInt(held) : 0;
    }
}
