namespace Brinelle.Game.Cloud;

// PENDING
/// <summary>Tells who is playing.</summary>
public static class PlayerIdentityService
{
    public static string GetPlayerName() => "";
}
