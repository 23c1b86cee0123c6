namespace Brinelle.Game.Fishing;

/// <summary>
/// The arithmetic of the reeling fight: when the rod covers the fish, how the catch bar moves on each tick, and how a
/// harder fish runs. Difficulty is given as a share from 0 (easiest) to 1 (hardest).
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
}
