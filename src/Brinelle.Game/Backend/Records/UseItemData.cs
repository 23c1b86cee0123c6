namespace Brinelle.Game.Backend;

/// <summary>The base of what the use of an item may carry.</summary>
public class UseItemData;
