namespace Brinelle.Game.Aquariums;

// PENDING
/// <summary>Shows the frozen look.</summary>
public class FreezeSystem : Component
{
    public static FreezeSystem Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void LoadFreeze(bool isFrozen)
    {
    }
}
