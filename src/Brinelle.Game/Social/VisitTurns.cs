namespace Brinelle.Game.Social;

/// <summary>
/// Keeps visits that overlap apart, since no visit waits for the one before it. Going home overtakes every request made
/// before it, so that a late reply cannot take the player away again; and each change of host, and each way home, starts
/// a turn, of which only the latest may finish what it began.
/// </summary>
public sealed class VisitTurns
{
    private int _exits;

    /// <summary>The turn now running.</summary>
    public int Current { get; private set; }

    /// <summary>Taken when a request goes out; its reply hands it to <see cref="WentHomeSince"/>.</summary>
    public int Ask() => _exits;

    public bool WentHomeSince(int asked) => asked != _exits;

    /// <summary>The way home: overtakes the requests out and the turn running.</summary>
    /// <returns>The turn of the way home.</returns>
    public int GoHome()
    {
        _exits++;
        return ++Current;
    }

    /// <summary>Another host is about to be shown.</summary>
    /// <returns>The turn of that host.</returns>
    public int ChangeHost() => ++Current;

    public bool IsLatest(int turn) => turn == Current;
}
