namespace Brinelle.Game.Languages;

/// <summary>The font of each language.</summary>
public sealed class LanguageFontConfig : Asset
{
    public List<LanguageFont> languageFonts = [];

    public LanguageFont? GetFontForLanguage(Localization.Language language) =>
        languageFonts.Find(entry => entry.language == language);

    /// <summary>One language and its font.</summary>
    public sealed class LanguageFont
    {
        public Localization.Language language;

        [Optional]
        public Font? font;
    }
}
