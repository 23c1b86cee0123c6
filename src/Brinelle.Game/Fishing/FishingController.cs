namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>The trip's controls.</summary>
public class FishingController : Component
{
    public static FishingController Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void CopyLobbyID() { }
}
