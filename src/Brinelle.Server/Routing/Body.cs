namespace Brinelle.Server.Routing;

/// <summary>
/// How much each kind of route may be sent. A body is held in full while its call runs, so each limit is roomy for what
/// the game sends there, and no more.
/// </summary>
public static class Body
{
    /// <summary>A route that reads no body still takes the empty object that some clients send by habit.</summary>
    public const int Nothing = 16;

    /// <summary>One record, an id or a number: a fish with the longest name and badges fits many times over.</summary>
    public const int Record = 64 * 1024;

    /// <summary>A whole tank, a batch of telemetry, a list of friends.</summary>
    public const int Batch = 4 * 1024 * 1024;

    /// <summary>One tank with everything in it, many times over the fullest that the game makes.</summary>
    public const int Tank = 1024 * 1024;

    /// <summary>The largest saved game that the slot keeps, in the base64 that carries it, and its description.</summary>
    public const int SavedGame = (CloudSlotStore.MaxDataBytes / 3 * 4) + Record;
}
