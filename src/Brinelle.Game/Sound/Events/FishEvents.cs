/*
 * Holds the catalogue entries for handling fish, reached as the fish group of AudioEvents.
 */
namespace Brinelle.Game.Sound;

/// <summary>The sounds of handling fish.</summary>
public class FishEvents
{
    /// <summary>
    /// MainEventsManager plays this with the parameter Fish_Variant, taken from the hatched fish's
    /// data.
    /// </summary>
    public SoundEvent hatch;
    public SoundEvent select;
    public SoundEvent tab;
    public SoundEvent sellClick;
    public SoundEvent sellError;
    public SoundEvent release;
    public SoundEvent releaseClick;
    public SoundEvent releaseError;
    public SoundEvent reviveAllClick;
    public SoundEvent revive;
    public SoundEvent reviveClick;
    public SoundEvent reviveAll;
    public SoundEvent collect;
    public SoundEvent breed;
    public SoundEvent breedStart;
    public SoundEvent breedClick;
    public SoundEvent breedError;
}
