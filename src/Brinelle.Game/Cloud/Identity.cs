namespace Brinelle.Game.Cloud;

/// <summary>Who the player is, and their token for the backend.</summary>
public sealed class Identity
{
    public string UserId = "";
    public AuthProvider Provider;

    /// <summary>Null until the backend has accepted a sign-in.</summary>
    public string? Jwt;
}
