namespace Brinelle.Game.Social;

// PENDING
public enum ReactionType;
