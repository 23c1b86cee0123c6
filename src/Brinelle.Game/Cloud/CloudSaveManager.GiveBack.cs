using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Cloud;

// A save that the player dropped is kept beside the one kept until what its shells bought is in the kept save on the
// disk. The mark in the device preferences outlives a start that ends before then, and only goes once it is.
public sealed partial class CloudSaveManager
{
    private const string GiveBackPendingPref = "cloudsave_give_back_pending";

    /// <summary>The cloud copy replaced this device's save, as the player chose: all that the old file held is due.</summary>
    private const int FromReplacedSave = 1;

    /// <summary>Only what shells bought is due, from a copy of the dropped save; its fish came along already.</summary>
    private const int FromDroppedCopy = 2;

    private const string DroppedCopyExt = ".dropped";

    /// <summary>What this run still has to give back, once the game has loaded and the server can be asked.</summary>
    private int _giveBackPending;

    /// <summary>A give-back is under way, and answers of the server are awaited.</summary>
    private bool _givingBack;

    /// <summary>The backend was asked, in this run, for the shell purchases it never heard were delivered.</summary>
    private bool _openPurchasesAsked;

    /// <summary>Something is still to be given back in this run, or is being given back.</summary>
    internal bool IsGivingBack => _givingBack || _giveBackPending != 0;

    /// <summary>Gives back in this run what shells bought in another save, as when the player dropped that save.</summary>
    internal void GiveBackFrom(byte[] droppedSave) => KeepDroppedCopy(droppedSave, inThisRun: true);

    // The cloud copy took this save's place at start-up, and the replaced file waits beside it.
    private void NoteReplacedSaveToGiveBackFrom() => MarkGiveBack(FromReplacedSave, inThisRun: true);

    /// <summary>Puts what is owed on the disk before any of it is given back: a game that ends meanwhile still owes it.</summary>
    private void KeepDroppedCopy(byte[] droppedBytes, bool inThisRun)
    {
        try
        {
            Disk.WriteAtomically(GetLocalSavePath() + DroppedCopyExt, droppedBytes);
            MarkGiveBack(FromDroppedCopy, inThisRun);
        }
        catch (Exception error)
        {
            Log.Warning("[CloudSave] Could not keep the dropped save: " + error.Message);
        }
    }

    private void MarkGiveBack(int from, bool inThisRun)
    {
        if (inThisRun)
            _giveBackPending = from;

        DevicePreferences.SetInt(GiveBackPendingPref, from);
        DevicePreferences.Save();
    }

    private void TryGiveBackPending()
    {
        if (_givingBack || ConflictGatePending || !ServerAuthManager.IsOnline
            || !GameController.Instance.Exists() || !GameController.Instance.gameLoaded)
        {
            return;
        }

        if (_giveBackPending != 0)
        {
            GiveBackNow(_giveBackPending);
        }
        else if (!_openPurchasesAsked)
        {
            _openPurchasesAsked = true;
            OpenShellPurchases.Settle(asked => _openPurchasesAsked = asked);
        }
    }

    // Each step can be taken again: a fish or a purchase that the kept save holds already is not given twice.
    private void GiveBackNow(int from)
    {
        _giveBackPending = 0;
        var path = GetLocalSavePath() + (from == FromReplacedSave ? ReplacedExt : DroppedCopyExt);
        if (OpenSaveFile(path) is not { } dropped)
        {
            Log.Warning("[CloudSave] Nothing readable is left to give back from " + Path.GetFileName(path));
            MarkGiveBack(0, inThisRun: false);
            return;
        }

        _givingBack = true;
        var droppedBytes = Disk.Read(path);
        var differences = SaveDifferences.Between(LocalReader(), new FileSaveReader(dropped));
        GiveBackBoughtFish(
            from == FromReplacedSave ? differences.FishOnlyCloud : [],
            () => GiveBackShellPurchases(
                differences.ReceiptsOnlyCloud, (delivered, settled) => EndGiveBack(from, droppedBytes, delivered, settled)));
    }

    /// <summary>The record of what is owed goes only once the kept save on the disk holds what settles it.</summary>
    /// <param name="delivered">The receipts of what was delivered in this pass.</param>
    /// <param name="settled">False when something stays due, for the next start.</param>
    private void EndGiveBack(int from, byte[] droppedBytes, List<string> delivered, bool settled) =>
        ShellReceipts.ConfirmOnceSaved(delivered, saved =>
        {
            _givingBack = false;
            if (saved)
                ForgetWhatIsSettled(from, droppedBytes, settled);
            else
                Log.Warning("[CloudSave] The save was not written, so the give-back is tried again at the next start");
        });

    private void ForgetWhatIsSettled(int from, byte[] droppedBytes, bool settled)
    {
        if (!settled)
        {
            if (from != FromDroppedCopy)
                KeepDroppedCopy(droppedBytes, inThisRun: false);
            return;
        }

        MarkGiveBack(0, inThisRun: false);
        Disk.TryDelete(GetLocalSavePath() + DroppedCopyExt);
    }
}
