namespace Brinelle.Game.Backend;

// PENDING
/// <summary>The answer to the use of an item.</summary>
public class UseItemResult
{
    public string? data;
}
