namespace Brinelle.Engine.Networking;

/// <summary>What has happened to a member, or with <see cref="Closed"/> to the whole lobby.</summary>
public enum MemberStatus
{
    Joined,
    Left,
    Disconnected,
    Kicked,
    Promoted,
    Closed,
}
