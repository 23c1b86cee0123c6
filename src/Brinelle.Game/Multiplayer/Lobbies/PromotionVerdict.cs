namespace Brinelle.Game.Multiplayer;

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
