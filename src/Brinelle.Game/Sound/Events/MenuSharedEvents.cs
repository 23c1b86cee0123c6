namespace Brinelle.Game.Sound;

/// <summary>The sounds of every panel.</summary>
public class MenuSharedEvents
{
    public SoundEvent hover;
    public SoundEvent tab;
    public SoundEvent panelClose;
    public SoundEvent onpanel;
}
