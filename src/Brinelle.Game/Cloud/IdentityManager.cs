namespace Brinelle.Game.Cloud;

// PENDING
/// <summary>Holds the signed-in identity.</summary>
public class IdentityManager : Component
{
    public static IdentityManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void SetIdentity(Identity identity)
    {
    }
}
