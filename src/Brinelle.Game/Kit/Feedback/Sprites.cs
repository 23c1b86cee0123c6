/*
 * Hands out two shared pictures through Instance, which OnCreated claims for a copy that is kept
 * across scenes.
 */
namespace Brinelle.Game.Kit;

/// <summary>The two pictures that every scene needs.</summary>
public sealed class Sprites : Component
{
    public Picture coin = null!;
    public Picture exp = null!;

    private static readonly SingleInstance<Sprites> Slot = new();

    public static Sprites Instance => Slot.Current!;

    protected override void OnCreated() => Slot.Claim(this, keepAcrossScenes: true);
}
