using Brinelle.Game.Cloud;
using Brinelle.Game.Fishing;
using Brinelle.Game.Multiplayer;
using Brinelle.Game.Saving;
using Brinelle.Game.Settings;

namespace Brinelle.Game.Core;

// What is saved, uploaded and scheduled when the game goes to the background or ends. The plan decides; this carries it out.
public partial class GameController
{
    protected override void OnPause(bool paused)
    {
        if (deletedProgress)
            return;

        Log.Info($"[Lifecycle] paused={paused}, isFishing={SceneController.Instance?.isFishing}");
        Carry(paused
            ? LifecyclePlan.OnSuspend(App.IsMobile, gameLoaded, deletedProgress)
            : LifecyclePlan.OnResume(gameLoaded, deletedProgress));
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Carry(LifecyclePlan.OnSuspend(App.IsMobile, gameLoaded, deletedProgress));
    }

    protected override void OnQuit() => Carry(LifecyclePlan.OnQuit(gameLoaded, deletedProgress));

    /// <summary>Ends a shared fishing trip, whose other players cannot wait. A solo trip goes on.</summary>
    public static void TearDownFishingOnSuspend()
    {
        if (SceneController.Instance is not { isFishing: true, isSinglePlayer: false } trip)
            return;

        Log.Info("[Lifecycle] Tearing down fishing session on suspend");
        trip.StopFishing();
    }

    /// <summary>A phone may end a game in the background without a word, so there everything is saved first.</summary>
    [NamedSurface]
    public void SaveOnSuspend() => Carry(LifecyclePlan.SavingOnSuspend(App.IsMobile, gameLoaded));

    public void SaveGameStateToDisk() => Carry(LifecyclePlan.SavingToDisk(gameLoaded));

    public void SaveToCloudAfterCleaning()
    {
        if (!App.IsMobile || !gameLoaded)
            return;

        SaveGameStateToDisk();
        if (CloudSaveManager.Instance is { IsSyncing: false } cloud)
            cloud.SaveToCloud(null);
    }

    private void Carry(List<LifecyclePlan.Step> steps)
    {
        foreach (var step in steps)
            Carry(step);
    }

    private void Carry(LifecyclePlan.Step step)
    {
        switch (step)
        {
            case LifecyclePlan.Step.EndSharedTrip:
                TearDownFishingOnSuspend();
                break;
            case LifecyclePlan.Step.AnnounceQuit:
                onQuitGame?.Invoke();
                break;
            case LifecyclePlan.Step.SaveRecords:
                SaveRecords();
                break;
            case LifecyclePlan.Step.RememberDisplay:
                CacheDisplayToDevicePrefs();
                break;
            case LifecyclePlan.Step.CancelReminders:
                LocalNotificationManager.Instance?.CancelAll();
                break;
            case LifecyclePlan.Step.ScheduleReminders:
                LocalNotificationManager.Instance?.ScheduleAll();
                break;
            case LifecyclePlan.Step.Flush:
                FlushSaveFile();
                break;
            case LifecyclePlan.Step.UploadInBackground:
                CloudSaveManager.Instance?.TrySaveToCloudOnSuspend();
                break;
            case LifecyclePlan.Step.UploadBeforeQuitting:
                CloudSaveManager.Instance?.TrySaveToCloudOnQuit();
                break;
            case LifecyclePlan.Step.LeaveLobby:
                LobbyServiceLocator.Current?.LeaveLobby(null);
                break;
        }
    }

    private void SaveRecords()
    {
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
