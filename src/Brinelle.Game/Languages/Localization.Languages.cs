namespace Brinelle.Game.Languages;

public sealed partial class Localization
{
    /// <summary>Saved as a number, and in the order of every language list.</summary>
    public enum Language
    {
        English,
        Spanish,
        German,
        Japanese,
        SimplifiedChinese,
        PortugueseBR,
        Thai,
        Polish,
        Turkish,
        French,
        Korean,
        TraditionalChinese,
    }

    /// <summary>The heading of each language's column in the table.</summary>
    public IReadOnlyDictionary<Language, string> languageCodes { get; } =
        ByLanguage("en", "es", "de", "jp", "zh-CN", "pt-br", "th", "pl", "tr", "fr", "ko", "zh-TW");

    public IReadOnlyDictionary<Language, string> originalLanguageNames { get; } = ByLanguage(
        "English", "Español", "Deutsch", "日本語", "简体中文", "Português", "ไทย", "Polski", "Türkçe", "Français", "한국어", "繁體中文");

    /// <summary>What a language list shows: the language's own name, and ours in brackets.</summary>
    public string ChoiceName(Language language) =>
        $"{originalLanguageNames.GetValueOrDefault(language, $"{language}")} ({language})";

    /// <summary>The ISO code of the language with this native name; empty when the system knows none.</summary>
    [NamedSurface]
    public static string GetTwoLetterLanguageCode(string nativeName) => CultureInfo.GetCultures(CultureTypes.NeutralCultures)
        .FirstOrDefault(culture => culture.NativeName.Equals(nativeName, StringComparison.OrdinalIgnoreCase))
        ?.TwoLetterISOLanguageName ?? "";

    [NamedSurface]
    public string GetSystemLanguage() => CultureInfo.CurrentCulture.TwoLetterISOLanguageName.ToLowerInvariant();

    public Language GetDefaultLanguage() => languageCodes.First(entry => entry.Value == EnglishCode).Key;

    private static Dictionary<Language, string> ByLanguage(params string[] texts) =>
        Enum.GetValues<Language>().Zip(texts).ToDictionary();
}
