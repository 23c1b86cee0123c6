namespace Brinelle.Engine.Audio;

/// <summary>Where an instance is in its life. A paused instance still counts as playing.</summary>
public enum PlaybackState
{
    Stopped,
    Playing,
    Stopping,
}
