namespace Brinelle.Game.Languages;

// Dates and times are written as the chosen language's speakers write them, whatever the device is set to.
public sealed partial class Localization
{
    /// <summary>Where each language is spoken most: its dates, times and numbers.</summary>
    private static readonly IReadOnlyDictionary<Language, string> HomeCultures = ByLanguage(
        "en-US", "es-ES", "de-DE", "ja-JP", "zh-CN", "pt-BR", "th-TH", "pl-PL", "tr-TR", "fr-FR", "ko-KR", "zh-TW");

    /// <summary>
    /// The device's own culture where it speaks the language, so that a British or Austrian player keeps the region's
    /// ways; else the language's home. The two Chinese scripts share a code, so they always take their home.
    /// </summary>
    public static CultureInfo CultureOf(Language language, CultureInfo device)
    {
        var home = CultureInfo.GetCultureInfo(HomeCultures[language]);
        var code = home.TwoLetterISOLanguageName;
        return device.TwoLetterISOLanguageName == code && code != "zh" && device.Name.Length > 0 ? device : home;
    }

    /// <summary>The culture that dates and times are shown in: that of the current language.</summary>
    public static CultureInfo DateCulture =>
        Instance.OrNull() is { } shown ? CultureOf(shown.language, CultureInfo.CurrentCulture) : CultureInfo.CurrentCulture;
}
