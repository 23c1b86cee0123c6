namespace Brinelle.Engine.Audio;

/// <summary>Where an instance is in its life. A paused instance still counts as playing.</summary>
public enum PlaybackState
{
    /// <summary>Silent: not started, or over.</summary>
    Stopped,

    /// <summary>Sounding, or paused.</summary>
    Playing,

    /// <summary>Fading out after it was stopped.</summary>
    Stopping,
}
