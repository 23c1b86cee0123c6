/*
 * Holds the player market's sounds as plain fields without logic, reached as the market group of
 * AudioEvents.
 */
namespace Brinelle.Game.Sound;

/// <summary>The sounds of the player market.</summary>
public class MarketEvents
{
    public SoundEvent sortIcon;
    public SoundEvent publishClick;
    public SoundEvent unpublishClick;
    public SoundEvent publishCancel;
    public SoundEvent publishConfirm;
    public SoundEvent price;
    public SoundEvent buyfishClick;
    public SoundEvent buyfish;
    public SoundEvent buyfishError;
}
