namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>The trip's controls.</summary>
public class FishingController : Component
{
    public static FishingController Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void CopyLobbyID() { }

    public const float YPos = 101f;

    public bool initialized { get; set; }

    public bool SINGLE_PLAYER { get; set; }

    public Template? playerTemplate { get; set; }

    public SceneObject? changingHostUI { get; set; }

    public Action<string, string>? OnMessageSent;

    public Action<string, string>? OnMessageReceived;

    public Vector3 SpawnPosition() => default;

    public Vector3 ClampToSpawnArea(Vector3 position) => position;

    public bool IsWithinSpawnArea(Vector3 position) => true;
}
