namespace Brinelle.Game.Cloud;

/// <summary>What a read of the cloud copy found.</summary>
public sealed class CloudSaveResult
{
    /// <summary>The read went through, even if the cloud holds nothing.</summary>
    public bool Success;

    public byte[]? Data;

    /// <summary>When the copy was last written, in UTC.</summary>
    public DateTime CloudTimestamp;

    public TimeSpan PlayedTime;
}
