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

    /// <summary>The reason waiting to be told, and the last one told, so that each is told once in a run.</summary>
    private string? _pausedNotice;
    private string? _pausedNoticeTold;

    private void NoticeUploadsPaused(string reasonKey)
    {
        if (reasonKey != _pausedNoticeTold)
            _pausedNotice = reasonKey;
    }

    private void TryTellUploadsPaused()
    {
        if (_pausedNotice is not { } reason || Panels.IsPopupOpen)
            return;

        _pausedNotice = null;
        _pausedNoticeTold = reason;
        Log.Warning("[CloudSave] Told the player that uploads are paused: " + reason);
        Panels.ShowDialog(Localization.Text(PausedTitleKey), Localization.Text(reason));
    }
}
