using Brinelle.Game.Backend;

namespace Brinelle.Game.Cloud;

/// <summary>One version of the saved game. An empty slot reads as a version without data.</summary>
public sealed class SavedGameVersion
{
    public long revision;
    public long modifiedAtMillis;
    public long playedMillis;
    public byte[]? data;

    public DateTime LastModified => revision == 0 ? default : EpochTime.ToUtc(modifiedAtMillis);

    public TimeSpan TotalTimePlayed => TimeSpan.FromMilliseconds(Math.Clamp(playedMillis, 0, EpochTime.Latest));
}
