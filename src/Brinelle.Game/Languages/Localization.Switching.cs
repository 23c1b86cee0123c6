namespace Brinelle.Game.Languages;

// Switching the language and remembering the choice.
public sealed partial class Localization
{
    /// <summary>Where the choice is kept; start-up sets it once the save store is ready.</summary>
    public ILanguageMemory? memory { get; set; }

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

    /// <summary>The start-up step that restores the saved language; without a memory, the default one.</summary>
    public void LoadPreferredLanguage(Action? OnFinish)
    {
        if (memory is null)
            SwitchLanguage(GetDefaultLanguage(), OnFinish);
        else
            memory.Recall(saved => SwitchLanguage(saved ?? GetDefaultLanguage(), OnFinish));
    }

    public void SavePreferredLanguage(Language preferred) => memory?.Keep(preferred);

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
