/*
 * Switches the trip's panels on and off. Show in the harness first calls SetPanelsToRest, then
 * runs the method that ShowerOf picks for the panel. Those methods mostly go through Bring, which
 * activates a component or records why it is missing, and then open or fill it. They use the HUD,
 * the minigame and the controller without null checks, relying on Show having tested SessionUp,
 * whereas putting away has to cope with missing objects.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Multiplayer.Ui;
using Brinelle.Game.OlderUi;

namespace Brinelle.DevTools.Runners;

// How each panel is shown, and put away again.
public sealed partial class FishingParityHarness
{
    /// <summary>
    /// Looked up on each use, so it follows the manager of the present scene and not that of an
    /// earlier trip.
    /// </summary>
    private static FishingUIManager Hud => FishingUIManager.Instance;

    private static void SetPanelsToRest()
    {
        // ExitSession comes here without testing SessionUp, so the HUD may be gone already.
        if (Hud.Exists())
        {
            Hud.SetCastPromptVisiblity(false);
            Hud.SetReelPromptVisiblity(false);
            Deactivate(Hud.VisitPrompt);
            Deactivate(Hud.mobileReelButton);
            Deactivate(Hud.lobbyButton);
            // ToggleChat flips the composer, so it is called only while the composer is open;
            // otherwise it would open it.
            if (Hud.chat is { IsComposerOpen: true } chat)
                chat.ToggleChat();
        }

        FishingTouchControlsUITK.SetReelVisible(false);
        FishingTouchControlsUITK.SetLobbyVisible(false);
        Deactivate(FishingController.Instance.OrNull()?.changingHostUI);
        // The window is a private field read by its name. When it isn't found the value is null,
        // and Deactivate ignores that.
        Deactivate(PrivateField<SceneObject>(FindAny<TabMenu>(), "windowGO"));
        FindAny<FishingTabMenuUITK>()?.SetOpen(false);
        Deactivate(PrivateField<SceneObject>(FindAny<FishingTutorial>(), "tutorialPanel"));
        Deactivate(FindAny<FishingTutorialUITK>());
        FindAny<FishingMinigameUITK>()?.SetVisible(false);
        Deactivate(FindAny<OnReelFishHandler>());
        Deactivate(FindAny<OnReelItemHandler>());
        Deactivate(FindAny<OnReelDecorationHandler>());
        // BringCard may have activated this document in place of any of the three older cards, so
        // it is put away along with them.
        Deactivate(FindAny<FishingRewardUITK>());
    }

    private static void ShowPrompts()
    {
        foreach (var prompt in new[] { Hud.CastPrompt, Hud.ReelPrompt, Hud.VisitPrompt, Hud.tabPrompt, Hud.chatPrompt })
            Activate(prompt);
    }

    private static void ShowChat()
    {
        Activate(Hud.chat?.Owner);
        // The reverse of the check in SetPanelsToRest: toggling a composer that is already open
        // would close it.
        if (Hud.chat is { IsComposerOpen: false } chat)
            chat.ToggleChat();

        Activate(Hud.chatHistory);
    }

    /// <summary>
    /// Only picks the method; Show calls it after the panels are at rest. The last arm serves
    /// Tutorial, but a new Panel value without an arm of its own would also land there and show the
    /// tutorial.
    /// </summary>
    private Action ShowerOf(Panel panel) => panel switch
    {
        Panel.Banner => ShowBanner,
        Panel.Prompts => ShowPrompts,
        Panel.TabMenu => ShowTabMenu,
        Panel.Chat => ShowChat,
        Panel.BaitSelector => ShowBaitSelector,
        Panel.Minigame => ShowMinigame,
        Panel.RewardFish => ShowFishCard,
        Panel.RewardItem => () => ShowItemCard(junk: false),
        Panel.RewardJunk => () => ShowItemCard(junk: true),
        Panel.RewardDecoration => ShowDecorationCard,
        Panel.TouchControls => ShowTouchControls,
        _ => ShowTutorial,
    };

    /// <summary>Activates a component's object, or fails with the reason when there is no component.</summary>
    private T? Bring<T>(T? component, string otherwise) where T : Component
    {
        // Fail doesn't throw, so the method runs on and returns null. Callers chain their next
        // step with ?. and so skip it.
        if (component is null)
            Fail(otherwise);

        Activate(component?.Owner);
        return component;
    }

    private void ShowBanner()
    {
        if (FishingController.Instance.changingHostUI is { } banner)
            Activate(banner);
        else
            Fail("FishingController.changingHostUI is not wired");
    }

    private void ShowTabMenu()
    {
        if (FindAny<TabMenu>() is { } older)
        {
            // Opened as the player opens it, so that its labels and rows are filled.
            Activate(older.Owner);
            if (!older.IsOpen)
                older.ToggleTabMenu();
        }
        else
        {
            Bring(FindAny<FishingTabMenuUITK>(), "no TabMenu in this scene")?.SetOpen(true);
        }
    }

    private void ShowBaitSelector() =>
        Bring(FishingMinigame.Instance.baitSelector, "FishingMinigame.baitSelector is not wired")?.ToggleBaitButtons(true);

    private void ShowMinigame() =>
        Bring(FindAny<FishingMinigameUITK>(), "no FishingMinigameUITK in this scene")?.SetVisible(true);

    private void ShowTouchControls()
    {
        // The two setters below are static and can't tell whether the controls exist, so the
        // component is looked up first to report its absence.
        if (Bring(FindAny<FishingTouchControlsUITK>(), "no FishingTouchControlsUITK in this scene") is null)
            return;

        FishingTouchControlsUITK.SetReelVisible(true);
        FishingTouchControlsUITK.SetLobbyVisible(true);
    }

    private void ShowTutorial()
    {
        const string Missing = "no FishingTutorial in this scene — Tutorial is FishingDesktop only";

        if (FindAny<FishingTutorial>() is { } older)
        {
            Activate(PrivateField<SceneObject>(older, "tutorialPanel"));
            PrivateInvoke(older, "UpdateUI");
        }
        else if (Bring(FindAny<FishingTutorialUITK>(), Missing) is { } lessons)
        {
            // Cleared before Apply runs, so that Apply sees lessons that are not completed. Both
            // names are plain strings, which a rename in the tutorial class would not update.
            ByName.SetField(lessons, "_completed", false);
            PrivateInvoke(lessons, "Apply");
        }
    }
}
