/*
 * Connects the language, interface size, phone frame rate and gameplay toggles to the code that
 * applies them. BindOptions looks up each control and attaches its handler through Bind, so a
 * change takes effect immediately without Apply. RefreshOptions goes the other way and writes
 * current values into the controls, silently, so that filling the panel does not trigger those
 * handlers.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Settings.Ui;

// The language, the gameplay options, the interface size and the phone's frame rate.
public sealed partial class SettingsPanelUITK
{
    /// <summary>
    /// The dropdown's choices are built in this order, so a position in the list is also an index
    /// here.
    /// </summary>
    private readonly Localization.Language[] _languagesInOrder = Enum.GetValues<Localization.Language>();

    private Dropdown? _language, _uiScale, _fpsMobile;
    private Toggle? _skipConfirmations, _closeFishPanel, _noFog, _legacyDirt;


    /// <summary>
    /// The choice "125%" loses its sign and is applied as 125. Text that is not a number is
    /// ignored.
    /// </summary>
    private static void OnInterfaceSizeChosen(string choice)
    {
        if (int.TryParse(choice.TrimEnd('%'), CultureInfo.InvariantCulture, out var percent))
            UiInterfaceScale.Apply(percent);
    }

    private static void OnFrameRateChosen(string choice)
    {
        if (int.TryParse(choice, CultureInfo.InvariantCulture, out var rate))
            MobileFrameRate.Apply(rate, save: true);
    }

    private void OnLanguageChosen(string choice)
    {
        // The position decides, not the displayed name. The range check covers a dropdown with no
        // selection, and the control cannot be null because only it raises this handler.
        if (_language!.Index >= 0 && _language.Index < _languagesInOrder.Length)
            Localization.Instance.OrNull()?.SwitchLanguage(_languagesInOrder[_language.Index]);
    }

    private void BindOptions()
    {
        _language = Bind<Dropdown, string>("dropdown-language", OnLanguageChosen);
        _uiScale = Bind<Dropdown, string>("dropdown-ui-scale", OnInterfaceSizeChosen);
        _fpsMobile = Bind<Dropdown, string>("dropdown-fps-mobile", OnFrameRateChosen);
        _skipConfirmations = Bind<Toggle, bool>("toggle-skip-confirmations", UserPrefs.ApplySkipConfirmations);
        _closeFishPanel = Bind<Toggle, bool>("toggle-close-fish-panel", UserPrefs.ApplyCloseFishPanelAfterBreeding);
        _noFog = Bind<Toggle, bool>("toggle-no-fog", UserPrefs.ApplyNoFog);
        _legacyDirt = Bind<Toggle, bool>("toggle-legacy-dirt", UserPrefs.ApplyLegacyDirt);
    }

    /// <summary>
    /// Returns null when the layout lacks the control, and then no handler is attached. The callers
    /// keep that null and use the field null-conditionally.
    /// </summary>
    private TControl? Bind<TControl, TValue>(string name, Action<TValue> onChanged) where TControl : Field<TValue>
    {
        var control = Root.TryFind<TControl>(name);
        control?.Changed += onChanged;
        return control;
    }

    private void RefreshOptions()
    {
        // Without a localization instance the language dropdown keeps its contents.
        if (Localization.Instance.OrNull() is { } localization)
        {
            _language?.Choices = [.. _languagesInOrder.Select(localization.ChoiceName)];
            _language?.SetValueSilently(localization.ChoiceName(localization.language));
        }

        _skipConfirmations?.SetValueSilently(UserPrefs.SkipConfirmations);
        _closeFishPanel?.SetValueSilently(UserPrefs.CloseFishPanelAfterBreeding);
        _noFog?.SetValueSilently(UserPrefs.NoFog);
        _legacyDirt?.SetValueSilently(UserPrefs.LegacyDirt);
        _uiScale?.Choices = [.. UiInterfaceScale.Steps.Select(percent => $"{percent}%")];
        // Must be formatted exactly like the choices above, since the value is matched as text.
        _uiScale?.SetValueSilently($"{UiInterfaceScale.Percent}%");
        // The remaining dropdown belongs to phones; the desktop has its own frame rate control,
        // filled by RefreshDisplay.
        if (PlatformProfile.IsDesktop)
            return;

        _fpsMobile?.Choices = [.. MobileFrameRate.Options.Select(rate => $"{rate}")];
        _fpsMobile?.SetValueSilently($"{MobileFrameRate.Current}");
    }
}
