namespace Brinelle.Game.Backend;

// PENDING
/// <summary>The client configuration and the server's time.</summary>
public class GameConfigManager : Component
{
    public static GameConfigManager Instance { get; private set; } = null!;

    public void RefreshClock() { }
}
