namespace Brinelle.Game.Languages;

/// <summary>Gives the canvas label on its object the current language's font each time it is shown.</summary>
public sealed class DynamicFontChanger : Component
{
    public void ApplyFont()
    {
        if (Localization.Instance.OrNull() is not { fontConfig: { } fonts, language: var language })
        {
            Log.Warning(
                $"[DynamicFontChanger] Localization or FontConfig is missing. Cannot apply dynamic font to {Owner.Name}.");
            return;
        }

        if (fonts.GetFontForLanguage(language) is not { } entry)
            Log.Warning($"[DynamicFontChanger] No font data found for language {language}. Cannot set font for {Owner.Name}.");
        else if (entry.font is not null)
            Get<CanvasText>()?.Font = entry.font;
    }

    protected override void OnEnabled() => ApplyFont();
}
