namespace Brinelle.Game.Saving;

// Putting the best copy of a save in the live file's place before anything weighs it.
public sealed partial class SaveSystem
{
    /// <summary>
    /// Does on the disk what opening the save would, and leaves it closed: what an interrupted flush left is taken over,
    /// and a live file that does not read gives way to the best copy that does, itself kept aside. Whatever looks at the
    /// live file before the store opens, as the cloud does at start-up, so weighs the player's progress and not a damaged
    /// file in front of it. A save that a newer version wrote is left as it is.
    /// </summary>
    /// <param name="fileName">The live file's name in the data folder.</param>
    public static void SettleLiveFile(string fileName)
    {
        var live = Disk.InDataFolder(fileName);
        if (NewerFileBeside(live) != null)
            return;

        TryRecoverOrDeleteTempFile(live);
        foreach (var step in SaveRecovery.Steps(kind => CopiesOf(fileName, kind), hadFiles: true))
        {
            if (step.Action == SaveRecovery.Action.SetAside)
                SetAsideIfUnreadable(step.Copy!.Path);
            else if (step.Action == SaveRecovery.Action.Restore && TryCopyOverLive(live, step.Copy!.Path))
                Log.Info("[SaveSystem] Restored from '" + Path.GetFileName(step.Copy.Path) + "' before the cloud was weighed");
        }
    }
}
