/*
 * Shares two pictures through one copy kept across scenes: the first created takes Instance, and a
 * later one destroys its own object instead.
 */
namespace Brinelle.Game.Hud;

/// <summary>The two pictures that every scene needs.</summary>
public sealed class Sprites : Component
{
    public Picture coin = null!;
    public Picture exp = null!;

    public static Sprites Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        if (Instance.Exists() && Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        World.KeepAcrossScenes(Owner);
    }
}
