namespace Brinelle.Game.Cloud;

// PENDING
/// <summary>A signed-in player.</summary>
public class Identity
{
    public string? UserId;

    public AuthProvider Provider;
}
