/*
 * Writes the settings panel's fixed texts and shrinks row labels to fit their box. SetStaticTexts
 * runs on showing and on a language switch, passing each element name and key to SetText. For row
 * labels SetText also takes an upper font size from LabelCeiling, which CeilingOf fills the first
 * time a label is seen. LocalizeWindowModes comes last and rebuilds the window mode choices
 * without losing the player's selection.
 */
using System.Runtime.CompilerServices;

namespace Brinelle.Game.Settings.Ui;

public sealed partial class SettingsPanelUITK
{
    /// <summary>
    /// The lower limit for fitting a row label.
    /// </summary>
    private const float SmallestLabel = 15;
    /// <summary>
    /// This size and the desktop one below are ceilings for labels whose own style is not resolved
    /// yet.
    /// </summary>
    private const float MobileLabel = 32;
    private const float DesktopLabel = 24;
    private const float LabelBoxWidth = 420;
    private const float LabelBoxHeight = 44;

    /// <summary>Each row label's size before it was first fitted. The entry goes when its label does.</summary>
    private static readonly ConditionalWeakTable<TextElement, StrongBox<float>> LabelCeiling = [];

    [Authored] private string _keyTitle = "ui_menu_mainmenu_settings";
    [Authored] private string _keyDisplay = "ui_menu_settings_graphics_title";
    /// <summary>
    /// Has the same default key as _keyDisplay but labels the quality row, while that one serves
    /// the tab and the section heading.
    /// </summary>
    [Authored] private string _keyQuality = "ui_menu_settings_graphics_title";
    [Authored] private string _keyResolution = "ui_menu_settings_resolution_title";
    [Authored] private string _keyMonitor = "ui_menu_settings_monitor";
    [Authored] private string _keyWindowMode = "ui_menu_settings_window_mode";
    [Authored] private string _keyWindowed = "ui_menu_settings_windowed";
    [Authored] private string _keyFullscreen = "ui_menu_settings_fullscreen";
    [Authored] private string _keyBorderless = "ui_menu_settings_borderless";
    [Authored] private string _keyVsync = "ui_menu_settings_vsync";
    [Authored] private string _keyFps = "ui_menu_settings_fps_title";
    [Authored] private string _keyMaster = "ui_menu_settings_master";
    [Authored] private string _keyMusic = "ui_menu_settings_music_title";
    [Authored] private string _keySounds = "ui_menu_settings_sfx_title";
    [Authored] private string _keyLanguageSection = "ui_dropdown_language_title";
    /// <summary>
    /// Labels the dropdown's row; _keyLanguageSection, with the same default key, serves the tab
    /// and heading.
    /// </summary>
    [Authored] private string _keyLanguage = "ui_dropdown_language_title";
    [Authored] private string _keySkipConfirmations = "ui_menu_settings_skipsaleconfirmation";
    [Authored] private string _keyCloseFishPanel = "ui_menu_settings_closefishpanelafterbreeding";
    [Authored] private string _keyNoFog = "ui_menu_settings_nofog";
    [Authored] private string _keyLegacyDirt = "ui_menu_settings_legacydirt";
    [Authored] private string _keyUiScale = "ui_menu_settings_interface_size";
    [Authored] private string _keyDeleteProgress = "ui_menu_settings_deleteprogress";
    [Authored] private string _keyApply = "ui_menu_settings_apply";
    [Authored] private string _keyAudioSection = "ui_menu_settings_audio_title";
    [Authored] private string _keyGameplaySection = "ui_menu_settings_gameplay_title";
    [Authored] private string _keyConfirmDeleteTitle = "ui_confirmdeleteprogress_title";
    [Authored] private string _keyConfirmDeleteContent = "ui_confirmdeleteprogress_content";
    /// <summary>
    /// Its text is both shown in the delete dialog and required as typed input.
    /// </summary>
    [Authored] private string _keyConfirmDeletePhrase = "ui_confirmdeleteprogress_phrase";
    /// <summary>
    /// This text takes the phrase as an argument, so the player sees what to type.
    /// </summary>
    [Authored] private string _keyConfirmDeleteTypePhrase = "ui_confirmdeleteprogress_typephrase";

    /// <summary>
    /// Called by the table only for a label it does not hold yet.
    /// </summary>
    private static StrongBox<float> CeilingOf(TextElement label)
    {
        var usual = PlatformProfile.IsMobile ? MobileLabel : DesktopLabel;
        // A NaN width means that layout has not run, so the font size cannot be relied on. On a
        // phone such a label gets 32, while one already laid out at size 28 gets 28.
        var isStyled = !float.IsNaN(label.Resolved.Width) && label.Resolved.FontSize > 0;
        return new StrongBox<float>(isStyled ? label.Resolved.FontSize : usual);
    }

    private void SetStaticTexts()
    {
        SetText("settings-title", _keyTitle);
        SetText("settings-tab-display", _keyDisplay);
        SetText("settings-tab-audio", _keyAudioSection);
        SetText("settings-tab-language", _keyLanguageSection);
        SetText("settings-tab-gameplay", _keyGameplaySection);
        SetText("label-display", _keyDisplay);
        SetText("label-quality", _keyQuality);
        SetText("label-resolution", _keyResolution);
        SetText("label-monitor", _keyMonitor);
        SetText("label-window-mode", _keyWindowMode);
        SetText("label-vsync", _keyVsync);
        SetText("label-fps", _keyFps);
        // The phone's frame rate row has its own label but shares the desktop's key.
        SetText("label-fps-mobile", _keyFps);
        SetText("label-master", _keyMaster);
        SetText("label-music", _keyMusic);
        SetText("label-sounds", _keySounds);
        SetText("label-language-title", _keyLanguageSection);
        SetText("label-language", _keyLanguage);
        SetText("label-skip-confirmations", _keySkipConfirmations);
        SetText("label-close-fish-panel", _keyCloseFishPanel);
        SetText("label-no-fog", _keyNoFog);
        SetText("label-legacy-dirt", _keyLegacyDirt);
        SetText("label-ui-scale", _keyUiScale);
        SetText("settings-apply", _keyApply);
        SetText("settings-delete-progress", _keyDeleteProgress);
        // Needs the dropdown that BindDisplay found, so on showing, binding comes first.
        LocalizeWindowModes();
    }

    private void SetText(string name, string key)
    {
        // A layout may leave out any of these elements; the text is then skipped.
        if (Root.TryFind<TextElement>(name) is not { } element)
            return;

        element.Text = MenuText.Of(key);
        // Only row labels are fitted. Titles, tabs and buttons keep their styled size.
        if (!element.HasClass("settings__row-label"))
            return;

        // The first size is kept as the ceiling. If a label of 24 had shrunk to 18 for a long
        // translation, measuring it again would cap the next language at 18.
        var ceiling = LabelCeiling.GetValue(element, CeilingOf).Value;
        UitkTextFit.Fit(element, SmallestLabel, ceiling, LabelBoxWidth, LabelBoxHeight);
    }

    private void LocalizeWindowModes()
    {
        // Read before the choices are replaced, so a mode picked but not yet applied survives a
        // language switch. It is kept as a mode because the displayed names change with the
        // language.
        var chosen = ChosenWindowMode();
        // The order must match the values of WindowMode, since ChosenWindowMode casts the index.
        _windowMode?.Choices = [MenuText.Of(_keyWindowed), MenuText.Of(_keyFullscreen), MenuText.Of(_keyBorderless)];
        ShowChoice(_windowMode, (int)chosen);
    }
}
