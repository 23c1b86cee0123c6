
namespace Brinelle.Game.Saving;

// Choosing the player's file and making sure that it can be read before anything asks for a value.
public sealed partial class SaveSystem
{
    private const string FreshSaveKey = "save_initialized";

    /// <summary>
    /// In a new save begun beside files that did not read: the folder that keeps them, until the player has been told. It
    /// is in the save, so that a run that ends before the player saw it tells them at the next start.
    /// </summary>
    public const string UnreadableKeptKey = "save_unreadable_kept";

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
            TryRecoverOrDeleteTempFile(LivePath);
            RecoverIfCorrupted();
        }

        // Even without a writable disk the game can be played from the cache.
        if (!_isInitialized)
        {
            _isInitialized = true;
            onFinish?.Invoke();
            OnInitialized?.Invoke();
        }

        if (Account.Current?.IdentityId is { } identityId)
            BindIdentity(identityId);
    }

    private void ChooseFile() => (playerId, _saveFileName) =
        SaveFileNames.Choose(AccountPlayerId, TryFindSaveFile, TryFindPlayerIdFromSaves);

    // A save made before the player's id was known lies under another name.
    private void RecoverOrphanedSaveIfMissing()
    {
        var ownSaveFound = Disk.Exists(LivePath) || HasReadableSideFile();
        var (step, orphan) = SaveRecovery.ForOrphan(ownSaveFound, OrphanCandidate, LivePath);
        if (step == SaveRecovery.OrphanStep.SkipUnreadable)
            Log.Warning("[SaveSystem] Orphan candidate '" + Path.GetFileName(orphan) + "' failed validation, skipping.");
        else if (step == SaveRecovery.OrphanStep.Adopt)
            AdoptOrphan(orphan!);
    }

    private static (string Path, SaveOutcome Outcome)? OrphanCandidate() =>
        TryFindSaveFile() is { } name ? (Disk.InDataFolder(name), Inspect(Disk.InDataFolder(name))) : null;

    private bool HasReadableSideFile() => SideFiles().Any(path => TryOpen(path) != null);

    private void AdoptOrphan(string orphan)
    {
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
        Log.Warning("[SaveSystem] Recovered orphaned save '" + Path.GetFileName(orphan) + "' → '" + _saveFileName + "'");
    }

    private static void TryRecoverOrDeleteTempFile(string live)
    {
        var swap = live + SwapExt;
        var step = SaveRecovery.ForSwap(Inspect(swap), Disk.Exists(live), Disk.LastWriteUtc(swap), Disk.LastWriteUtc(live));
        if (step == SaveRecovery.SwapStep.None)
            return;

        if (step == SaveRecovery.SwapStep.Discard)
        {
            Log.Info("[SaveSystem] Swap file invalid, discarding.");
            Disk.TryDelete(swap);
            return;
        }

        if (step == SaveRecovery.SwapStep.TakeOver && TryCopyOverLive(live, swap))
            Log.Info("[SaveSystem] Recovered newer data from swap file.");

        // Beside a bad live file the swap file is the best copy there is, and the recovery below will want it.
        if (TryOpen(live) != null)
            Disk.TryDelete(swap);
    }

    /// <summary>A file of this player's that a newer version wrote last, so that the whole save is that version's.</summary>
    private string? NewerFile() => NewerFileBeside(LivePath);

    private static string? NewerFileBeside(string live) =>
        SideFilesOf(live).Prepend(live).FirstOrDefault(path => Inspect(path) == SaveOutcome.Newer);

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
        foreach (var step in SaveRecovery.Steps(kind => CopiesOf(_saveFileName, kind), hadFiles))
            Take(step);
    }

    private static IEnumerable<SaveCopy> CopiesOf(string fileName, SaveRecovery.CopyKind kind)
    {
        var live = Disk.InDataFolder(fileName);
        string[] paths = kind switch
        {
            SaveRecovery.CopyKind.Live => [live],
            SaveRecovery.CopyKind.Swap => [live + SwapExt],
            SaveRecovery.CopyKind.Previous => [live + OldExt],
            SaveRecovery.CopyKind.Backup => [GetBackupPath(live)],
            _ => RollingCopiesOrNoneOf(fileName),
        };
        return paths.Select(path => Survey(path, kind));
    }

    private static SaveCopy Survey(string path, SaveRecovery.CopyKind kind)
    {
        var (outcome, file) = Examine(path, out _);
        return new(path, kind, outcome, file);
    }

    private void Take(RecoveryStep step)
    {
        switch (step.Action)
        {
            case SaveRecovery.Action.Open:
                UseAsCache(step.Copy!.File!);
                LoadOutcome = SaveOutcome.Read;
                break;
            case SaveRecovery.Action.Restore:
                Restore(step.Copy!);
                LoadOutcome = SaveOutcome.Read;
                break;
            case SaveRecovery.Action.SetAside:
                SetAsideIfUnreadable(step.Copy!.Path);
                break;
            default:
                StartFreshSave();
                LoadOutcome = step.Action == SaveRecovery.Action.StartAfresh ? SaveOutcome.Absent : SaveOutcome.Damaged;
                if (LoadOutcome == SaveOutcome.Damaged)
                    NoteUnreadableKept();
                break;
        }
    }

    private void Restore(SaveCopy copy)
    {
        UseAsCache(copy.File!);

        // The data is safe in the cache: when the disk refuses it now, a flush tries again.
        if (!TryCopyOverLive(LivePath, copy.Path))
            MarkDirty();

        Log.Info("[SaveSystem] Restored from '" + Path.GetFileName(copy.Path) + "'");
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

    private void NoteUnreadableKept()
    {
        _cache.Save(UnreadableKeptKey, App.DataFolder);
        MarkDirty();
    }

    private void UseAsCache(SaveFile file)
    {
        _cache = file;
        HadExistingSaveOnInit = true;
    }

    private static bool TryCopyOverLive(string live, string path) => SetAsideIfUnreadable(live) && TryCopy(path, live);
}
