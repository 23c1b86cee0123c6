namespace Brinelle.Engine.Networking;

/// <summary>What has happened to a member, or with <see cref="Closed"/> to the whole lobby.</summary>
public enum MemberStatus
{
    /// <summary>The member has come into the lobby.</summary>
    Joined,

    /// <summary>The member left of their own will.</summary>
    Left,

    /// <summary>The member's connection to the service ended.</summary>
    Disconnected,

    /// <summary>The lobby's owner put the member out.</summary>
    Kicked,

    /// <summary>The member has become the lobby's owner.</summary>
    Promoted,

    /// <summary>The lobby has ended for everyone in it.</summary>
    Closed,
}
