namespace Brinelle.Game.Aquariums;

/// <summary>Gives a frozen tank its icy look.</summary>
public sealed class FreezeSystem : Component
{
    private const float FrozenWeight = 0.44f;

    public Look freezePostProcess = null!;

    public static FreezeSystem Instance { get; private set; } = null!;

    public void LoadFreeze(bool isFrozen) => freezePostProcess.Weight = isFrozen ? FrozenWeight : 0f;

    protected override void OnCreated()
    {
        if (Instance.Exists() && Instance != this)
            Owner.Destroy();
        else
            Instance = this;
    }
}
