using Brinelle.Game.Aquariums;
using Brinelle.Game.Items;

namespace Brinelle.Game.Core;

// What the growth, health and time potions do. Each step acts on whichever aquarium is shown at that moment.
public partial class GameController
{
    private const float TimePotionSpeed = 10f;
    private const float TimePotionSeconds = 3f;

    /// <summary>Bought by stream viewers, and only counted so far.</summary>
    public float fastForwardSeconds { get; set; }

    public bool usingGrowthPotion { get; private set; }
    public bool usingHealthPotion { get; private set; }
    public bool IsTimePotionActive { get; private set; }

    /// <summary>Ages the growing fish by a minute every tenth of a second.</summary>
    public void ArtificialTimeBoost(int minutes)
    {
        usingGrowthPotion = true;
        StartRoutine(Boost(minutes, GrowOneMinute, () => usingGrowthPotion = false));
        onUseGrowthPotion?.Invoke(BoostCourse.DurationSeconds(minutes));
    }

    /// <summary>Heals the living fish by a point every tenth of a second.</summary>
    public void HealthBoost(int healthPoints)
    {
        usingHealthPotion = true;
        StartRoutine(Boost(healthPoints, HealOnePoint, () => usingHealthPotion = false));
        onUseHealthPotion?.Invoke(BoostCourse.DurationSeconds(healthPoints));
    }

    /// <summary>Lets the tank race for a moment, then moves its fish forward in time.</summary>
    public void ActivateTimePotion(int minutesToSkip)
    {
        if (!IsTimePotionActive && selectedAquarium is not null)
            StartRoutine(RunTimePotion(minutesToSkip));
    }

    public void ApplyInstantTimeSkip(int minutesSkipped)
    {
        if (selectedAquarium is not { } shown)
            return;

        Log.Info($"Applying time skip of {minutesSkipped} minutes.");
        foreach (var fish in shown.instantiatedFish.FindAll(fish => fish.Exists()))
            fish.AdvanceTime(minutesSkipped);
    }

    private IEnumerator Boost(int steps, Action<Aquarium> step, Action onEnd)
    {
        var course = new BoostCourse(steps);
        while (course.IsRunning)
        {
            yield return Wait.Seconds(BoostCourse.StepSeconds);
            var shown = selectedAquarium;
            if (course.TryStep(isTankShown: shown is not null))
                step(shown!);
        }

        onEnd();
        SaveShownAquarium();
    }

    private static void GrowOneMinute(Aquarium aquarium)
    {
        foreach (var fish in aquarium.instantiatedFish)
        {
            if (fish.Exists())
                fish.TimeBoost(BoostCourse.GrowthSecondsPerStep);
        }
    }

    private static void HealOnePoint(Aquarium aquarium)
    {
        foreach (var fish in aquarium.data.fishDataList)
        {
            if (BoostCourse.Heals(fish.Health))
                fish.Health += BoostCourse.HealthPerStep;
        }
    }

    private IEnumerator RunTimePotion(int minutesToSkip)
    {
        IsTimePotionActive = true;
        var usualSpeed = Time.Scale;
        Time.Scale = TimePotionSpeed;
        yield return Wait.RealSeconds(TimePotionSeconds);

        Time.Scale = usualSpeed;
        ApplyInstantTimeSkip(minutesToSkip);
        IsTimePotionActive = false;
        SaveShownAquarium();
    }
}
