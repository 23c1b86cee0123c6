namespace Brinelle.Game.Multiplayer;

/// <summary>
/// Who takes over a shared trip when its host goes, how long the others wait for them, and what the new host tells the
/// lobby, apart from the lobby client and the session.
/// </summary>
public static class HostSuccession
{
    /// <summary>A change of host that has not led to a connection by then ends the trip.</summary>
    public const float Deadline = 15f;

    /// <summary>How long a member gives each attempt to reach the new host.</summary>
    public const float AttemptSeconds = 2f;

    /// <summary>The pause after a client stops, before it tries again.</summary>
    public const float RetryPauseSeconds = 0.2f;

    /// <summary>The pause, in real time, between the promoted member's old connection going down and its hosting.</summary>
    public const float RehostPauseSeconds = 0.5f;

    /// <summary>The member that an owner on the way out hands the lobby to: the first, in the lobby's order, who is not
    /// this player. Without an id of its own, this player takes the first member.</summary>
    public static string? Heir(IEnumerable<string> members, string? localId) =>
        members.FirstOrDefault(member => !string.IsNullOrEmpty(member) && member != localId);

    public static PromotionVerdict ReadPromotion(MemberNotice notice, string currentLobbyId, string? localId)
    {
        if (notice.Status != MemberStatus.Promoted)
            return PromotionVerdict.NotPromotion;

        if (notice.TargetUserId is null || localId is null)
            return PromotionVerdict.MissingIds;

        if (notice.TargetUserId != localId)
            return PromotionVerdict.SomeoneElse;

        return notice.LobbyId == currentLobbyId ? PromotionVerdict.Promoted : PromotionVerdict.OtherLobby;
    }

    /// <summary>
    /// What a promoted member publishes once it hosts: its address, so that the others find it, and its name, so that the
    /// list shows whose trip it now is. An empty name leaves the old one standing.
    /// </summary>
    public static LobbyAttribute[] Publication(string? localId, string? playerName) => string.IsNullOrEmpty(playerName)
        ? [new(EOSLobby.hostAddressKey, localId)]
        : [new(EOSLobby.hostAddressKey, localId), new(LobbyListing.NameKey, playerName)];
}

/// <summary>What a member's news means for this player, who may have just been made the lobby's owner.</summary>
public enum PromotionVerdict
{
    /// <summary>The news is of something other than a promotion.</summary>
    NotPromotion,

    /// <summary>A promotion, but either the promoted member or this player has no id to compare.</summary>
    MissingIds,

    SomeoneElse,

    /// <summary>This player was promoted, in a lobby that is not the current one.</summary>
    OtherLobby,

    /// <summary>This player now owns the current lobby and is to host its trip.</summary>
    Promoted,
}
