using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Backend;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Crabs;
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.OlderUi;
using Brinelle.Game.Saving;
using Brinelle.Game.Settings;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Hud;

/// <summary>
/// All that the game does as it starts, in the order it does it, and the only start-up hooks it has. First every door
/// through which a lower floor reaches a higher one is filled, each with who fills it; a door onto a manager follows
/// the copy that holds the manager's place, so it is empty until that copy is created and again once it is destroyed.
/// Only the language's memory waits, for the controller's stage that restores the language once the save is open. Then
/// the services that live across scenes are made and the settings are read; none of them needs another to have run
/// first, since those that read the save wait for it themselves.
/// </summary>
public static class GameStartup
{
    [StartupHook]
    public static void BeforeFirstScene()
    {
        FillDoors();
        StartServices();
    }

    [StartupHook(StartupMoment.AfterFirstScene)]
    public static void AfterFirstScene()
    {
        // The title screen hides the bar and the item bar until it is dismissed.
        HudBarUITK.ApplyTitleGateAtStartup();
        InventoryPanelUITK.ApplyTitleGateOnBoot();
        UitkFontTableWarmup.WarmAllLoaded();
        UitkPanelUtil.ApplyPlatformPanelSettingsToScene();
    }

    /// <summary>Also what a test's world of a few managers, which loads no scene, does to have them find one another.</summary>
    public static void FillDoors()
    {
        // The screens, for the features below them.
        PanelDoor.Filling.Follow(static () => PanelManager.Instance);
        CloudSaveManager.Chooser.Follow(static () => PanelManager.Instance);
        AquariumListPanelUITK.Lists.Follow(static () => PanelManager.Instance);
        HudDoor.HudFilling.Follow(static () => HUDManager.Instance);
        HudDoor.BarFilling.Follow(static () => HudBarUITK.Instance);
        ICrewList.Canvas.Follow(static () => TabMenu.Instance);
        ICanvasPointer.Lent.Follow(static () => UIMouseInput.Instance);

        // The game around the texts, and the store and the live player, for the account, the cloud save and the backend.
        LanguageFollower.Game.Follow(static () => GameController.Instance);
        SaveSystem.Account.Follow(static () => IdentityManager.Instance);
        SaveSystem.Hold.Follow(static () => CloudSaveManager.Instance);
        Player.Records.Follow(Infrastructure.PlayerRecords);
        Player.AccountName.Fill(PlayerIdentityService.GetPlayerName);

        // What the sounds hear of play, and what the kit's controls sound and count through.
        SoundCues.IsCleaning.Fill(DirtManager.IsSponging);
        SoundCues.IsFishing.Fill(SceneController.IsOnATrip);
        UitkJuice.HoverSound.Fill(SoundManager.Hover);
        UitkJuice.ClickSound.Fill(SoundManager.Click);
        UitkJuice.Telemetry.Fill(TelemetryManager.Track);
    }

    private static void StartServices()
    {
        CompetitionManager.Bootstrap();
        CrabHabitat.Reset();
        GameClock.Bootstrap();
        GameConfigManager.Bootstrap();
        GameSettingsDisplayBoot.Boot();
        MobileFrameRate.LoadOnBoot();
        PlayerModeration.ResetStatics();
        ReactionEffectObject.ResetSessionFlags();
        ReviewPrompt.Bootstrap();
        TelemetryManager.Bootstrap();
        UserPrefs.LoadOnBoot();
    }
}
