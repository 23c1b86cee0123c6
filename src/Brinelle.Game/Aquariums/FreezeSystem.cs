/*
 * Sets a post-process look to weight 0.44 for a frozen tank and 0 otherwise; callers reach it
 * through Instance once OnCreated has claimed the slot.
 */
namespace Brinelle.Game.Aquariums;

/// <summary>Gives a frozen tank its icy look.</summary>
public sealed class FreezeSystem : Component
{
    private const float FrozenWeight = 0.44f;

    public Look freezePostProcess = null!;

    private static readonly SingleInstance<FreezeSystem> Slot = new();

    public static FreezeSystem Instance => Slot.Current!;

    public void LoadFreeze(bool isFrozen) => freezePostProcess.Weight = isFrozen ? FrozenWeight : 0f;

    protected override void OnCreated() => Slot.Claim(this);
}
