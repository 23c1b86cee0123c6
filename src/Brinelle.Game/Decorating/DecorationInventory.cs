namespace Brinelle.Game.Decorating;

// PENDING
/// <summary>The decorations that the player owns.</summary>
public class DecorationInventory : Component
{
    public static DecorationInventory Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void AddOrUpdateDecoration(DecorationData decoration)
    {
    }
}
