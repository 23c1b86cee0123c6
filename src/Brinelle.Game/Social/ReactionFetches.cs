namespace Brinelle.Game.Social;

/// <summary>
/// The requests for visitors' reactions, and what becomes of their answers: one request at a time for each aquarium,
/// and new reactions appear only while their aquarium is the one whose reactions were shown last.
/// </summary>
public sealed class ReactionFetches
{
    private readonly HashSet<Guid> _inFlight = [];
    private Guid _lastShown;

    /// <summary>What an answer brings.</summary>
    public enum Arrival
    {
        /// <summary>A failed or empty answer changes nothing.</summary>
        Nothing,

        /// <summary>The reactions are kept and counted, but the player has moved on to another aquarium.</summary>
        Counted,

        /// <summary>The reactions are kept, counted and shown.</summary>
        Shown,
    }

    /// <summary>How many reactions the last answer that brought any held.</summary>
    public int LastReceived { get; private set; }

    /// <summary>Notes whose reactions are shown now.</summary>
    /// <returns>True when a request for new ones should go out: the player is signed in and none is outstanding.</returns>
    public bool Showing(Guid aquariumId, bool signedIn)
    {
        _lastShown = aquariumId;
        return signedIn && _inFlight.Add(aquariumId);
    }

    public Arrival Answered(Guid aquariumId, bool succeeded, int count)
    {
        _inFlight.Remove(aquariumId);
        if (!succeeded || count <= 0)
            return Arrival.Nothing;

        LastReceived = count;
        return _lastShown == aquariumId ? Arrival.Shown : Arrival.Counted;
    }
}
