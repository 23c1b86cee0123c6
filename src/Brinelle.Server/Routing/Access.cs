namespace Brinelle.Server.Routing;

/// <summary>Who may call a route.</summary>
public enum Access
{
    Anyone,

    /// <summary>A platform account, proven by its id and secret.</summary>
    Account,

    /// <summary>A player with a valid token and a recent enough game.</summary>
    Player,

    /// <summary>A player who is not banned.</summary>
    Social,

    /// <summary>A player who is neither banned nor locked out of the market.</summary>
    Trader,

    /// <summary>A player named as a moderator in the settings.</summary>
    Moderator,
}
