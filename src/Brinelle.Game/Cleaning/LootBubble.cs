namespace Brinelle.Game.Cleaning;

// PENDING
/// <summary>A bubble that holds a small reward.</summary>
public class LootBubble : ISelectable;
