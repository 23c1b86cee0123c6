/*
 * Holds the shared settings and writes the device's part through at once. Each profile setter
 * copies the immutable profile with one value changed and passes it to Keep, which stores it in
 * memory and in the preferences as JSON. OnCreated reads it back before anything uses it.
 * MasterVolume stays outside the profile and goes straight to the audio service.
 */
using System.Text.Json;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Settings;

/// <summary>
/// The graphics and sound settings that the panels share. What belongs to the device is kept as a profile among its
/// preferences; the master volume is kept in the player's save.
/// </summary>
public sealed partial class GameSettings : Component
{
    public const string ProfileKey = "GameSettingsProfile";
    /// <summary>
    /// Lies beyond the end of FrameRates, so ApplyFrameRate leaves the display's target alone.
    /// </summary>
    public const int NothingChosen = 9999;
    public const int Unlimited = -1;

    private Profile _profile = new();

    private static readonly SingleInstance<GameSettings> Slot = new();

    public static GameSettings? Instance => Slot.Current;

    public static IReadOnlyList<int> FrameRates { get; } = [30, 60, 120, 240, Unlimited];

    public static IEnumerable<string> FrameRateTexts => FrameRates.Select(rate => TextOfFrameRate(rate));

    public bool IsInitialized { get; private set; }

    public float MasterVolume
    {
        get;
        set
        {
            // The initial value below fills the field without running this setter, so creating the
            // component does not touch the audio.
            field = value;
            AudioManager.Instance.OrNull()?.SetMasterVCAVolume(value);
        }
    } = AudioManager.DefaultVolume;

    /// <summary>An index of <see cref="FrameRates"/>, or <see cref="NothingChosen"/>.</summary>
    public int FrameRateIndex
    {
        get => _profile.frameRateIndex;
        set
        {
            // Kept first, because ApplyFrameRate reads the index back from the profile.
            Keep(_profile with { frameRateIndex = value });
            ApplyFrameRate();
        }
    }

    public bool VSync
    {
        get => _profile.vsync;
        set => Keep(_profile with { vsync = value });
    }

    /// <summary>What the canvas's language chooser shows. The language itself is the localization's.</summary>
    public int LanguageIndex
    {
        get => _profile.languageIndex;
        set => Keep(_profile with { languageIndex = value });
    }

    public static string TextOfFrameRate(int rate, string unlimitedKey = "fps.unlimited", string fixedKey = "fps.fixed") =>
        rate == Unlimited ? Localization.Text(unlimitedKey) : Localization.Text(fixedKey, $"{rate}");

    protected override void OnCreated()
    {
        Slot.Take(this);
        _profile = ReadProfile();
        IsInitialized = true;
        SetUpOlderScreen();
        // On a phone, MobileFrameRate sets the target at start from the player's save.
        if (!App.IsMobile)
            ApplyFrameRate();
    }

    private static Profile ReadProfile()
    {
        try
        {
            // The empty object takes the defaults declared on Profile, so a first start has vsync
            // on and no rate chosen.
            return JsonSerializer.Deserialize<Profile>(DevicePreferences.GetString(ProfileKey, "{}")) ?? new Profile();
        }
        catch (JsonException)
        {
            return new Profile();
        }
    }

    private void ApplyFrameRate()
    {
        // Index 1 sets 60 and index 4 sets -1 for unlimited; an index outside the list changes
        // nothing.
        if (FrameRateIndex >= 0 && FrameRateIndex < FrameRates.Count)
            Display.TargetFrameRate = FrameRates[FrameRateIndex];
    }

    private void Keep(Profile profile)
    {
        _profile = profile;
        DevicePreferences.SetString(ProfileKey, JsonSerializer.Serialize(profile));
    }

    /// <summary>
    /// The parameter names are the keys in the stored JSON, and DisplayDevicePrefs reads fullscreen
    /// from the same text, so renaming one loses its saved value.
    /// </summary>
    private sealed record Profile(
        bool fullscreen = true, bool vsync = true, int frameRateIndex = NothingChosen, int languageIndex = 0);
}
