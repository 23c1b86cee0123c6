namespace Brinelle.Game.Cloud;

/// <summary>The other phone platform's proof of who the player is.</summary>
public sealed class GameCenterIdentitySignature
{
    public string? PublicKeyUrl;
    public string? Signature;
    public string? Salt;
    public string? TeamPlayerId;
    public ulong Timestamp;
    public string? PlayerId;
}
