/*
 * Loads the looks for backgrounds, lights and soils when the component is created, and from its
 * start answers each level-up by raising onUnlockSomething, with icon and name key, for the looks
 * that belong to the level.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;

namespace Brinelle.Game.Effects;

/// <summary>Announces each background, light and soil that a new level unlocks.</summary>
public sealed class UnlockManager : Component
{
    private IReadOnlyList<AquariumLook> _backgrounds = [];
    private IReadOnlyList<AquariumLook> _lights = [];
    private IReadOnlyList<AquariumLook> _soils = [];

    protected override void OnCreated()
    {
        _backgrounds = [.. Catalog.LoadAll<BackgroundScriptableObject>("Backgrounds")];
        _lights = [.. Catalog.LoadAll<LightScriptableObject>("Lights")];
        _soils = [.. Catalog.LoadAll<SoilScriptableObject>("Soil")];
    }

    protected override void OnStarted() => GameController.Instance.onLevelUp += AnnounceUnlocks;

    private static void Announce(IReadOnlyList<AquariumLook> looks, int level)
    {
        // The match is exact, so a look with minLevel 5 is announced at level 5 and not again at
        // 6.
        foreach (var look in looks.Where(look => look.minLevel == level && !look.hasSpecialUnlockMethod))
            GameController.Instance.onUnlockSomething?.Invoke(look.icon, look.NameKey);
    }

    private void AnnounceUnlocks(int level)
    {
        Announce(_backgrounds, level);
        Announce(_lights, level);
        Announce(_soils, level);
    }
}
