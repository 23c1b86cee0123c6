using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;

namespace Brinelle.Game.Multiplayer;

/// <summary>Reaches the lobbies on the game's own server, as the player who is signed in there.</summary>
public sealed class BackendLobbyPlatform : LobbyPlatform
{
    protected override string? ServiceUrl() => ServerAuthManager.IsOnline ? BackendApi.Url("/lobbies") : null;

    protected override IReadOnlyDictionary<string, string> Credentials() => new Dictionary<string, string>
    {
        ["Authorization"] = "Bearer " + IdentityManager.CurrentOrNull?.Jwt,
        [ServerAuthManager.VersionHeader] = App.Version,
    };
}
