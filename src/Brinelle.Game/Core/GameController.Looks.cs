namespace Brinelle.Game.Core;

// The light, soil and background of the shown aquarium. A choice is stored with the aquarium's next save.
public partial class GameController
{
    private const int SoilPatterns = 100_001;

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

    public void HandleLoadLightState() => SelectLight(selectedAquarium?.data.lightId ?? 0);

    public void HandleLoadSoilState() => SelectSoil(selectedAquarium?.data.soilId ?? 0);

    public void HandleLoadBackgroundState() => SelectBackground(selectedAquarium?.data.backgroundId ?? 0);

    public void UpdateLightFilter(int lightId)
    {
        if (lightFilter.Exists() && FindLook(lights, lightId) is { } light)
            lightFilter.Material = light.material;
    }

    /// <summary>Applies a soil, with a pattern that is the aquarium's own and the same on every run.</summary>
    public void UpdateSoil(int soilId, string aquariumID)
    {
        if (!soilObject.Exists() || FindLook(soils, soilId) is not { } soil)
            return;

        soilObject.Material = soil.material;
        soilObject.Values.Set("_seed", Math.Abs(StableHash.Of(aquariumID) % SoilPatterns));
    }

    public void UpdateBackground(int backgroundId, string aquariumID)
    {
        if (!backgroundObject.Exists() || FindLook(backgrounds, backgroundId) is not { } look)
            return;

        // At once, since a thumbnail may be drawn within this frame.
        foreach (var scenery in backgroundObject.Children.ToArray())
            scenery.DestroyNow();
        look.background.Create(backgroundObject);
    }

    public void UnlockLight(LightScriptableObject light) => Unlock(light, Player.Instance.SpecialLights);

    public void UnlockSoil(SoilScriptableObject soil) => Unlock(soil, Player.Instance.SpecialSoils);

    public void UnlockBackground(BackgroundScriptableObject background) => Unlock(background, Player.Instance.SpecialBackgrounds);

    private static T? FindLook<T>(T[] catalogue, int id) where T : AquariumLook =>
        Array.FindLast(catalogue, look => look.id == id);

    private static void Unlock(AquariumLook look, List<int> unlocked)
    {
        if (!look.hasSpecialUnlockMethod)
        {
            Log.Error("Manual unlocking should only be used for objects with hasSpecialUnlockMethod set to true. "
                + "Default implementation unlocks automatically when leveling up.");
            return;
        }

        if (!unlocked.Contains(look.id))
            unlocked.Add(look.id);
    }
}
