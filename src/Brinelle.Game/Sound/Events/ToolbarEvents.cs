/*
 * Holds the item bar's sounds, reached as the toolbar group of AudioEvents.
 */
namespace Brinelle.Game.Sound;

/// <summary>The sounds of the item bar.</summary>
public class ToolbarEvents
{
    public SoundEvent expand;
    public SoundEvent hide;
    public SoundEvent tab;
    public SoundEvent select;
    public SoundEvent deselect;
    public SoundEvent deleteWarning;
    public SoundEvent deleteConfirm;
}
