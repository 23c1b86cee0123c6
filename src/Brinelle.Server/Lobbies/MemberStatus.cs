namespace Brinelle.Server.Lobbies;

/// <summary>What has happened to a member, or with <see cref="Closed"/> to the whole lobby.</summary>
public enum MemberStatus
{
    Joined = 0,
    Left = 1,
    Disconnected = 2,
    Promoted = 4,
    Closed = 5,
}
