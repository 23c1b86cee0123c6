/*
 * Applies a look to the shown aquarium and remembers it. Each Select method stores the id in the
 * aquarium's data, lets its Update method find the id in the catalogue and change the scene, then
 * raises its event; with no aquarium shown it does nothing. Init hooks the HandleLoad methods to
 * onAquariumSelected, so a newly shown aquarium takes the same path with its stored ids. The
 * Unlock methods share one helper that works on the player's lists.
 */
using Brinelle.Game.Aquariums;

namespace Brinelle.Game.Core;

// The light, soil and background of the shown aquarium. A choice is stored with the aquarium's next save.
public partial class GameController
{
    public void SelectLight(int id)
    {
        if (selectedAquarium is not { } shown)
            return;

        shown.data.lightId = id;
        UpdateLightFilter(id);
        onSelectLight?.Invoke(id);
    }

    public void SelectSoil(int id)
    {
        if (selectedAquarium is not { } shown)
            return;

        shown.data.soilId = id;
        UpdateSoil(id, shown.data.idString);
        onSelectSoil?.Invoke(id);
    }

    public void SelectBackground(int id)
    {
        if (selectedAquarium is not { } shown)
            return;

        shown.data.backgroundId = id;
        UpdateBackground(id, shown.data.idString);
        onSelectBackground?.Invoke(id);
    }

    /// <summary>
    /// The 0 comes up just when no aquarium is shown, and SelectLight then returns before using it.
    /// </summary>
    public void HandleLoadLightState() => SelectLight(selectedAquarium?.data.lightId ?? 0);

    public void HandleLoadSoilState() => SelectSoil(selectedAquarium?.data.soilId ?? 0);

    public void HandleLoadBackgroundState() => SelectBackground(selectedAquarium?.data.backgroundId ?? 0);

    /// <summary>
    /// An id that the catalogue lacks leaves the previous material in place, although SelectLight
    /// has stored the id by then.
    /// </summary>
    public void UpdateLightFilter(int lightId)
    {
        if (lightFilter.Exists() && LookRules.Find(lights, lightId) is { } light)
            lightFilter.Material = light.material;
    }

    /// <summary>Applies a soil, with a pattern that is the aquarium's own and the same on every run.</summary>
    public void UpdateSoil(int soilId, string aquariumID)
    {
        if (!soilObject.Exists() || LookRules.Find(soils, soilId) is not { } soil)
            return;

        soilObject.Material = soil.material;
        soilObject.Values.Set("_seed", LookRules.SoilSeedOf(aquariumID));
    }

    /// <summary>
    /// An unknown id returns before the old scenery is destroyed. The children are walked as an
    /// array copy, since destroying them may change the collection.
    /// </summary>
    public void UpdateBackground(int backgroundId, string aquariumID)
    {
        if (!backgroundObject.Exists() || LookRules.Find(backgrounds, backgroundId) is not { } look)
            return;

        // At once, since a thumbnail may be drawn within this frame.
        foreach (var scenery in backgroundObject.Children.ToArray())
            scenery.DestroyNow();
        look.background.Create(backgroundObject);
    }

    public void UnlockLight(LightScriptableObject light) => Unlock(light, Player.Instance.SpecialLights);

    public void UnlockSoil(SoilScriptableObject soil) => Unlock(soil, Player.Instance.SpecialSoils);

    public void UnlockBackground(BackgroundScriptableObject background) => Unlock(background, Player.Instance.SpecialBackgrounds);

    private static void Unlock(AquariumLook look, List<int> unlocked)
    {
        if (!LookRules.TryUnlock(look, unlocked))
            Log.Error("Manual unlocking should only be used for objects with hasSpecialUnlockMethod set to true. "
                + "Default implementation unlocks automatically when leveling up.");
    }
}
