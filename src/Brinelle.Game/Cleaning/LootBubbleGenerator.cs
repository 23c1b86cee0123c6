using Brinelle.Game.Core;
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Cleaning;

/// <summary>Lets a loot bubble rise now and then, somewhere within the window's width.</summary>
public class LootBubbleGenerator : Component
{
    private const float ParallelRay = 0.0001f;

    public Template lootBubbleTemplate = null!;

    /// <summary>The shortest and longest wait between bubbles, in seconds.</summary>
    public float spawnRateMin = 1f;

    public float spawnRateMax = 5f;

    /// <summary>Gives the heights and depths at which bubbles start; its width isn't used.</summary>
    public BoxCollider spawnArea = null!;

    /// <summary>The share of the window's width that is kept free at each side.</summary>
    public float screenEdgeMargin = 0.1f;

    public bool TryGetSpawnPosition(out Vector3 spawnPosition)
    {
        spawnPosition = Vector3.Zero;
        if (Camera.Main is not { } camera)
            return false;

        var area = spawnArea.Bounds;
        var y = Rng.Range(area.Min.Y, area.Max.Y);
        var z = Rng.Range(area.Min.Z, area.Max.Z);
        var screenX = Rng.Range(screenEdgeMargin, 1f - screenEdgeMargin) * Display.Width;
        var ray = camera.ScreenToRay(new Vector2(screenX, Display.Height / 2f));
        if (MathF.Abs(ray.Direction.Z) < ParallelRay)
            return false;

        var distance = (z - ray.Origin.Z) / ray.Direction.Z;
        if (distance <= 0f)
            return false;

        spawnPosition = new Vector3(ray.Origin.X + ray.Direction.X * distance, y, z);
        return true;
    }

    protected override void OnStarted() => StartRoutine(SpawnLootBubble());

    private IEnumerator SpawnLootBubble()
    {
        // A bubble pays into the purse, which exists only once the game has loaded. Until then the loading screen's
        // failsafe may have shown the bare water, and a bubble there could be tapped.
        yield return Wait.Until(() => GameController.Instance.OrNull() is { gameLoaded: true });
        while (true)
        {
            while (SceneController.Instance.OrNull() is { isFishing: true })
                yield return null;

            yield return Wait.Seconds(Rng.Dice.Range(spawnRateMin, spawnRateMax));
            if (GameController.Instance.OrNull() is { minimized: false } && TryGetSpawnPosition(out var position))
                lootBubbleTemplate.Create(position, Quaternion.Identity, Owner);
            yield return null;
        }
    }
}
