/*
 * Fills the dropdown with the languages and keeps a parallel list of their fonts, matched by
 * position. Setup builds both lists, the caption takes its font from the chosen index, and a click
 * starts a routine that gives the opened list's items theirs. An option's index is also used as
 * the language's enum value, so the order of the enum, the options and the fonts must agree.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Settings;

/// <summary>The canvas's language chooser, which shows each language in its own font.</summary>
public sealed class LanguageDropdown : CanvasDropdown
{
    /// <summary>One for each option; null for a language without a font.</summary>
    public List<Font?> fontsInOrder { get; } = [];

    public void Setup()
    {
        // Both lists are cleared together, so a second Setup neither doubles the entries nor
        // shifts fonts against options.
        Options.Clear();
        fontsInOrder.Clear();
        foreach (var language in Enum.GetValues<Localization.Language>())
        {
            Options.Add(Localization.Instance.ChoiceName(language));
            fontsInOrder.Add(Localization.Instance.fontConfig?.GetFontForLanguage(language)?.font);
        }
    }

    public override void OnPointerClick(CanvasPointer pointer)
    {
        base.OnPointerClick(pointer);
        StartRoutine(ApplyFontsNextFrame());
    }

    protected override void OnStarted()
    {
        Setup();
        // The current language is selected before the handlers are attached, so showing it does
        // not switch or store the language.
        SetSilently((int)Localization.Instance.language);
        ApplyCaptionFont(Value);
        Changed += Localization.Instance.SwitchLanguage;
        Changed += ApplyCaptionFont;
        Changed += option => GameSettings.Instance.OrNull()?.LanguageIndex = option;
    }

    private void ApplyCaptionFont(int option) => Caption.Font = fontsInOrder[option];

    private IEnumerator ApplyFontsNextFrame()
    {
        yield return null;
        if (Owner.Find(ListName)?.Find("Viewport/Content") is not { } content)
            yield break;

        // Inactive children are left out because they would shift the pairing of items and fonts
        // by one. Zip stops at the shorter side.
        foreach (var (item, font) in content.Children.Where(child => child.IsActiveSelf).Zip(fontsInOrder))
        {
            if (font is not null)
                item.GetInChildren<CanvasText>(includeInactive: true)?.Font = font;
        }
    }
}
