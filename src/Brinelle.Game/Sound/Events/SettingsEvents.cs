namespace Brinelle.Game.Sound;

/// <summary>The sounds of the settings.</summary>
public class SettingsEvents
{
    public SoundEvent open;
    public SoundEvent freeze;
    public SoundEvent defreeze;
    public SoundEvent delete;
    public SoundEvent deleteWarning;
}
