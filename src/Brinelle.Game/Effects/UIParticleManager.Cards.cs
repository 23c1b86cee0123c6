/*
 * Creates the celebration cards and plays them in the order they were asked for. Each request
 * raises its event, creates a card under Owner, fills it and passes it to PlayFullscreenEffect,
 * which queues it. PlayNextEffect starts a card only while currentEffect is null, and the card's
 * OnClose leads through EffectClosed to the next one.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Items;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Effects;

// The celebration cards. They are filled when asked for, and played one at a time.
public sealed partial class UIParticleManager
{
    private const float ConfettiSeconds = 3f;

    public Template discover = null!;
    public Template levelUp = null!;
    public Template upgradeEffect = null!;
    public Template unlockEffect = null!;

    private readonly Queue<FullscreenEffect> _fullscreenEffects = [];

    public event Action? onNewFishDiscovered;

    public event Action? onLevelUp;

    public event Action? onUpgrade;

    public event Action? onUnlock;

    public FullscreenEffect? currentEffect { get; private set; }

    /// <summary>
    /// True while a card is on screen or waiting.
    /// </summary>
    public bool IsFullscreenEffectPlaying => currentEffect is not null || _fullscreenEffects.Count > 0;

    public void PlayFullscreenEffect(FullscreenEffect effect)
    {
        _fullscreenEffects.Enqueue(effect);
        PlayNextEffect();
    }

    public void LevelUp(Reward? reward, int newLevel)
    {
        onLevelUp?.Invoke();
        PlayConfetti(ConfettiSeconds);
        var card = levelUp.Create<LevelUpEffect>(Owner);
        card.SetData(reward, newLevel);
        PlayFullscreenEffect(card);
    }

    public void UpgradeTool(UpgradeableInventoryItemType upgradeItem, int newLevel)
    {
        onUpgrade?.Invoke();
        var card = upgradeEffect.Create<UpgradeEffect>(Owner);
        card.SetData(upgradeItem, newLevel);
        PlayFullscreenEffect(card);
    }

    public void UnlockSomething(Picture? icon, string locKey)
    {
        onUnlock?.Invoke();
        var card = unlockEffect.Create<UnlockEffect>(Owner);
        card.SetData(icon, locKey);
        PlayFullscreenEffect(card);
    }

    /// <summary>A trip shows its catches in its own way, so nothing happens during one.</summary>
    public void DiscoverFish(FishType? fishType, FishData? fishData)
    {
        if (SceneController.Instance.OrNull() is { isFishing: true })
            return;

        onNewFishDiscovered?.Invoke();
        PlayConfetti(ConfettiSeconds);
        var card = discover.Create<DiscoverNewFishUIEffect>(Owner);
        if (fishType is not null && fishData is not null)
            card.SetData(fishType, fishData);

        PlayFullscreenEffect(card);
        // SetData comes earlier because it sets the sound parameter for the rarity. The sound
        // plays at once, even when the card has to wait its turn.
        AudioManager.Play(sounds => sounds.progression.discovery);
    }

    private void EffectClosed()
    {
        // Must be cleared first, or the loop in PlayNextEffect would not run and the waiting cards
        // would stay queued.
        currentEffect = null;
        PlayNextEffect();
    }

    private void PlayNextEffect()
    {
        // Skipped cards leave currentEffect null, so the loop goes on to the next; a card that
        // plays ends it.
        while (currentEffect is null && _fullscreenEffects.TryDequeue(out var next))
        {
            // As the scene unloads, the waiting cards go down with the one that played.
            if (!next.IsActiveAndEnabled)
                continue;

            // Set before Play, so a card requested from within Play is only queued.
            currentEffect = next;
            next.Play();
            next.OnClose += EffectClosed;
        }
    }
}
