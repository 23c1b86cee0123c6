/*
 * Ties a dropdown on the same object to GameSettings.FrameRateIndex and rewrites its option texts
 * when the language changes. Setup fills and binds the dropdown first, then translates it and
 * subscribes to the language switch and to the end of loading, which OnDestroyed undoes.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Settings;

/// <summary>Binds the canvas's frame-rate chooser to the settings, and keeps its texts in the player's language.</summary>
public sealed class FpsDropdownLocalizationController : Component
{
    private const int StandardRate = 60;

    public string unlimitedKey = "fps.unlimited";
    public string fixedFpsKey = "fps.fixed";
    /// <summary>
    /// The settings look the chosen index up in GameSettings.FrameRates, so these rates must keep
    /// the same order.
    /// </summary>
    public int[] fpsOptions = [.. GameSettings.FrameRates];

    private CanvasDropdown? _dropdown;
    private int[] _fpsOptionValues = [];

    public void Setup()
    {
        _dropdown = Get<CanvasDropdown>();
        _fpsOptionValues = [.. fpsOptions];
        // Options already present are kept, and only their texts are replaced later.
        if (_dropdown is { Options.Count: 0 })
            _dropdown.Options.AddRange(GameSettings.FrameRateTexts);

        if (GameSettings.Instance.OrNull() is { } settings)
            Bind(settings);

        Localize();
        Localization.Instance.OrNull()?.onLanguageSwitch += Localize;
        GameController.Instance.OrNull()?.OnGameFinishedLoading += Localize;
    }

    protected override void OnStarted() => Setup();

    protected override void OnEnabled()
    {
        if (GameController.Instance.OrNull() is { gameLoaded: true })
            Localize();
    }

    protected override void OnDestroyed()
    {
        Localization.Instance.OrNull()?.onLanguageSwitch -= Localize;
        GameController.Instance.OrNull()?.OnGameFinishedLoading -= Localize;
    }

    private void Bind(GameSettings settings)
    {
        // A player who never chose gets 60, index 1 in the default list. The setter also saves
        // that index and applies the rate.
        if (settings.FrameRateIndex == GameSettings.NothingChosen && fpsOptions.Contains(StandardRate))
            settings.FrameRateIndex = Array.IndexOf(fpsOptions, StandardRate);

        // Shown silently and before the handler is attached, so that displaying the stored index
        // does not save it again.
        _dropdown?.SetSilently(settings.FrameRateIndex);
        _dropdown?.Changed += index => settings.FrameRateIndex = index;
    }

    private void Localize()
    {
        if (_dropdown is not { Options.Count: > 0 })
            return;

        // The shorter length is the limit, so surplus options keep their text and surplus rates go
        // unused.
        for (var i = 0; i < Math.Min(_dropdown.Options.Count, _fpsOptionValues.Length); i++)
            _dropdown.Options[i] = GameSettings.TextOfFrameRate(_fpsOptionValues[i], unlimitedKey, fixedFpsKey);

        _dropdown.RefreshCaption();
    }
}
