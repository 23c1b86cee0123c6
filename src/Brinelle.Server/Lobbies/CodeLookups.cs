namespace Brinelle.Server.Lobbies;

/// <summary>
/// How many lobby codes each player may still try. An unlisted lobby is kept from strangers only by its code, and the codes
/// are few enough to try them all, so trying is rationed: a handful at once, then one every few seconds. The ration
/// belongs to the account, so connecting again does not renew it, and each source address has one more for all of its
/// accounts together, as accounts are cheap to make.
/// </summary>
internal sealed class CodeLookups(TimeProvider clock, Func<ServerLimits> limits)
{
    /// <summary>Room for a player who mistypes a code a few times, and joins with each search.</summary>
    public const int AtOnce = 20;

    public static readonly TimeSpan EachAfter = TimeSpan.FromSeconds(3);

    private readonly Ration _accounts = new(clock);
    private readonly Ration _addresses = new(clock);

    /// <returns>False when the player, or their address, has used up its ration for now.</returns>
    public bool TryTake(Visitor visitor)
    {
        var forAddresses = limits();
        return _accounts.TryTake(visitor.UserId, AtOnce, EachAfter)
            && _addresses.TryTake(visitor.Address, forAddresses.CodeLookupsAtOnce, forAddresses.CodeLookupInterval);
    }
}
