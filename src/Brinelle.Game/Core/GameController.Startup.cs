using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Cloud;
using Brinelle.Game.Creatures;
using Brinelle.Game.Goals;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Settings;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Shopping;
using Brinelle.Game.Social;

namespace Brinelle.Game.Core;

// The last stage of start-up. The order is a contract: each service expects those before it to be ready.
public partial class GameController
{
    public const int ServerAuthInitTimeoutSeconds = 20;

    private const float MinimumInitSeconds = 3f;
    private const int SettlingFrames = 3;
    private const float LoadingScreenLingerSeconds = 2f;
    private const float LoadingScreenFadeSeconds = 0.5f;

    private float _initStartTime;

    private float InitSeconds => Time.RealNow - _initStartTime;

    private async Task StartCoreInitialization()
    {
        _initStartTime = Time.RealNow;
        Log.Info("[INIT] StartCoreInitialization begin");
        DirtManager.Instance.Init();
        DirtManager.Instance.onFullyClean += SaveToCloudAfterCleaning;
        onFishRevenueCollect += (_, _) => CloudSaveManager.Instance?.RequestEventSync();

        await StartLocalServices();
        if (SaveSystem.Instance.IsReadOnly)
        {
            StopForNewerSave();
            return;
        }

        await StartBackendSession();
        await LoadPlayer();
        await LoadAquariums();
        await StartGameplayServices();
        BeginPlay();
        await HoldLoadingScreen();
        HideStartupLoadingScreen();
    }

    private async Task StartLocalServices()
    {
        await MainLoop.FromCallback(SaveSystem.Instance.Init);
        Log.Info("[INIT] SaveSystem.Init complete");
        SettingsPanelUITK.ApplySavedGraphicsSettings();
        await MainLoop.FromCallback(dateTimeManager.Init);
        Log.Info("[INIT] DateTimeManager.Init complete");
        await MainLoop.FromCallback(Localization.Instance.LoadPreferredLanguage);
        Log.Info("[INIT] Localization.LoadPreferredLanguage complete");
    }

    // Nothing loads a save that this version would misread, and quitting saves nothing while the game has not loaded.
    private static void StopForNewerSave() => PanelManager.Instance.ShowDialog(
        Localization.Text("ui_save_newer_title"), Localization.Text("ui_save_newer_content"), App.Quit,
        showOnTopOfEverything: true);

    private static async Task StartBackendSession()
    {
        var session = ServerAuthManager.Instance!;
        var initialized = MainLoop.FromCallback(done =>
        {
            session.OnInitialized += done;
            session.Init();
        });

        if (!await MainLoop.Within(ServerAuthInitTimeoutSeconds, initialized))
            Log.Warning($"[INIT] ServerAuth init timed out after {ServerAuthInitTimeoutSeconds}s; "
                + "proceeding offline this session");

        Log.Info($"[INIT] ServerAuthManager.OnInitialized fired. loggedIn={session.loggedIn}");
        if (!session.loggedIn)
            Log.Info("PLAYER IS NOT CONNECTED TO THE SERVER");
    }

    private static async Task LoadPlayer()
    {
        LoadingScreen.Instance.SetMessage(Localization.Text("ui_loadingplayerdata"));
        Log.Info("Gamecontroller loading player data");
        var player = await MainLoop.FromCallback<PlayerData?>(Infrastructure.Instance.PlayerRepository.LoadPlayerData);
        Log.Info($"[INIT] PlayerRepository.LoadPlayerData complete: money: ${player?.money}, pearls: ${player?.pearls}, "
            + $"shells: ${player?.shells}, xp: ${player?.xp}, event currency: ${player?.eventCurrency}");
    }

