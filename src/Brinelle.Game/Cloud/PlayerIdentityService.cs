namespace Brinelle.Game.Cloud;

// PENDING
/// <summary>Tells who is playing.</summary>
public static class PlayerIdentityService
{
    public static string GetPlayerName() => "";

    public static string GetPlayerId() => IdentityManager.Instance?.Current?.UserId ?? SaveSystem.NO_PLAYER_ID;
}
