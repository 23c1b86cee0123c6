
namespace Brinelle.Game.Aquariums;

/// <summary>
/// A switch from one aquarium to another behind the loading screen. One runs at a time: a request made meanwhile is
/// dropped, not queued. Tanks are numbered from the end of their list.
/// </summary>
public sealed class TankSwitch
{
    /// <summary>How many decorations, and how many fish, a tank built over several frames places in each.</summary>
    public const int DecorationsPerFrame = 8, FishPerFrame = 4;

    private const float FadeOutSeconds = 0.15f;

    public bool IsRunning { get; private set; }

    /// <summary>Starts a switch unless one runs already.</summary>
    public bool TryBegin()
    {
        if (IsRunning)
            return false;

        IsRunning = true;
        return true;
    }

    public void End() => IsRunning = false;

    /// <summary>Where a tank lies in a list of <paramref name="tankCount"/>; tank 1 is the last.</summary>
    /// <returns>Null for a number that names no tank.</returns>
    public static int? IndexOfTank(int tankNumber, int tankCount) =>
        tankNumber >= 1 && tankNumber <= tankCount ? tankCount - tankNumber : null;

    /// <summary>
    /// The switch begun by <see cref="TryBegin"/>, frame by frame: fades the loading screen in, then builds the new
    /// tank and holds the screen until that tank has been drawn once. However it ends, also when it is stopped or fails,
    /// the switch ends and the screen fades out.
    /// </summary>
    /// <param name="build">
    /// Called once the screen is up; takes the old tank away and gives what to wait for while the new one is built, or
    /// null when the switch is no longer wanted.
    /// </param>
    public IEnumerator BehindLoadingScreen(Func<IEnumerator?> build)
    {
        try
        {
            yield return LoadingScreen.Instance.FadeInForTankSwitch();
            if (build() is not { } building)
                yield break;

            yield return building;
            yield return null;
            yield return Wait.EndOfFrame;
        }
        finally
        {
            End();
            LoadingScreen.Instance.HideLoadingScreen(0f, FadeOutSeconds);
        }
    }
}
