namespace Brinelle.Server.Routing;

/// <summary>
/// What a route's reply holds of the <see cref="ReplyBudget"/> before its call runs, so that calls whose replies may be
/// large wait their turn before they read them. A reply that turns out larger then holds all that it takes.
/// </summary>
public static class ReplySize
{
    /// <summary>A record or a page of them, as most routes answer.</summary>
    public const long Usual = 64 * 1024;

    /// <summary>Both versions of a full saved-game slot, as the slot holds them: its reply writes the text as it goes.</summary>
    public const long SavedGames = (2L * CloudSlotStore.MaxDataBytes) + Usual;
}
