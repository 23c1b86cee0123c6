namespace Brinelle.Game.Fishing;

/// <summary>
/// The arithmetic of the reeling fight: how the rod moves, when it covers the fish, how the catch bar moves on each tick
/// and what it shows, and how a harder fish runs. Difficulty is given as a share from 0 (easiest) to 1 (hardest).
/// </summary>
public static class FightRules
{
    private const float CoverTolerance = 0.1f;
    private const float LongestRun = 3f;
    private const float ShortestRun = 0.5f;
    private const int EasiestDifficulty = 1;

    /// <summary>The rod covers the fish while their middles are no further apart than their half widths and a little.</summary>
    public static bool IsCovered(float rodX, float rodWidth, float fishX, float fishHalfWidth) =>
        MathF.Abs(rodX - fishX) <= rodWidth / 2 + fishHalfWidth + CoverTolerance;

    /// <summary>A tuning value between its easy and its hard end.</summary>
    public static float ByDifficulty(float easy, float hard, float difficultyShare) => Maths.Lerp(easy, hard, difficultyShare);

    /// <summary>The catch bar after one tick: up by the gain while covered, else down by the loss, within 0 and full.</summary>
    public static float Progress(float progress, bool isCovered, float gain, float loss, float perTick, float full) =>
        Maths.Clamp(progress + (isCovered ? gain : -loss) * perTick, 0f, full);

    /// <summary>How long the fish keeps to one direction: the harder the fish, the shorter its runs.</summary>
    public static float RunSeconds(int difficulty, int highestDifficulty) =>
        Maths.Lerp(LongestRun, ShortestRun, Maths.InverseLerp(EasiestDifficulty, highestDifficulty, difficulty));

    /// <summary>
    /// One tick of the rod: sped up by the pull or the fall within its top speed, thrown back off the left end with some
    /// of its speed, and stopped dead at the right end.
    /// </summary>
    public static RodMove MoveRod(float x, float velocity, float acceleration, float topSpeed, float seconds, float left,
        float right, float bounceDamping)
    {
        velocity = Maths.Clamp(velocity + acceleration * seconds, -topSpeed, topSpeed);
        var next = x + velocity * seconds;
        if (next < left)
            return new RodMove(left, velocity * -bounceDamping, Bounced: true, IsClearOfLeftEnd: false);

        return new RodMove(MathF.Min(next, right), next > right ? 0 : velocity, Bounced: false, IsClearOfLeftEnd: next > left);
    }

    /// <summary>The reel's handle turns with the pull, against it while falling, and stands still at either end.</summary>
    public static int HandleSpin(float x, float left, float right, bool isPulling)
    {
        if (Maths.Approximately(x, left) || Maths.Approximately(x, right))
            return 0;

        return isPulling ? 1 : -1;
    }

    /// <summary>How full the bar shows: from the start towards a win when at or above it, else towards a loss.</summary>
    public static (float Amount, bool IsSafe) Fill(float progress, float start, float full)
    {
        var isSafe = progress >= start;
        return (Maths.InverseLerp(start, isSafe ? full : 0, progress), isSafe);
    }
}

/// <summary>Where the rod is after a tick, how fast it goes, and how it met the ends of the band.</summary>
/// <param name="X">The rod's middle.</param>
/// <param name="Velocity">Its speed, to the right when positive.</param>
/// <param name="Bounced">It ran past the left end and was thrown back.</param>
/// <param name="IsClearOfLeftEnd">It stands right of the left end; exactly on it counts as neither.</param>
public readonly record struct RodMove(float X, float Velocity, bool Bounced, bool IsClearOfLeftEnd);
