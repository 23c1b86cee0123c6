namespace Brinelle.Game.Social;

/// <summary>The reactions that a visitor can leave. The backend knows them by name.</summary>
public enum ReactionType
{
    HEART,
    COOL,
    CUTE,

    /// <summary>Pays the owner in coins, and the visitor nothing.</summary>
    NO_SHELLS,
}
