/*
 * Carries out start-up on the game's services. SyncCloud comes first and is called on its own; Run
 * then hands RunStage to StartupSequence, which decides the order and asks for one stage at a
 * time. RunStage maps each stage to its work: Now wraps a step that finishes at once, After one
 * that has to be awaited, and both answer Continue. Only the check for a newer save can answer
 * Stop. The helper works on the controller's own fields and events, so later stages find what
 * earlier ones have loaded.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Backend;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Cloud;
using Brinelle.Game.Creatures;
using Brinelle.Game.Goals;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Settings;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Shopping;
using Brinelle.Game.Social;

using static Brinelle.Game.Core.StartupSequence;

namespace Brinelle.Game.Core;

// Start-up carried out on the services it names, by a helper that the controller runs once.
public partial class GameController
{
    /// <summary>
    /// The stages of start-up, carried out on the services that they name: the cloud save's turn, then every stage of the
    /// sequence. It runs once, for the controller that starts the game.
    /// </summary>
    /// <param name="game">The controller whose catalogues, records and events start-up fills and wires.</param>
    /// <param name="markLoaded">Tells the controller that the game has loaded, just before the first aquarium is shown.</param>
    private sealed class StartupStages(GameController game, Action markLoaded)
    {
        /// <summary>
        /// One finished task shared by the immediate stages, which therefore need no new task each.
        /// </summary>
        private static readonly Task<Outcome> Continued = Task.FromResult(Outcome.Continue);

        /// <summary>
        /// Set as Run begins, so InitSeconds leaves out the sign-in and the cloud sync that came
        /// before.
        /// </summary>
        private float _initStartTime;

        private float InitSeconds => Time.RealNow - _initStartTime;

        /// <summary>Runs every stage in order, from the dirt to the loading screen's going.</summary>
        public async Task Run()
        {
            _initStartTime = Time.RealNow;
            Log.Info("[INIT] StartCoreInitialization begin");
            // The second argument only logs an error that the sequence reports; whether start-up
            // goes on after it is the sequence's decision.
            await StartupSequence.Run(
                RunStage, (stage, error) => Log.Error($"[INIT] {ListenersOf(stage)} exception: {error}"));
        }

        /// <summary>
        /// The cloud save's turn, before the services come up: at most a bounded wait, after which the local save is played
        /// and uploads wait until the cloud copy has been read again.
        /// </summary>
        public static async Task SyncCloud(CloudSaveManager cloud)
        {
            Log.Warning("[GC] Starting cloud sync...");
            // The result of the sync is ignored: a sync that failed but called back counts as
            // finished here, and only silence leads to the timeout.
            var synced = MainLoop.FromCallback(done => cloud.SyncOnStartup(_ =>
            {
                Log.Warning("[GC] Cloud sync callback fired");
                done();
            }));

            if (await MainLoop.Within(GameController.CloudSyncTimeoutSeconds, synced))
            {
                Log.Warning("[GC] Cloud sync complete");
                return;
            }

            Log.Warning($"[GC] Cloud sync timed out after {GameController.CloudSyncTimeoutSeconds}s; "
                + "proceeding on local save (cloud uploads suppressed this session)");
            // Reached only on a timeout. Nothing here cancels the sync, so its callback may still
            // fire and log later, when nobody waits for it any more.
            cloud.OnStartupSyncTimedOut();
        }

        /// <summary>
        /// The order of the arms has no effect on the order of start-up. A new Stage value needs an
        /// arm here, or the last one throws when the sequence reaches it.
        /// </summary>
        private Task<Outcome> RunStage(Stage stage) => stage switch
        {
            Stage.Dirt => Now(DirtManager.Instance.Init),
            Stage.UploadTriggers => Now(RequestUploadsOnCleaningAndIncome),
            Stage.SaveStore => After(MainLoop.FromCallback(SaveSystem.Instance.Init), "[INIT] SaveSystem.Init complete"),
            Stage.GraphicsSettings => Now(SettingsPanelUITK.ApplySavedGraphicsSettings),
            Stage.DayTicker => After(MainLoop.FromCallback(game.dateTimeManager.Init), "[INIT] DateTimeManager.Init complete"),
            Stage.Language => After(
                MainLoop.FromCallback(RestoreLanguage),
                "[INIT] Localization.LoadPreferredLanguage complete"),
            Stage.NewerSaveCheck => Task.FromResult(SaveSystem.Instance.IsReadOnly ? StopForNewerSave() : Outcome.Continue),
            Stage.BackendSession => After(StartBackendSession()),
            Stage.PlayerRecord => After(LoadPlayer()),
            Stage.FishDex => After(StartFishDex(), "[INIT] FishDex.Init complete"),
            Stage.AquariumRecords => After(LoadAquariumRecords(), "[INIT] LoadAllAquariums complete"),
            Stage.Storage => Now(StorageSystem.Instance.Init, "[INIT] StorageSystem.Init called"),
            Stage.TankList => After(AquariumListPanelUITK.Lists.Open.aquariumListUITK is { } tankList
                ? MainLoop.FromCallback(tankList.RenderAllAquariums)
                : Task.CompletedTask),
            Stage.Social => Now(SocialManager.Instance.Init),
            Stage.Ticks => Now(FollowTheTicks),
            Stage.Quests => Now(QuestSystem.Instance.Init, "[INIT] QuestSystem.Init called"),
            Stage.Inventory => After(StartInventory(), "[INIT] Inventory.Init complete"),
            Stage.Tutorial => After(MainLoop.FromCallback(TutorialSystem.Instance.Init)),
            Stage.TitleScreen => Now(() => UitkTitleGate.OnTitleScreenDismissed += game.HandleTitleScreenDismissed),
            Stage.SaveAquariums => Now(() =>
            {
                // Goes before the save, so that whatever it changes in the records is saved with
                // them.
                game.FinishHatchesCutShort();
                game.SaveAllAquariums();
            }),
            Stage.SocialLoaded => After(WaitForSocial()),
            Stage.AnnounceLoaded => Now(() => game.OnGameFinishedLoading?.Invoke()),
            Stage.FirstAquarium => Now(ShowFirstAquarium),
            Stage.Reminders => Now(StartReminders),
            Stage.AnnounceFinished => Now(() => game.OnFinishedLoading?.Invoke()),
            Stage.BootDialogs => Now(RunBootDialogs),
            Stage.Settling => After(MainLoop.For(Wait.Frames(SettlingFrames))),
            Stage.MinimumTime => After(HoldForMinimumTime()),
            Stage.SaveConflict => After(CloudSaveManager.Instance is { ConflictGatePending: true } cloud
                ? HoldForSaveConflict(cloud)
                : Task.CompletedTask),
            Stage.HideLoadingScreen => Now(HideStartupLoadingScreen),
            _ => throw new ArgumentOutOfRangeException(nameof(stage), stage, null),
        };

        /// <summary>The language is kept in the save, which is ready by now.</summary>
        private static void RestoreLanguage(Action done)
        {
            // Set before the load, which needs the memory to find the language that was kept.
            Localization.Instance.memory = new SavedLanguage();
            Localization.Instance.LoadPreferredLanguage(done);
        }

        private static void RunBootDialogs()
        {
            // Comes ahead of the other boot dialogs, so that word of an unreadable save is raised
            // first.
            UnreadableSaveNotice.TellIfOwed();
            BootDialogs.Run();
        }

        /// <summary>
        /// The step runs inside the call, so an exception leaves RunStage directly, not through a
        /// returned task. The message is logged only when the step succeeds.
        /// </summary>
        private static Task<Outcome> Now(Action step, string? done = null)
        {
            step();
            if (done is not null)
                Log.Info(done);
            return Continued;
        }

        /// <summary>
        /// The step has usually been started by the caller; this only waits for it. If it fails,
        /// the message is skipped and the error travels in the returned task.
        /// </summary>
        private static async Task<Outcome> After(Task step, string? done = null)
        {
            await step;
            if (done is not null)
                Log.Info(done);
            return Outcome.Continue;
        }

        /// <summary>
        /// Every stage but AnnounceLoaded gets the second name, so the label fits only the two
        /// stages that announce something to listeners.
        /// </summary>
        private static string ListenersOf(Stage stage) =>
            stage == Stage.AnnounceLoaded ? "OnGameFinishedLoading listener" : "OnFinishedLoading callback";

        private void RequestUploadsOnCleaningAndIncome()
        {
            DirtManager.Instance.onFullyClean += game.SaveToCloudAfterCleaning;
            // The cloud manager is looked up at each sale of income, not once here, so an absent
            // one just means no request.
            game.onFishRevenueCollect += (_, _) => CloudSaveManager.Instance?.RequestEventSync();
        }

        // Nothing loads a save that this version would misread, and quitting saves nothing while the game has not loaded.
        private static Outcome StopForNewerSave()
        {
            PanelDoor.Instance?.ShowDialog(
                Localization.Text("ui_save_newer_title"), Localization.Text("ui_save_newer_content"), App.Quit,
                showOnTopOfEverything: true);
            // Returned without waiting for the dialog to be answered; it is the dialog's callback
            // that quits the game.
            return Outcome.Stop;
        }

        private static async Task StartBackendSession()
        {
            var session = ServerAuthManager.Instance!;
            var initialized = MainLoop.FromCallback(done =>
            {
                // Subscribed before Init, since Init may raise the event before it returns, and
                // the wait would then miss it and run to its limit.
                session.OnInitialized += done;
                session.Init();
            });

            // A timeout is only logged. The stage still answers Continue, so the game can be
            // played without the server.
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
            // The result is used only for the log line below, where a null player leaves the
            // amounts blank. Other stages read the player through Player.Instance.
            var player = await MainLoop.FromCallback<PlayerData?>(Infrastructure.Instance.PlayerRepository.LoadPlayerData);
            Log.Info($"[INIT] PlayerRepository.LoadPlayerData complete: money: ${player?.money}, pearls: ${player?.pearls}, "
                + $"shells: ${player?.shells}, xp: ${player?.xp}, event currency: ${player?.eventCurrency}");
        }

        private Task StartFishDex()
        {
            LoadingScreen.Instance.SetMessage(Localization.Text("ui_loadingaquariums"));
            return MainLoop.FromCallback(game.fishDex.Init);
        }

        /// <summary>
        /// Needs the player record to be loaded, because the main aquarium's id is read once the
        /// records arrive. The list is assigned already sorted, since SwitchTank picks tanks by
        /// their index in it.
        /// </summary>
        private async Task LoadAquariumRecords() =>
            game.aquariumsData = AquariumRoster.InListOrder(
                await MainLoop.FromCallback<List<AquariumData>>(game.LoadAllAquariums), Player.Instance.mainAquariumId);

        private void FollowTheTicks()
        {
            game.dateTimeManager.onSecondPassed += game.UpdateFishStates;
            // The lambda reads selectedAquarium at each tick, so it follows every switch of tanks
            // and skips the minutes when none is shown. Hooked up once, it needs no renewal.
            game.dateTimeManager.onMinutePassed += () => game.selectedAquarium?.UpdateDirtiness();

            // The backend holds the shells, and another device of the player's may spend them at any time.
            game.dateTimeManager.onMinutePassed += () => ShellBalance.Refresh();
            ShellBalance.Follow(ServerAuthManager.Instance.OrNull());
        }

        private Task StartInventory()
        {
            var inventory = Inventory.Instance;
            // On mobile the MobileInventory component must be present, as its MobileInit is then
            // used in place of the inventory's own Init. Either one has to call back for start-up
            // to go on.
            return MainLoop.FromCallback(game.isMobile ? inventory.Get<MobileInventory>()!.MobileInit : inventory.Init);
        }

        private static async Task WaitForSocial()
        {
            Log.Info("[INIT] Waiting for SocialManager.finishedLoading");
            // This wait has no time limit, so the stages after it depend on finishedLoading
            // turning true.
            await MainLoop.Until(() => SocialManager.Instance.finishedLoading);
            Log.Info("[INIT] SocialManager.finishedLoading observed. Finalizing...");
        }

        private void ShowFirstAquarium()
        {
            // SelectAquarium raises onAquariumSelected before it returns, so the game has to count
            // as loaded first for its listeners to see it so.
            markLoaded();
            game.SelectAquarium();
        }

        private static void StartReminders()
        {
            if (LocalNotificationManager.Instance is not { } reminders)
                return;

            // Cancelled first, so that reminders left from an earlier run do not stand beside the
            // new ones. In the reverse order the new ones would be lost.
            reminders.CancelAll();
            reminders.ScheduleAll();
            reminders.SubscribeToGameEvents();
        }

        private async Task HoldForMinimumTime()
        {
            // Measured from the start of Run. A start that already took the minimum or longer
            // gives zero or less and goes straight on.
            var remaining = MinimumWaitAfter(InitSeconds);
            if (remaining <= 0f)
                return;

            Log.Info($"[INIT] Waiting {remaining:F1}s for minimum init time");
            await MainLoop.RealDelay(remaining);
        }

        private async Task HoldForSaveConflict(CloudSaveManager cloud)
        {
            // Doubles as the log's time since app start and as the base for the length of the
            // hold: begun at 12.0 and decided at 20.5, it logs 8.5s.
            var holdStart = Time.RealNow;
            Log.Warning("[INIT] Save conflict pending -- holding loading screen until the player decides "
                + $"(init took {InitSeconds:F1}s, {holdStart:F1}s since app start)");
            // Without a time limit on purpose of the message above: only the player's decision
            // clears the flag and lets the loading screen go.
            await MainLoop.Until(() => !cloud.ConflictGatePending);
            Log.Warning($"[INIT] Save conflict decided after {Time.RealNow - holdStart:F1}s on the picker");
        }

        private void HideStartupLoadingScreen()
        {
            // The gap between the two figures is the time before Run: init 8.0s at 20.0s since app
            // start means that 12.0s went by first.
            Log.Warning($"[INIT] Loading screen hides now: init {InitSeconds:F1}s, {Time.RealNow:F1}s since app start");
            Log.Info($"[INIT] HideLoadingScreen(2f) — total init {InitSeconds:F1}s");
            LoadingScreen.Instance.HideLoadingScreen(LoadingScreenLingerSeconds, LoadingScreenFadeSeconds);
        }
    }
}
