/*
 * Runs an endless routine that waits a random time and then tries to put one spot on the water.
 * The lure level is read anew at the start of each wait, so a change made during a wait counts
 * from the next one. A position has to be clear of obstacles and apart from other spots before a
 * kind is drawn by weight and its template is created there.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Fishing;

/// <summary>Puts a fishing spot on open water now and then, sooner with a better lure. Each player has their own.</summary>
public sealed class FishingSpotSpawner : Component
{
    private const float WaterHeight = 100f;
    private const int Attempts = 10;
    private const float SpotSpacing = 4f;
    private const float ObstacleClearance = 1f;

    public List<FishingSpotData> fishingSpots = [];
    public float minSpawnInterval = 60f;
    public float maxSpawnInterval = 120f;
    public float fishingSpotLifetime = 60f;
    public LayerMask obstacleLayer;

    /// <summary>Width and depth, centred on the origin.</summary>
    public Vector2 spawnAreaSize = new(50, 50);

    public float spotSpawnPerLevelMultiplier = 0.2f;

    public float GetLureSpawnMultiplier()
    {
        // Without a player the level is 0, which gives the full wait. At 0.2 per level, level 2
        // leaves 0.6 of it, so 60 to 120 seconds become 36 to 72.
        var lureLevel = Player.Instance.OrNull()?.LureLevel.CurrentValue ?? 0;
        return SpotTiming.WaitFactor(lureLevel, spotSpawnPerLevelMultiplier);
    }

    protected override void OnEnabled()
    {
        // Enabling again must not leave an earlier routine running beside the new one.
        StopAllRoutines();
        StartRoutine(SpawnRoutine());
    }

    private IEnumerator SpawnRoutine()
    {
        while (true)
        {
            var wait = SpotTiming.WaitSeconds(GetLureSpawnMultiplier(), minSpawnInterval, maxSpawnInterval, Rng.Dice);
            yield return Wait.Seconds(wait);
            SpawnSpot();
        }
    }

    private void SpawnSpot()
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // A failed search and a place too near another spot each use up one attempt. Both
            // loops run to ten, so at worst 100 positions are tried before this wait ends without
            // a spot.
            if (FindFreePosition() is not { } position || FishingSpot.Near(position, SpotSpacing) is not null)
                continue;

            // When the draw gives no kind, the place stays empty and the routine goes back to
            // waiting.
            if (ChooseKind() is { } kind)
                Place(kind, position);

            return;
        }
    }

    private void Place(FishingSpotData kind, Vector3 position) =>
        kind.spotTemplate.Create(position, Quaternion.Identity, Owner)
            .Get<FishingSpot>()?.Initialize(kind.rollAmount, fishingSpotLifetime);

    private Vector3? FindFreePosition()
    {
        var half = spawnAreaSize / 2;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // The area's Y is its depth, along Z. A size of 50 gives -25 to 25 on either axis.
            var position = new Vector3(Rng.Range(-half.X, half.X), WaterHeight, Rng.Range(-half.Y, half.Y));
            if (!Space.AnyWithin(position, ObstacleClearance, obstacleLayer))
                return position;
        }

        return null;
    }

    private FishingSpotData? ChooseKind() =>
        WeightedDraw.IndexOf(fishingSpots, kind => kind.spawnChance, Rng.Dice) is var index and >= 0
            ? fishingSpots[index]
            : null;

    /// <summary>A kind of spot: its look, its weight among the kinds, and how often a cast onto it draws.</summary>
    public sealed class FishingSpotData
    {
        public FishingSpotTier tier;
        public Template spotTemplate = null!;
        public float spawnChance;
        public int rollAmount;
    }
}
