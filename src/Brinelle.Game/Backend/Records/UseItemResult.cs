namespace Brinelle.Game.Backend;

/// <summary>What came of using an item.</summary>
public class UseItemResult
{
    public string? typeName;
    public bool success;

    /// <summary>What the use produced, such as the species that hatched.</summary>
    public string? data;
}
