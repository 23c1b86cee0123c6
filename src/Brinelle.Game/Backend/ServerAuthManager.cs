namespace Brinelle.Game.Backend;

// PENDING
/// <summary>The session with the backend.</summary>
public class ServerAuthManager : Component
{
    public Action? OnInitialized;

    public static ServerAuthManager Instance { get; private set; } = null!;

    public bool loggedIn { get; private set; }

    protected override void OnCreated() => Instance = this;

    public void Init() => OnInitialized?.Invoke();
}
