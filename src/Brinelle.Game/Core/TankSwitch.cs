namespace Brinelle.Game.Core;

/// <summary>
/// A switch from one aquarium to another behind the loading screen. One runs at a time: a request made meanwhile is
/// dropped, not queued. Tanks are numbered from the end of their list.
/// </summary>
public sealed class TankSwitch
{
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
}
