using Brinelle.Game.Backend;
using Brinelle.Game.Core;

namespace Brinelle.Game.Cloud;

// A save that the player dropped is kept beside the one kept until the server has said what its shells bought. The mark
// in the device preferences outlives a start that ends before then.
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

    // The cloud copy took this save's place at start-up, and the replaced file waits beside it.
    private void NoteReplacedSaveToGiveBackFrom() => MarkGiveBack(FromReplacedSave, inThisRun: true);

    // Asking again in this run would ask in every frame while the server is away, so the next start asks.
    private void KeepDroppedSaveForLater(byte[] droppedBytes, string why)
    {
        Log.Warning("[CloudSave] Shell purchases of the dropped save are kept for the next start: " + why);
        try
        {
            Disk.Write(GetLocalSavePath() + DroppedCopyExt, droppedBytes);
            MarkGiveBack(FromDroppedCopy, inThisRun: false);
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
        if (_giveBackPending == 0 || ConflictGatePending || !ServerAuthManager.IsOnline
            || !GameController.Instance.Exists() || !GameController.Instance.gameLoaded)
        {
            return;
        }

        var from = _giveBackPending;
        _giveBackPending = 0;
        MarkGiveBack(0, inThisRun: false);
        var path = GetLocalSavePath() + (from == FromReplacedSave ? ReplacedExt : DroppedCopyExt);
        if (OpenSaveFile(path) is not { } dropped)
            return;

        var differences = SaveDifferences.Between(LocalReader(), new FileSaveReader(dropped));
        if (from == FromReplacedSave)
            GiveBackBoughtFish(differences.FishOnlyCloud);

        GiveBackShellPurchases(differences.ReceiptsOnlyCloud, Disk.Read(path));
    }
}
