namespace Brinelle.Game.Cloud;

/// <summary>What a read of the cloud slot gave. An empty slot is a success without data.</summary>
public sealed class CloudSaveResult
{
    public bool Success;
    public byte[]? Data;
    public DateTime CloudTimestamp;
    public TimeSpan PlayedTime;
}
