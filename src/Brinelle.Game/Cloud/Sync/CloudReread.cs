namespace Brinelle.Game.Cloud;

/// <summary>The read of the cloud copy during play that is under way, if any.</summary>
public enum CloudReread
{
    None,

    /// <summary>Checks that an empty cloud at start-up really is empty.</summary>
    Verifying,

    /// <summary>Reads the cloud before uploading again, after a time-out, a return from the background or a refusal.</summary>
    Reconciling,
}
