namespace Brinelle.Game.Core;

// What is saved, uploaded and scheduled when the game goes to the background or ends.
public partial class GameController
{
    protected override void OnPause(bool paused)
    {
        if (deletedProgress)
            return;

        Log.Info($"[Lifecycle] paused={paused}, isFishing={SceneController.Instance?.isFishing}");
        if (paused)
        {
            Suspend();
            return;
        }

        LocalNotificationManager.Instance?.CancelAll();
        if (gameLoaded)
            LocalNotificationManager.Instance?.ScheduleAll();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && !deletedProgress)
            Suspend();
    }

    protected override void OnQuit()
    {
        if (deletedProgress)
            return;

        onQuitGame?.Invoke();
        SaveRecords();
        CacheDisplayToDevicePrefs();
        LocalNotificationManager.Instance?.ScheduleAll();
        FlushSaveFile();
        CloudSaveManager.Instance?.TrySaveToCloudOnQuit();
        LobbyServiceLocator.Current?.LeaveLobby(null);
    }

    /// <summary>Ends a shared fishing trip, whose other players cannot wait. A solo trip goes on.</summary>
    public static void TearDownFishingOnSuspend()
    {
        if (SceneController.Instance is not { isFishing: true, isSinglePlayer: false } trip)
            return;

        Log.Info("[Lifecycle] Tearing down fishing session on suspend");
        trip.StopFishing();
    }

    /// <summary>A phone may end a game in the background without a word, so there everything is saved first.</summary>
    public void SaveOnSuspend()
    {
        if (!App.IsMobile)
            return;

        SaveGameStateToDisk();
        CloudSaveManager.Instance?.TrySaveToCloudOnSuspend();
        if (gameLoaded)
            LocalNotificationManager.Instance?.ScheduleAll();
    }

    public void SaveGameStateToDisk()
    {
        SaveRecords();
        FlushSaveFile();
    }

    public void SaveToCloudAfterCleaning()
    {
        if (!App.IsMobile || !gameLoaded)
            return;

        SaveGameStateToDisk();
        if (CloudSaveManager.Instance is { IsSyncing: false } cloud)
            cloud.SaveToCloud(null);
    }

    private void Suspend()
    {
        TearDownFishingOnSuspend();
        SaveOnSuspend();
    }

    private void SaveRecords()
    {
        if (!gameLoaded)
            return;

        dateTimeManager.SaveLastPlayTime();
        Player.Instance.SavePlayerProgress();
        SaveAllAquariums();
    }

    // The clock's marks go with every flush on the way out, since nothing saves after it.
    private static void FlushSaveFile()
    {
        if (!SaveSystem.IsAvailable)
            return;

        GameClock.Persist();
        SaveSystem.Instance.FlushImmediately();
    }
}
