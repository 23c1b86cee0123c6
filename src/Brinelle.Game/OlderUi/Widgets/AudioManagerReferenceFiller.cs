/*
 * Subscribes to the game controller's load event on start. When that event comes, Init passes the
 * three sliders to the shared SoundSliderManager, then initializes it.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>Hands the canvas settings screen's volume sliders to their manager once the game has loaded.</summary>
public sealed class AudioManagerReferenceFiller : Component
{
    public CanvasSlider musicSlider = null!;
    public CanvasSlider sfxSlider = null!;
    public CanvasSlider masterSlider = null!;

    public void Init()
    {
        var manager = SoundSliderManager.Instance;
        // All three references are set before Initialize is called, so it runs with this screen's
        // sliders.
        manager.musicSlider = musicSlider;
        manager.sfxSlider = sfxSlider;
        manager.masterSlider = masterSlider;
        manager.Initialize();
    }

    protected override void OnStarted() => GameController.Instance.OnGameFinishedLoading += Init;

    /// <summary>
    /// The controller may already be gone at teardown, hence the null check.
    /// </summary>
    protected override void OnDestroyed() => GameController.Instance?.OnGameFinishedLoading -= Init;
}
