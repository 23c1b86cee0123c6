namespace Brinelle.Server.Routing;

/// <summary>What each owner holds of a budget, by name, for the bodies' budget and the replies' alike.</summary>
internal static class OwnerTally
{
    /// <summary>Adds to what an owner holds, and forgets one who holds nothing, so that strangers cannot fill the memory with
    /// their names.</summary>
    public static void Count(Dictionary<string, long> heldBy, string owner, long bytes)
    {
        var held = heldBy.GetValueOrDefault(owner) + bytes;
        if (held == 0)
            heldBy.Remove(owner);
        else
            heldBy[owner] = held;
    }
}
