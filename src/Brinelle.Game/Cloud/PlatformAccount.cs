namespace Brinelle.Game.Cloud;

// PENDING
/// <summary>The account on this device.</summary>
public class PlatformAccount
{
    public static PlatformAccount? Instance { get; private set; }

    public bool IsAuthenticated { get; private set; }

    public string? PlayerId { get; private set; }

    public static void Activate() => Instance = new PlatformAccount();

    public void SignIn(Action<bool> onDone) => onDone(false);
}
