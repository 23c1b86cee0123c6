using Brinelle.Game.Creatures;
using Brinelle.Game.Items;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Cleaning;

// Turning the pointer's movement into dabs on the field, and the ring that shows the sponge's reach.
public partial class DirtManager
{
    /// <summary>A pointer that moved less than the root of this is at rest, and wipes nothing.</summary>
    internal const float RestingDistanceSquared = SpongeStroke.RestingDistanceSquared;

    public float speckCleanPower = 120f;

    /// <summary>Leftovers under this share of the sponge's disc come off by themselves.</summary>
    public float islandPurgeFraction = 0.12f;

    public float islandPurgeInterval = 0.2f;
    public float rangeRingHoverAlpha = 0.6f;

    private readonly SpongeStroke _stroke = new();

    /// <summary>Where the pointer presses, or null while it is released.</summary>
    internal static Vector2? PressedPoint => DebugPointer ?? (Pointer.IsHeld() ? Pointer.Position : null);

    /// <summary>The player holds the sponge down on the glass, where it squeaks.</summary>
    public static bool IsSponging() => SelectionManager.Instance.OrNull()
        is { holdMouseLock: true, selectedInventoryItem.InventoryItemType: CleanerInventoryItemType };

    internal static bool SpongeSelected([NotNullWhen(true)] out CleanerInventoryItemType? cleaner)
    {
        cleaner = CleanerOf(SelectionManager.Instance.OrNull()?.selectedInventoryItem);
        return cleaner is not null;
    }

    private static CleanerInventoryItemType? CleanerOf(InventoryItem? item) =>
        item?.InventoryItemType as CleanerInventoryItemType;

    private float SpongeRadiusCells(CleanerInventoryItemType cleaner) =>
        SpongeStroke.RadiusCells(_brushRadiusCells, cleaner.radiusMultiplier);

    private float WipeAmount(float seconds, float strength) => SpongeStroke.Amount(speckCleanPower, seconds, strength);

    private void HandleSponge(float dt)
    {
        CleanerInventoryItemType? sponge = null;
        var wipesAt = _dissolve is null && SpongeSelected(out sponge) ? PressedPoint : null;
        var move = _stroke.Follow(wipesAt, dt, islandPurgeInterval);
        if (move.PurgeAt is { } purgeAt)
            Purge(purgeAt);
        if (move.WipeFrom is { } from && sponge is not null)
            Stroke(from, move.WipeTo, SpongeRadiusCells(sponge), WipeAmount(dt, sponge.strength), move.WipeTo);
    }

    private void Stroke(Vector2 fromScreen, Vector2 toScreen, float radius, float amount, Vector2 rewardScreenPos)
    {
        var from = ScreenToCell(fromScreen);
        var to = ScreenToCell(toScreen);
        var removed = SpongeStroke.Wipe(_field!, from, to, radius, amount);
        if (removed <= 0f)
            return;

        SpawnFlakes(removed, to, (to - from).Normalized, radius);
        AccountCleaned(removed / _field!.LiveCount, rewardScreenPos);
    }

    private void Purge(Vector2 rewardScreenPos)
    {
        if (_field?.PurgeIslands(islandPurgeFraction * DiscCells) is > 0f and var removed)
            AccountCleaned(removed / _field.LiveCount, rewardScreenPos);
    }

    private void UpdateRangeRing()
    {
        var ring = Vector4.Zero;
        if (_dissolve is null && SpongeSelected(out var sponge))
        {
            var centre = ScreenToCell(DebugPointer ?? DebugHoverPointer ?? Pointer.Position);
            ring = _stroke.Ring(centre, SpongeRadiusCells(sponge), rangeRingHoverAlpha);
        }

        _material?.Set("_Brush", ring);
    }
}
