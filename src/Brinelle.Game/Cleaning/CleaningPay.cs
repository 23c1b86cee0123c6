namespace Brinelle.Game.Cleaning;

/// <summary>Turns cleaned glass into pay: each share wiped is a step, and every sixth step in a row pays.</summary>
public static class CleaningPay
{
    private const int UnpaidSteps = 5;

    /// <summary>
    /// Adds what was wiped to the progress and takes whole steps out of it; the rest waits for the next wipe. A share of
    /// nothing makes no steps, for it would make them without end.
    /// </summary>
    /// <returns>The number of steps completed.</returns>
    public static int TakeSteps(ref float progress, float coverageRemoved, float stepShare)
    {
        var steps = 0;
        progress += coverageRemoved;
        while (stepShare > 0 && progress >= stepShare)
        {
            progress -= stepShare;
            steps++;
        }

        return steps;
    }

    /// <summary>Whether the step after a streak of unpaid ones pays.</summary>
    public static bool Pays(int streak) => streak >= UnpaidSteps;

    /// <summary>The streak after one more step: it starts again after a payout.</summary>
    public static int StreakAfter(int streak) => Pays(streak) ? 0 : streak + 1;
}
