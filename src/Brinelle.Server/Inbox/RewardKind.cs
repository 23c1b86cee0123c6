namespace Brinelle.Server.Inbox;

/// <summary>What a reward pays. The game knows these by number.</summary>
public enum RewardKind
{
    Money,
    Shells,
    Decoration,
    Item,
}
