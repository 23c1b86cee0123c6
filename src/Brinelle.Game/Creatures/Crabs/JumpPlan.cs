namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// How a walker jumps: how high an arc it tries for a distance, how long the jump takes, and how many other footings it
/// tries when the nearest cannot be reached.
/// </summary>
public static class JumpPlan
{
    /// <summary>After this many blocked jumps a walker gives up looking for another footing until its next check.</summary>
    public const int MaxFailedJumps = 4;

    /// <summary>A jump through water that holds the body, so it does not look for a free arc.</summary>
    public const float MinArc = 1.2f;

    private const float ArcPerDistance = 0.22f;
    private const float MaxArc = 4f;
    private const float MaxRoamingArc = 2.5f;
    private const float ArcRaise = 2f;
    private const int ArcsTried = 4;
    private const float MinJumpSeconds = 1.2f;
    private const float MinRoamDistance = 2f;
    private const float MaxRoamDistance = 10f;

    /// <summary>
    /// The lowest free arc for a jump of a distance: one that grows with the distance and then higher ones. A walker that
    /// only roams for a change tries a single, lower arc.
    /// </summary>
    /// <param name="isClear">Whether the water along a jump of an arc is free.</param>
    public static bool TryArc(float distance, bool roaming, Func<float, bool> isClear, out float arc)
    {
        arc = Maths.Clamp(ArcPerDistance * distance, MinArc, roaming ? MaxRoamingArc : MaxArc);
        for (int arcsLeft = roaming ? 1 : ArcsTried; arcsLeft > 0; arcsLeft--, arc += ArcRaise)
        {
            if (isClear(arc))
                return true;
        }

        return false;
    }

    /// <summary>Seconds that a jump of a distance under an arc takes: slow, as under water.</summary>
    public static float Duration(float distance, float arc) => MathF.Max(MinJumpSeconds, (1.5f * distance + 4 * arc) * 0.25f);

    /// <summary>Whether another decoration is near enough to roam to, and far enough to be worth it.</summary>
    public static bool IsRoamDistance(float distance) => distance is >= MinRoamDistance and <= MaxRoamDistance;

    /// <summary>
    /// Tries candidate footings in turn until one jump is taken, giving up after every candidate or a few blocked jumps.
    /// </summary>
    /// <param name="attempt">Tries the candidate of a turn.</param>
    public static bool TryInTurn(int candidates, Func<int, JumpAttempt> attempt)
    {
        for (int i = 0, failures = 0; i < candidates && failures < MaxFailedJumps; i++)
        {
            switch (attempt(i))
            {
                case JumpAttempt.Taken:
                    return true;
                case JumpAttempt.Blocked:
                    failures++;
                    break;
            }
        }

        return false;
    }
}
