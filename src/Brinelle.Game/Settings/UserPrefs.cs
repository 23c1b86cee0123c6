/*
 * Keeps four on/off options in static properties, so code elsewhere reads them without a
 * component. LoadOnBoot starts Load, which waits for the game and its save, reads the options,
 * then puts the fog and dirt options into effect. Each Apply method changes the property, brings
 * about any visible effect and writes the save. An instance waits for the load to end before it
 * sets its two toggles.
 */
using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Settings;

/// <summary>The player's four gameplay options. As a component it only shows two of them on the older toggles.</summary>
public sealed class UserPrefs : Component
{
    [Optional]
    public IOptionToggle? skipConfirmationsToggle;

    [Optional]
    public IOptionToggle? closeFishPanelAfterBreedingToggle;

    /// <summary>
    /// Set last in Load, so a toggle that waits on it shows saved values and not the initial ones.
    /// </summary>
    private static bool _loaded;

    public static bool SkipConfirmations { get; set; }

    public static bool CloseFishPanelAfterBreeding { get; set; } = true;

    public static bool NoFog { get; set; }

    public static bool LegacyDirt { get; set; }

    private static bool CanLoad =>
        GameController.Instance.Exists() && GameController.Instance.gameLoaded && SaveSystem.IsAvailable;

    public static void LoadOnBoot()
    {
        // Cleared first, because a static flag left from an earlier load would let the toggles
        // stop waiting too soon.
        _loaded = false;
        Load().Forget();
    }

    public static async Task Load()
    {
        await MainLoop.Until(() => CanLoad);
        SkipConfirmations = Read("SkipConfirmations", fallback: false);
        CloseFishPanelAfterBreeding = Read("CloseFishPanelAfterBreeding", fallback: true);
        NoFog = Read("NoFog", fallback: false);
        LegacyDirt = Read("LegacyDirt", fallback: false);
        FogControl.Apply(NoFog);
        ShowDirtLook();
        _loaded = true;
    }

    public static void ApplySkipConfirmations(bool value)
    {
        SkipConfirmations = value;
        Write("SkipConfirmations", value);
    }

    public static void ApplyCloseFishPanelAfterBreeding(bool value)
    {
        CloseFishPanelAfterBreeding = value;
        Write("CloseFishPanelAfterBreeding", value);
    }

    public static void ApplyNoFog(bool value)
    {
        NoFog = value;
        FogControl.Apply(value);
        Write("NoFog", value);
    }

    public static void ApplyLegacyDirt(bool value)
    {
        LegacyDirt = value;
        // Must follow the assignment, since ShowDirtLook takes its value from the property.
        ShowDirtLook();
        Write("LegacyDirt", value);
    }

    [NamedSurface]
    public void SetSkipConfirmations(bool value) => ApplySkipConfirmations(value);

    [NamedSurface]
    public void SetCloseFishPanelAfterBreeding(bool value) => ApplyCloseFishPanelAfterBreeding(value);

    protected override void OnStarted() => StartRoutine(ShowWhenLoaded());

    private IEnumerator ShowWhenLoaded()
    {
        yield return Wait.Until(() => _loaded);
        skipConfirmationsToggle?.SetIsOn(SkipConfirmations);
        closeFishPanelAfterBreedingToggle?.SetIsOn(CloseFishPanelAfterBreeding);
    }

    private static void ShowDirtLook()
    {
        if (DirtManager.Instance.Exists())
            DirtManager.Instance.SetLegacyLook(LegacyDirt);
    }

    /// <summary>
    /// Options are stored as 1 or 0. Only exactly 1 reads as true, so a stored 2 would give false.
    /// </summary>
    private static bool Read(string key, bool fallback) => SaveSystem.Instance.Peek(key, fallback ? 1 : 0) == 1;

    private static void Write(string key, bool value)
    {
        if (SaveSystem.Instance.Exists())
            SaveSystem.Instance.Save(key, value ? 1 : 0);
    }
}
