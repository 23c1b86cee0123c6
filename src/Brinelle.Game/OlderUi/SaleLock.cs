/*
 * Shows whether a fish is locked against sale and lets a click flip that. SetFish must come first;
 * ToggleLock then has FishActions change the fish, redraws the padlock and tells the listeners
 * last.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;

namespace Brinelle.Game.OlderUi;

/// <summary>The padlock on a row of the older fish list, which keeps a fish from being sold.</summary>
public sealed class SaleLock : Component
{
    private const float UnlockedOpacity = 0.75f;

    public CanvasImage image = null!;
    public Picture lockedSprite = null!;
    public Picture unlockedSprite = null!;

    public event Action? OnLockToggled;

    public FishData? fishData { get; private set; }

    public void SetFish(FishData fish)
    {
        fishData = fish;
        ShowLock(fish.isLocalSaleLocked);
    }

    [NamedSurface]
    public void ToggleLock()
    {
        if (fishData is null)
            return;

        FishActions.ToggleLock(fishData);
        // Read back from the fish, so the padlock shows what FishActions left there.
        ShowLock(fishData.isLocalSaleLocked);
        OnLockToggled?.Invoke();
    }

    private void ShowLock(bool isLocked)
    {
        image.Picture = isLocked ? lockedSprite : unlockedSprite;
        // Only the opacity changes, so the image keeps its tint.
        image.Color = image.Color with { A = isLocked ? 1f : UnlockedOpacity };
    }
}
