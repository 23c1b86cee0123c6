namespace Brinelle.Game.Cloud;

// PENDING
/// <summary>Holds the signed-in identity.</summary>
public class IdentityManager : Component
{
    public static IdentityManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public event Action<Identity>? OnIdentityReady;

    public Identity? Current { get; private set; }

    public bool HasIdentity => Current != null;

    public void SetIdentity(Identity identity)
    {
        Current = identity;
        OnIdentityReady?.Invoke(identity);
    }
}
