/*
 * Holds the catalogue entries for a fishing trip, reached as the fishing group of AudioEvents. The
 * trip's music is not among them: MusicManager keeps that in its own field, also called fishing,
 * and starts it with the map as a parameter.
 */
namespace Brinelle.Game.Sound;

/// <summary>The sounds of a fishing trip.</summary>
public class FishingEvents
{
    public SoundEvent bait;
    public SoundEvent boatMove;
    public SoundEvent boatRotate;
    public SoundEvent cast;
    public SoundEvent splash;
    public SoundEvent uncast;
    public SoundEvent waiting;
    public SoundEvent minigameBite;
    public SoundEvent minigameHook;
    public SoundEvent minigameBounce;
    public SoundEvent minigameStream;
    public SoundEvent minigamePull;
    public SoundEvent minigameRetrieve;
    public SoundEvent minigameRetreat;
    public SoundEvent minigamePreyIn;
    public SoundEvent minigamePreyOut;
    public SoundEvent minigameLose;
    public SoundEvent minigameWin;
    public SoundEvent notifierVariant;
    public SoundEvent kill;
    public SoundEvent chatSend;
    public SoundEvent chatOpen;
    public SoundEvent tabmenuOpen;
    public SoundEvent snapshotBoatMove;
    public SoundEvent snapshotMinigame;
}
