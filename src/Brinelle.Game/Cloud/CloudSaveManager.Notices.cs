using Brinelle.Game.Languages;

namespace Brinelle.Game.Cloud;

// Telling the player that this device's progress has stopped going to the cloud. Without a word they would play on,
// trusting a copy that no longer follows them, and find it gone at the next start.
public sealed partial class CloudSaveManager
{
    internal const string PausedTitleKey = "ui_cloudsync_paused_title";
    internal const string PausedForOtherDeviceKey = "ui_cloudsync_paused_other_device";
    internal const string PausedForUnreadableKey = "ui_cloudsync_paused_unreadable";
    internal const string PausedForNewerCloudKey = "ui_cloudsync_paused_newer";
    internal const string ChoiceWaitsKey = "ui_cloudsync_paused_choice_waits";

    private const string PlayedWhileChoiceWaitsPref = "cloudsave_played_while_choice_waits";

    /// <summary>The reason waiting to be told, and the last one told, so that each is told once in a run.</summary>
    private string? _pausedNotice;
    private string? _pausedNoticeTold;

    private void NoticeUploadsPaused(string reasonKey)
    {
        if (reasonKey != _pausedNoticeTold)
            _pausedNotice = reasonKey;
    }

    /// <summary>This device's save is played while the cloud copy that the player chose waits for a start to read it.</summary>
    private static bool PlayedWhileChoiceWaits
    {
        get => DevicePreferences.GetInt(PlayedWhileChoiceWaitsPref) != 0;
        set
        {
            DevicePreferences.SetInt(PlayedWhileChoiceWaitsPref, value ? 1 : 0);
            DevicePreferences.Save();
        }
    }

    // The cloud copy that the player chose can only take over at a start that reads it. Until then this device's save is
    // played, and the player hears that it will be replaced; what is played meanwhile is kept aside when it is.
    private void NoteChoiceWaitsForCloud()
    {
        if (StoredChoice != ChoiceCloud)
            return;

        PlayedWhileChoiceWaits = true;
        NoticeUploadsPaused(ChoiceWaitsKey);
        Log.Warning("[CloudSave] The chosen cloud save can't be read at this start; playing on this device's save meanwhile");
    }

    private void TryTellUploadsPaused(ISaveChooser panels)
    {
        if (_pausedNotice is not { } reason || panels.IsPopupOpen)
            return;

        _pausedNotice = null;
        _pausedNoticeTold = reason;
        Log.Warning("[CloudSave] Told the player that uploads are paused: " + reason);
        panels.ShowDialog(Localization.Text(PausedTitleKey), Localization.Text(reason));
    }
}
