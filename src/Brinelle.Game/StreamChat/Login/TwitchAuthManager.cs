namespace Brinelle.Game.StreamChat;

/// <summary>The stream account's login. A phone has none, so it stays logged out.</summary>
public class TwitchAuthManager : Component
{
    private static readonly SingleInstance<TwitchAuthManager> Slot = new();

    public static TwitchAuthManager? Instance => Slot.Current;

    public void Login()
    {
    }

    protected override void OnCreated() => Slot.Claim(this);
}
