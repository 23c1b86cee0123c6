using Brinelle.Game.Core;

namespace Brinelle.Game.Cloud;

/// <summary>One answer from the cloud beside the local save file. Each player record is read once, when first needed.</summary>
internal sealed class CloudComparison(string localPath, CloudSaveResult result)
{
    private readonly Lazy<PlayerData?> _local = new(() => CloudSaveManager.ReadPlayerDataFromFile(localPath));
    private readonly Lazy<PlayerData?> _cloud = new(() => CloudSaveManager.ReadPlayerDataFromBytes(result.Data));

    public string LocalPath => localPath;

    public bool WasRead => result.Success;

    public byte[] Bytes => result.Data ?? [];

    public bool CloudIsEmpty => Bytes.Length == 0;

    public DateTime CloudTime => result.CloudTimestamp;

    public PlayerData? Local => _local.Value;

    public PlayerData? Cloud => _cloud.Value;

    public int LocalXp => Local?.xp ?? CloudSaveManager.UnknownXp;

    public int CloudXp => Cloud?.xp ?? CloudSaveManager.UnknownXp;
}
