/*
 * Holds the catalogue entries for using items.
 */
namespace Brinelle.Game.Sound;

/// <summary>The sounds of using items.</summary>
public class ItemsEvents
{
    /// <summary>
    /// Runs as a held instance that MainEventsManager stops when cleaning ends.
    /// </summary>
    public SoundEvent spongeUse;
    public SoundEvent spongeOnclean;
    public SoundEvent foodUse;
    public SoundEvent eggUse;
    public SoundEvent eggUseError;
    public SoundEvent growthUse;
    public SoundEvent growthUseError;
    /// <summary>
    /// Played when a health potion is used.
    /// </summary>
    public SoundEvent aidUse;
    public SoundEvent aidUseError;
    public SoundEvent breedUse;
    public SoundEvent syringeUse;
    public SoundEvent syringeUseError;
    public SoundEvent highlight;
}
