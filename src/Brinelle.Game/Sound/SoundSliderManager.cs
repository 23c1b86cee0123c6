namespace Brinelle.Game.Sound;

// PENDING
/// <summary>Connects the canvas's volume sliders to the sound.</summary>
public class SoundSliderManager : Component
{
    [Optional]
    public CanvasSlider? musicSlider, sfxSlider, masterSlider;

    public static SoundSliderManager Instance { get; private set; } = null!;

    public void Initialize()
    {
    }

    protected override void OnCreated() => Instance = this;
}