    private async Task LoadAquariums()
    {
        LoadingScreen.Instance.SetMessage(Localization.Text("ui_loadingaquariums"));
        await MainLoop.FromCallback(fishDex.Init);
        Log.Info("[INIT] FishDex.Init complete");
        var loaded = await MainLoop.FromCallback<List<AquariumData>>(LoadAllAquariums);
        Log.Info("[INIT] LoadAllAquariums complete");
        aquariumsData = InListOrder(loaded);
        StorageSystem.Instance.Init();
        Log.Info("[INIT] StorageSystem.Init called");
        if (PanelManager.Instance.aquariumListUITK is { } tankList)
            await MainLoop.FromCallback(tankList.RenderAllAquariums);
    }

    private async Task StartGameplayServices()
    {
        SocialManager.Instance.Init();
        dateTimeManager.onSecondPassed += UpdateFishStates;
        dateTimeManager.onMinutePassed += () => selectedAquarium?.UpdateDirtiness();

        // The backend holds the shells, and another device of the player's may spend them at any time.
        dateTimeManager.onMinutePassed += () => ShellBalance.Refresh();
        ShellBalance.Follow(ServerAuthManager.Instance.OrNull());
        QuestSystem.Instance.Init();
        Log.Info("[INIT] QuestSystem.Init called");
        var inventory = Inventory.Instance;
        await MainLoop.FromCallback(isMobile ? inventory.Get<MobileInventory>()!.MobileInit : inventory.Init);
        Log.Info("[INIT] Inventory.Init complete");
        await MainLoop.FromCallback(TutorialSystem.Instance.Init);
        LaunchAnimator.OnTitleScreenDismissed += HandleTitleScreenDismissed;
        SaveAllAquariums();
        Log.Info("[INIT] Waiting for SocialManager.finishedLoading");
        await MainLoop.Until(() => SocialManager.Instance.finishedLoading);
        Log.Info("[INIT] SocialManager.finishedLoading observed. Finalizing...");
    }

    private void BeginPlay()
    {
        RaiseGuarded(OnGameFinishedLoading, "OnGameFinishedLoading listener");
        gameLoaded = true;
        SelectAquarium();
        if (LocalNotificationManager.Instance is { } reminders)
        {
            reminders.CancelAll();
            reminders.ScheduleAll();
            reminders.SubscribeToGameEvents();
        }

        RaiseGuarded(OnFinishedLoading, "OnFinishedLoading callback");
        BootDialogs.Run();
    }

    // A faulty listener must not leave the player on the loading screen for good.
    private static void RaiseGuarded(Action? listeners, string who)
    {
        try
        {
            listeners?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"[INIT] {who} exception: {error}");
        }
    }

    private async Task HoldLoadingScreen()
    {
        await MainLoop.For(Wait.Frames(SettlingFrames));
        var remaining = MinimumInitSeconds - InitSeconds;
        if (remaining > 0f)
        {
            Log.Info($"[INIT] Waiting {remaining:F1}s for minimum init time");
            await MainLoop.RealDelay(remaining);
        }

        if (CloudSaveManager.Instance is { ConflictGatePending: true } cloud)
            await HoldForSaveConflict(cloud);
    }

    private async Task HoldForSaveConflict(CloudSaveManager cloud)
    {
        var holdStart = Time.RealNow;
        Log.Warning("[INIT] Save conflict pending -- holding loading screen until the player decides "
            + $"(init took {InitSeconds:F1}s, {holdStart:F1}s since app start)");
        await MainLoop.Until(() => !cloud.ConflictGatePending);
        Log.Warning($"[INIT] Save conflict decided after {Time.RealNow - holdStart:F1}s on the picker");
    }

    private void HideStartupLoadingScreen()
    {
        Log.Warning($"[INIT] Loading screen hides now: init {InitSeconds:F1}s, {Time.RealNow:F1}s since app start");
        Log.Info($"[INIT] HideLoadingScreen(2f) — total init {InitSeconds:F1}s");
        LoadingScreen.Instance.HideLoadingScreen(LoadingScreenLingerSeconds, LoadingScreenFadeSeconds);
    }
}
