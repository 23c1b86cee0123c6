using Brinelle.Game.Cloud;

namespace Brinelle.Game.Saving;

// Choosing the player's file and making sure that it can be read before anything asks for a value.
public sealed partial class SaveSystem
{
    private const string FreshSaveKey = "save_initialized";

    /// <summary>Called once, when the store has opened.</summary>
    public Action? OnInitialized { get; set; }

    /// <summary>False when the store had to start from a fresh file.</summary>
    public bool HadExistingSaveOnInit { get; private set; }

    public void Init(Action? onFinish)
    {
        ChooseFile();
        Log.Warning("[SaveSystem] Init: playerId='" + playerId + "', file='" + _saveFileName + "'");
        if (NewerFile() is { } newer)
        {
            RefuseNewer(newer);
        }
        else
        {
            RecoverOrphanedSaveIfMissing();
            TryRecoverOrDeleteTempFile();
            RecoverIfCorrupted();
        }

        // Even without a writable disk the game can be played from the cache.
        if (!_isInitialized)
        {
            _isInitialized = true;
            onFinish?.Invoke();
            OnInitialized?.Invoke();
        }

        if (IdentityManager.Instance.Exists() && IdentityManager.Instance.HasIdentity)
            BindIdentity(IdentityManager.Instance.Current);
    }

    private void ChooseFile() => (playerId, _saveFileName) =
        SaveFileNames.Choose(PlayerIdentityService.GetPlayerId(), TryFindSaveFile, TryFindPlayerIdFromSaves);

    // A save made before the player's id was known lies under another name.
    private void RecoverOrphanedSaveIfMissing()
    {
        if (Disk.Exists(LivePath) || HasReadableSideFile())
            return;

        var candidate = TryFindSaveFile();
        if (candidate == null || candidate == _saveFileName || !Disk.Exists(Disk.InDataFolder(candidate)))
            return;

        if (TryOpen(Disk.InDataFolder(candidate)) == null)
        {
            Log.Warning("[SaveSystem] Orphan candidate '" + candidate + "' failed validation, skipping.");
            return;
        }

        AdoptOrphan(candidate);
    }

    private bool HasReadableSideFile() => SideFiles().Any(path => TryOpen(path) != null);

    private void AdoptOrphan(string candidate)
    {
        var orphan = Disk.InDataFolder(candidate);
        try
        {
            Disk.Copy(orphan, LivePath, overwrite: false);
        }
        catch (Exception error)
        {
            Log.Error("[SaveSystem] Orphaned-save recovery failed (continuing): " + error.Message);
            return;
        }

        if (Disk.Exists(GetBackupPath(orphan)) && SetAsideIfUnreadable(GetBackupPath(LivePath)))
            TryCopy(GetBackupPath(orphan), GetBackupPath(LivePath));

        HadExistingSaveOnInit = true;
        Log.Warning("[SaveSystem] Recovered orphaned save '" + candidate + "' → '" + _saveFileName + "'");
    }

    private void TryRecoverOrDeleteTempFile()
    {
        var swap = LivePath + SwapExt;
        if (!Disk.Exists(swap))
            return;

        if (TryOpen(swap) == null)
        {
            Log.Info("[SaveSystem] Swap file invalid, discarding.");
            Disk.TryDelete(swap);
            return;
        }

        var isNewer = !Disk.Exists(LivePath) || Disk.LastWriteUtc(swap) > Disk.LastWriteUtc(LivePath);
        if (isNewer && TryCopyOverLive(swap))
            Log.Info("[SaveSystem] Recovered newer data from swap file.");

        // Beside a bad live file the swap file is the best copy there is, and the recovery below will want it.
        if (TryOpen(LivePath) != null)
            Disk.TryDelete(swap);
    }

    /// <summary>A file of this player's that a newer version wrote last, so that the whole save is that version's.</summary>
    private string? NewerFile() => SideFiles().Prepend(LivePath).FirstOrDefault(path => Inspect(path) == SaveOutcome.Newer);

    // Writing here would drop whatever the newer version keeps and this one does not know about.
    private void RefuseNewer(string path)
    {
        LoadOutcome = SaveOutcome.Newer;
        HadExistingSaveOnInit = true;
        Log.Warning("[SaveSystem] '" + Path.GetFileName(path) + "' was written by a newer version of the game: "
            + "it is left as it is, and nothing is saved.");
    }

    private void RecoverIfCorrupted()
    {
        var hadFiles = SideFiles().Prepend(LivePath).Concat(RollingCopiesOrNone()).Any(Disk.Exists);
        if (PopulateCacheFromFile(LivePath) || LoadFromBackupTiered())
        {
            LoadOutcome = SaveOutcome.Read;
            return;
        }

        StartFreshSave();
        LoadOutcome = hadFiles ? SaveOutcome.Damaged : SaveOutcome.Absent;
    }

    private bool LoadFromBackupTiered() => SideFiles().Any(TryRestoreFile) || RollingCopiesOrNone().Any(TryRestoreFile);

    private bool TryRestoreFile(string path)
    {
        if (!PopulateCacheFromFile(path))
        {
            // The next backup pass would write over it.
            if (path == GetBackupPath(LivePath))
                SetAsideIfUnreadable(path);

            return false;
        }

        // The data is safe in the cache: when the disk refuses it now, a flush tries again.
        if (!TryCopyOverLive(path))
            MarkDirty();

        Log.Info("[SaveSystem] Restored from '" + Path.GetFileName(path) + "'");
        return true;
    }

    private void StartFreshSave()
    {
        _cache.Clear();
        HadExistingSaveOnInit = false;
        try
        {
            SetAside(LivePath);
            SaveFile.Edit(LivePath, EncryptionPassword, file =>
            {
                file.Save(FreshSaveKey, true);
                file.Save(FormatKey, SaveFormat);
            });
            Log.Info("[SaveSystem] Fresh save created.");
        }
        catch (Exception error)
        {
            Log.Error("[SaveSystem] Could not create fresh save: " + error.Message);
        }
    }

    private bool PopulateCacheFromFile(string path)
    {
        if (TryOpen(path) is not { } file)
            return false;

        _cache = file;
        HadExistingSaveOnInit = true;
        return true;
    }

    private bool TryCopyOverLive(string path) => SetAsideIfUnreadable(LivePath) && TryCopy(path, LivePath);
}
