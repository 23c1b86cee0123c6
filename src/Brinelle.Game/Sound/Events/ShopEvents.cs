/*
 * Holds the shop's sounds as plain fields, reached as the shop group of AudioEvents.
 */
namespace Brinelle.Game.Sound;

/// <summary>The sounds of the shop.</summary>
public class ShopEvents
{
    public SoundEvent tab;
    public SoundEvent hover;
    public SoundEvent select;
    public SoundEvent buy;
    public SoundEvent buyDecoration;
    public SoundEvent buyError;
    public SoundEvent buyError2;
    public SoundEvent upgrade;
}
