namespace Brinelle.Engine.Networking;

/// <summary>Anything that the lobby service says: a welcome, a reply, or a notice of a member or an update.</summary>
internal sealed record LobbyNews(
    string Kind,
    int Number = 0,
    LobbyResult Result = LobbyResult.Success,
    string? UserId = null,
    MemberStatus Status = MemberStatus.Joined,
    List<LobbyState>? Lobbies = null);
