/*
 * Holds the sounds of a visit, reached as the visit group of AudioEvents.
 */
namespace Brinelle.Game.Sound;

/// <summary>The sounds of a visit.</summary>
public class VisitEvents
{
    public SoundEvent reactionOpen;
    public SoundEvent reactionStart;
    public SoundEvent reactionCast;
    public SoundEvent reactionCastError;
    public SoundEvent report;
    public SoundEvent reportError;
}
