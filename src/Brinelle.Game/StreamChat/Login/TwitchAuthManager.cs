namespace Brinelle.Game.StreamChat;

/// <summary>The stream account's login. A phone has none, so it stays logged out.</summary>
public class TwitchAuthManager : Component
{
    public static TwitchAuthManager? Instance { get; private set; }

    public void Login()
    {
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
            Owner.Destroy();
        else
            Instance = this;
    }
}
