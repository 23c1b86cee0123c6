namespace Brinelle.Game.Saving;

/// <summary>
/// The player's account, as far as the store needs it: whose save to open. Start-up has
/// <see cref="SaveSystem.Account"/> follow its keeper.
/// </summary>
public interface ISaveAccount : IMortal
{
    /// <summary>The player's id as far as it is known, or <see cref="SaveSystem.NO_PLAYER_ID"/>.</summary>
    string PlayerId { get; }

    /// <summary>The id of the identity that the account holds; null while it holds none.</summary>
    string? IdentityId { get; }

    /// <summary>Raised with the id of the first identity that the account holds.</summary>
    event Action<string>? OnIdentityIdReady;
}
