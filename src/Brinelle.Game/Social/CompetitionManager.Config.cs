/*
 * Takes the competition's terms from the game config, a standings reply or the disk cache, and
 * holds them in Config. Fresh terms go through Adopt, which also rewrites the cache;
 * HandleNoCompetition clears both when the backend has none. Adopt and LoadDiskCache tell no
 * listener, so a Recompute has to follow them.
 */
using System.Text;
using Brinelle.Game.Backend;

namespace Brinelle.Game.Social;

// Where the competition's terms come from, and the copy that shows them without a connection.
public sealed partial class CompetitionManager
{
    /// <summary>
    /// True while Config comes from the cache alone; ComputeState passes it on to the tile.
    /// </summary>
    private bool _servedFromDisk;
    private string? _announcedId;
    private string? _settledId;
    private string? _cachedJson;

    public static string CachePath => Path.Combine(App.DataFolder, "competition", "config.json");

    /// <summary>The final ranks and prizes stand. A stale reply cannot take that back.</summary>
    public bool IsSettled => Config != null && (Config.settled || _settledId == Config.id);

    private void HandleConfigLoaded()
    {
        if (GameConfigManager.Instance.Competition is not { } block)
        {
            HandleNoCompetition();
            return;
        }

        Adopt(block);
        Recompute(notifyAnyway: true);
        Refresh();
    }

    private void Adopt(CompetitionConfigDTO block)
    {
        Config = block;
        _servedFromDisk = false;
        NoteSettled(block);
        WriteDiskCache(block);
        if (block.id == _announcedId)
            return;

        _announcedId = block.id;
        Log.Info($"[competition] {block.id} ({block.phase}) ends {block.EndsAt()}, min level {block.minLevel}");
    }

    private void NoteSettled(CompetitionConfigDTO block)
    {
        // Set but never cleared, so a later block of the same id with settled false changes
        // nothing. Another competition has another id and starts unsettled.
        if (block is { settled: true, id.Length: > 0 })
            _settledId = block.id;
    }

    private void HandleNoCompetition()
    {
        ClearDiskCache();
        // When nothing was known, listeners are not woken for each further empty answer.
        if (Config == null && CurrentState == null && !_servedFromDisk)
            return;

        Config = null;
        CurrentState = null;
        _servedFromDisk = false;
        _serverLikesRemaining = NoFigure;
        _budgetCetDate = DateTime.MinValue;
        Recompute(notifyAnyway: true);
    }

    private void LoadDiskCache() => UseCache("[competition] could not read the cached config: ", () =>
    {
        if (!Disk.Exists(CachePath))
            return;

        var json = Encoding.UTF8.GetString(Disk.Read(CachePath));
        if (BackendJson.Read<CompetitionConfigDTO>(json) is not { id.Length: > 0 } block)
            return;

        // Kept as read, so adopting terms that serialize to the same text skips the write.
        _cachedJson = json;
        Config = block;
        _servedFromDisk = true;
        NoteSettled(block);
    });

    private void WriteDiskCache(CompetitionConfigDTO block) => UseCache("[competition] could not cache the config: ", () =>
    {
        var json = BackendJson.Write(block);
        if (json == _cachedJson)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(CachePath)!);
        Disk.WriteAtomically(CachePath, Encoding.UTF8.GetBytes(json));
        // Noted only after the write has succeeded; after a failure the next Adopt tries again.
        _cachedJson = json;
    });

    private void ClearDiskCache() => UseCache("[competition] could not clear the cached config: ", () =>
    {
        // Forgotten before the delete, so that even if that fails, the next terms are written.
        _cachedJson = null;
        if (Disk.Exists(CachePath))
            Disk.Delete(CachePath);
    });

    private static void UseCache(string warning, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Warning(warning + error.Message);
        }
    }
}
