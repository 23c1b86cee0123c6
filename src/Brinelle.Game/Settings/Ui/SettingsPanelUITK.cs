/*
 * Controls the settings panel's life: binding on showing, choosing sections, arranging rows for
 * phone or desktop, and applying or closing. OnShown binds every control first, then sets the
 * texts, and then calls FitToPlatform, which selects a section, places rows and fills in current
 * values; a platform change repeats only that last step. Saved volumes load in the background and
 * reach the sliders later. Apply commits display options and volumes and then stores them, if a
 * save system exists.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Settings.Ui;

/// <summary>
/// The settings. Everything takes effect as it is changed, but for the desktop's display options, which wait for Apply.
/// A phone shows all its sections at once; the desktop shows one at a time behind tabs.
/// </summary>
public sealed partial class SettingsPanelUITK : UitkPanel, IBackHandler
{
    private const string DisplaySection = "display";
    private const string AudioSection = "audio";
    private const string LanguageSection = "language";
    private const string GameplaySection = "gameplay";

    /// <summary>
    /// Each key completes two element names: "audio" leads to "section-audio" and
    /// "settings-tab-audio".
    /// </summary>
    private static readonly string[] SectionKeys = [DisplaySection, AudioSection, LanguageSection, GameplaySection];

    private readonly Dictionary<string, Element> _sections = [];
    private readonly Dictionary<string, Button> _sectionTabs = [];

    public event Action? onClose;

    /// <summary>The game runs in its small window.</summary>
    public static bool IsPelluMode => GameController.Instance.OrNull() is { minimized: true };

    public override bool IsOpen => Owner.IsActiveSelf;

    protected override int? SortingOrder => EscMenuUITK.DefaultSortingOrder + 1;

    private static GameSettings? Shared => GameSettings.Instance.OrNull();

    public override void CloseAsPanel() => Close();

    /// <summary>
    /// Deactivates before raising the event, so a listener that checks IsOpen already sees the
    /// panel closed.
    /// </summary>
    public void Close()
    {
        Owner.SetActive(false);
        onClose?.Invoke();
    }

    /// <summary>
    /// Returns true to report the back press as handled.
    /// </summary>
    public bool HandleBack()
    {
        Close();
        return true;
    }

    protected override void OnShown()
    {
        BindSections();
        BindButtons();
        BindVolumes();
        BindOptions();
        BindDisplay();
        // Comes after BindDisplay, because it fills the window mode dropdown, and before
        // FitToPlatform, which selects one of those modes.
        SetStaticTexts();
        FitToPlatform();
        // Not awaited: the panel appears at once, and the sliders are corrected when the values
        // arrive.
        if (!_loaded)
            LoadSavedVolumes().Forget();

        UitkJuice.PopOpenWindow(Root);
    }

    protected override void OnLanguageSwitched()
    {
        UitkPanelUtil.StampLanguageClass(Root);
        SetStaticTexts();
    }

    protected override void OnPlatformChanged() => FitToPlatform();

    /// <summary>
    /// Called after binding, since the row placement and the refreshes work on the bound controls.
    /// </summary>
    private void FitToPlatform()
    {
        SelectSection(PlatformProfile.IsMobile ? AudioSection : DisplaySection);
        PlaceOptionRows();
        RefreshVolumes();
        RefreshOptions();
        // The desktop display controls are not filled on a phone, where their section is hidden.
        if (PlatformProfile.IsDesktop)
            RefreshDisplay();
    }

    private void BindButtons()
    {
        Root.TryFind<Button>("settings-close")?.Clicked += Close;
        Root.TryFind<Button>("settings-back")?.Clicked += Close;
        Root.TryFind<Button>("settings-apply")?.Clicked += Apply;
        Root.TryFind<Button>("settings-delete-progress")?.Clicked += AskToDeleteProgress;
    }

    private void BindSections()
    {
        _sections.Clear();
        _sectionTabs.Clear();
        foreach (var key in SectionKeys)
        {
            if (Root.TryFind<Element>($"section-{key}") is { } section)
                _sections[key] = section;

            if (Root.TryFind<Button>($"settings-tab-{key}") is not { } tab)
                continue;

            _sectionTabs[key] = tab;
            // Each handler captures its own key, as the loop variable is new in each round.
            tab.Clicked += () => SelectSection(key);
        }
    }

    private void SelectSection(string chosen)
    {
        // On a phone the chosen section does not matter: only the display section is hidden. On
        // the desktop all but the chosen one are.
        foreach (var (key, section) in _sections)
            section.SetClass("hidden", PlatformProfile.IsMobile ? key == DisplaySection : key != chosen);

        if (PlatformProfile.IsMobile)
            return;

        foreach (var (key, tab) in _sectionTabs)
            tab.SetClass("is-selected", key == chosen);
    }

    /// <summary>A phone balances the rows over two columns; the desktop keeps them on the gameplay tab.</summary>
    private void PlaceOptionRows()
    {
        // If either row or either section is missing, all rows stay where the layout put them.
        if (Root.TryFind<Element>("row-skip-confirmations") is not { } skip
            || Root.TryFind<Element>("row-close-fish-panel") is not { } closePanel
            || !_sections.TryGetValue(LanguageSection, out var language)
            || !_sections.TryGetValue(GameplaySection, out var gameplay))
        {
            return;
        }

        Element?[] toggleRows = [skip, closePanel, Root.TryFind<Element>("row-no-fog"), Root.TryFind<Element>("row-legacy-dirt")];
        // These rows are reached through the dropdowns BindOptions found. An unbound one gives
        // null, which OfType drops below.
        Element?[] screenRows = [_fpsMobile?.Parent, _uiScale?.Parent];
        if (PlatformProfile.IsMobile)
        {
            foreach (var row in toggleRows.OfType<Element>())
                language.Add(row);

            foreach (var row in screenRows.OfType<Element>())
                _sections.GetValueOrDefault(AudioSection)?.Add(row);

            return;
        }

        gameplay.Insert(0, skip);
        gameplay.Insert(1, closePanel);
        // Inserts before the last child, which therefore stays last: with A, B, C, the first row
        // goes to index 2 and the next to index 3. Rows already in the section are skipped, so a
        // repeated call does not move them, and Max covers an empty section.
        foreach (var row in screenRows.OfType<Element>().Where(row => row.Parent != gameplay))
            gameplay.Insert(Math.Max(0, gameplay.Children.Count - 1), row);
    }

    private void Apply()
    {
        // Decided once, so that saving follows the same choice as applying even if applying
        // changes the window. In the small window the display options are left alone.
        var changesDisplay = PlatformProfile.IsDesktop && !IsPelluMode;
        if (changesDisplay)
            ApplyDisplay();

        ApplyVolumes();
        // Without a save system the changes still take effect but are not stored.
        if (SaveSystem.Instance.IsGone())
            return;

        // Must follow ApplyDisplay, because it stores the values now in force.
        if (changesDisplay)
            SaveGraphics();

        SaveVolumes();
    }

    private void AskToDeleteProgress()
    {
        // Resolved once and used both in the message and as the required input, so the two cannot
        // differ.
        var phrase = MenuText.Of(_keyConfirmDeletePhrase);
        var content = $"{MenuText.Of(_keyConfirmDeleteContent)}\n\n{Localization.Text(_keyConfirmDeleteTypePhrase, phrase)}";
        // Without a panel door no dialog appears and nothing is deleted. The wipe runs only when
        // the dialog reports confirmation.
        PanelDoor.Instance?.ShowConfirmDialog(
            MenuText.Of(_keyConfirmDeleteTitle),
            content,
            confirmed =>
            {
                if (confirmed)
                    GameController.Instance.WipeProgress();
            },
            swapYesNoColors: true,
            confirmPhrase: phrase);
    }
}
