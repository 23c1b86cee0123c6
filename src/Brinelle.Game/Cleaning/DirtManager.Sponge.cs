using Brinelle.Game.Creatures;
using Brinelle.Game.Items;

namespace Brinelle.Game.Cleaning;

// Turning the pointer's movement into dabs on the field, and the ring that shows the sponge's reach.
public partial class DirtManager
{
    /// <summary>A pointer that moved less than the root of this is at rest, and wipes nothing.</summary>
    internal const float RestingDistanceSquared = 0.01f;

    private const float CleanRateScale = 0.06f;
    private const int MaxDabs = 24;
    private const float DabSpacingRadii = 0.5f;

    public float speckCleanPower = 120f;

    /// <summary>Leftovers under this share of the sponge's disc come off by themselves.</summary>
    public float islandPurgeFraction = 0.12f;

    public float islandPurgeInterval = 0.2f;
    public float rangeRingHoverAlpha = 0.6f;

    private bool _brushing;
    private float _purgeTimer;
    private Vector2 _lastMouse;

    /// <summary>Where the pointer presses, or null while it is released.</summary>
    internal static Vector2? PressedPoint => DebugPointer ?? (Pointer.IsHeld() ? Pointer.Position : null);

    internal static bool SpongeSelected([NotNullWhen(true)] out CleanerInventoryItemType? cleaner)
    {
        cleaner = CleanerOf(SelectionManager.Instance.OrNull()?.selectedInventoryItem);
        return cleaner is not null;
    }

    private static CleanerInventoryItemType? CleanerOf(InventoryItem? item) =>
        item?.InventoryItemType as CleanerInventoryItemType;

    private float SpongeRadiusCells(CleanerInventoryItemType cleaner) =>
        MathF.Max(1f, _brushRadiusCells * MathF.Max(cleaner.radiusMultiplier, 0f));

    private float WipeAmount(float seconds, float strength) => speckCleanPower * seconds * strength * CleanRateScale;

    private void HandleSponge(float dt)
    {
        if (_dissolve is not null || PressedPoint is not { } point || !SpongeSelected(out var sponge))
        {
            EndStroke();
            return;
        }

        if (!_brushing)
        {
            _brushing = true;
            _purgeTimer = 0f;
            _lastMouse = point;
            return;
        }

        PurgeNowAndThen(dt, point);
        if (Vector2.DistanceSquared(point, _lastMouse) < RestingDistanceSquared)
            return;

        Stroke(_lastMouse, point, SpongeRadiusCells(sponge), WipeAmount(dt, sponge.strength), point);
        _lastMouse = point;
    }

    private void EndStroke()
    {
        if (!_brushing)
            return;

        _brushing = false;
        Purge(_lastMouse);
    }

    private void Stroke(Vector2 fromScreen, Vector2 toScreen, float radius, float amount, Vector2 rewardScreenPos)
    {
        var from = ScreenToCell(fromScreen);
        var to = ScreenToCell(toScreen);
        var dabs = Maths.Clamp(Maths.CeilToInt(Vector2.Distance(from, to) / (DabSpacingRadii * radius)), 1, MaxDabs);
        var removed = 0f;

        // The start gets no dab: the stroke before ended there.
        for (var dab = 1; dab <= dabs; dab++)
        {
            var centre = Vector2.Lerp(from, to, (float)dab / dabs);
            removed += _field!.Brush(centre.X, centre.Y, radius, amount);
        }

        if (removed <= 0f)
            return;

        SpawnFlakes(removed, to, (to - from).Normalized, radius);
        AccountCleaned(removed / _field!.LiveCount, rewardScreenPos);
    }

    private void PurgeNowAndThen(float dt, Vector2 point)
    {
        _purgeTimer += dt;
        if (_purgeTimer < islandPurgeInterval)
            return;

        _purgeTimer = 0f;
        Purge(point);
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
            ring = new Vector4(centre, SpongeRadiusCells(sponge), _brushing ? 1f : rangeRingHoverAlpha);
        }

        _material?.Set("_Brush", ring);
    }
}
