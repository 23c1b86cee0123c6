using Brinelle.Game.Saving;

namespace Brinelle.Game.Languages;

// Switching the language and remembering the choice.
public sealed partial class Localization
{
    private const string SaveKey = "PreferredLanguage";

    /// <summary>A value outside the list, as from a damaged save, counts as the default language.</summary>
    public void SwitchLanguage(Language newLanguage, Action? OnFinish = null)
    {
        language = Enum.IsDefined(newLanguage) ? newLanguage : GetDefaultLanguage();
        ApplyGlobalFont();
        LoadLocalization();
        onLanguageSwitch?.Invoke();
        OnFinish?.Invoke();
        SavePreferredLanguage(language);
    }

    /// <summary>For language lists, whose option numbers are the values of <see cref="Language"/>.</summary>
    public void SwitchLanguage(int option) => SwitchLanguage((Language)option);

    /// <summary>The start-up step that restores the saved language.</summary>
    public void LoadPreferredLanguage(Action? OnFinish) => SaveSystem.Instance.KeyExists(SaveKey, exists =>
    {
        if (exists)
            SaveSystem.Instance.Load(SaveKey, saved => SwitchLanguage(saved, OnFinish), Language.English);
        else
            SwitchLanguage(GetDefaultLanguage(), OnFinish);
    });

    public void SavePreferredLanguage(Language preferred) => SaveSystem.Instance.OrNull()?.Save(SaveKey, preferred);

    public void ApplyGlobalFont()
    {
        if (fontConfig is null)
        {
            Log.Error("[Localization] No LanguageFontConfig assigned!");
            return;
        }

        if (fontConfig.GetFontForLanguage(language)?.font is not { } font)
        {
            Log.Warning($"[Localization] No font assigned for {language}, using default.");
            return;
        }

        Font.Default = font;
        foreach (var label in World.FindAll<CanvasText>(includeInactive: true))
            label.Font = font;

        Log.Info($"[Localization] Applied font for {language}");
    }
}
