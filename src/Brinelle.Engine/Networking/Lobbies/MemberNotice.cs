namespace Brinelle.Engine.Networking;

/// <summary>News of one member of a lobby.</summary>
public sealed record MemberNotice(string LobbyId, string? TargetUserId, MemberStatus Status);
