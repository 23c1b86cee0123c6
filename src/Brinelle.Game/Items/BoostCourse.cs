namespace Brinelle.Game.Items;

/// <summary>
/// The course of a growth or health potion: a step every tenth of a second, as many steps as its dose, each on whichever
/// tank is shown at that moment. A step that finds no tank shown ends the course there.
/// </summary>
public sealed class BoostCourse(int steps)
{
    /// <summary>The wait before each step, in scaled seconds.</summary>
    public const float StepSeconds = 0.1f;

    /// <summary>A growth step ages each growing fish by a minute.</summary>
    public const float GrowthSecondsPerStep = 60f;

    /// <summary>A health step heals each living fish by one point.</summary>
    public const float HealthPerStep = 1f;

    private int _stepsLeft = steps;

    /// <summary>Another step is due after the next wait.</summary>
    public bool IsRunning => _stepsLeft > 0;

    /// <summary>How long a dose of so many steps lasts, as the potion's effects are told when it starts.</summary>
    public static float DurationSeconds(int steps) => steps * StepSeconds;

    /// <summary>Only a living fish is healed: a dead one stays dead, and nothing caps the health of the others.</summary>
    public static bool Heals(float health) => health > 0f;

    /// <summary>Takes the step that is due after a wait: true when it acts, false when the course ends without acting.</summary>
    public bool TryStep(bool isTankShown)
    {
        if (!IsRunning)
            return false;

        _stepsLeft = isTankShown ? _stepsLeft - 1 : 0;
        return isTankShown;
    }
}
