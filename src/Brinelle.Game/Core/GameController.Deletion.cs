using Brinelle.Game.Cloud;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Settings;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Core;

// Deleting all progress at the player's wish.
public partial class GameController
{
    /// <summary>The player has had everything deleted: from now on nothing is saved or sent, and the game will quit.</summary>
    public bool deletedProgress { get; set; }

    [NamedSurface]
    public void DeletePlayerProgress()
    {
        AudioManager.Play(sounds => sounds.settings.deleteWarning);
        PanelDoor.Instance?.ShowConfirmDialog(
            Localization.Text("ui_confirmdeleteprogress_title"),
            Localization.Text("ui_confirmdeleteprogress_content"),
            confirmed =>
            {
                if (confirmed)
                    WipeProgress();
            });
    }

    /// <summary>Deletes the player on the backend, on the device and in the cloud, tells how it went, and quits.</summary>
    public void WipeProgress()
    {
        // Set before the backend is asked: an autosave during the request or behind the dialog would bring the player back.
        deletedProgress = true;
        AudioManager.Play(sounds => sounds.settings.delete);
        playerRepository.DeletePlayerData(deletedOnBackend =>
        {
            var wiped = SaveSystem.Instance.DeleteEverything();
            CloudSaveManager.Instance?.DeleteCloudSave(null);
            var (title, content) = ProgressWipe.MessageOf(wiped, deletedOnBackend);
            ShowMessage(title, content, App.Quit);
        });
    }
}
