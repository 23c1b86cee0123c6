/*
 * Runs a visit to another boat owner's aquarium in the middle of a trip, and the way back.
 * VisitBoatPlayer pauses the trip, shows the buttons and asks SocialManager for the account;
 * ExitVisitBoatPlayer reverses this on a click, on Back or when the request fails. No field
 * records the visit: the visible back-to-fishing button is itself the state, so setting it changes
 * behaviour and not just looks. The setters write to VisitHudUITK where there is one and otherwise
 * to the canvas objects.
 */
using Brinelle.Game.Multiplayer;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.Fishing;

public sealed partial class SceneController
{
    private const string VisitTimer = "Scene.VisitBoat";
    private const string ExitVisitTimer = "Scene.ExitVisitBoat";

    /// <summary>
    /// With no VisitHud the first part is null and the canvas button decides; with neither, the
    /// answer is false.
    /// </summary>
    public bool IsBackToFishingVisible => VisitHud?.IsBackToFishingVisible ?? backToFishingButton?.IsActiveSelf ?? false;

    public bool IsOnBoatVisit => IsBackToFishingVisible;

    public bool IsSocialUIVisible => VisitHud?.IsOpen ?? socialUI?.IsActiveSelf ?? false;

    private static VisitHudUITK? VisitHud => UITKPanels.Get<VisitHudUITK>();

    /// <summary>Shows the aquarium of another boat's owner while the trip waits.</summary>
    public void VisitBoatPlayer(string? playerId, string? displayName)
    {
        // Checked before anything is switched, so a boat without an id leaves the trip as it was.
        if (string.IsNullOrEmpty(playerId))
            return;

        VividadIraLog.StartTimer(VisitTimer, $"playerId={playerId}, name={displayName}");
        // Has to come first, as it closes all panels; the visit's own controls are shown after it.
        PauseFishing();
        // Shown before the request goes out: a failed answer calls ExitVisitBoatPlayer, which
        // returns early if neither this button nor the social UI is visible.
        SetBackToFishingVisible(true);
        SetBackToMyAquariumVisible(false);
        SetSocialUIVisible(true);
        WireBackToFishingButton();
        SocialManager.Instance.OrNull()?.VisitAccountById(playerId, displayName, success =>
        {
            VividadIraLog.Mark(VisitTimer, $"VisitAccountById callback success={success}");

            // The trip may have ended while the answer was on its way; then there is nothing to sail back to.
            if (!success && isFishing)
                ExitVisitBoatPlayer();
        });
    }

    public void ExitVisitBoatPlayer()
    {
        // A click and a failed answer can both lead here. The first call hides both controls, so
        // the second finds nothing to do and does not show the loading screen again.
        if (!IsBackToFishingVisible && !IsSocialUIVisible)
        {
            VividadIraLog.Log(ExitVisitTimer, "already exited, ignoring");
            return;
        }

        VividadIraLog.StartTimer(ExitVisitTimer);
        ShowLoadingScreen("ui_sailingback");
        // Brings back the trip's scenery and interface while the loading screen is up.
        UnpauseFishing();
        SetBackToFishingVisible(false);
        SetBackToMyAquariumVisible(true);
        SetSocialUIVisible(false);
        HideLoadingScreen();
        Hud?.BackToFishing();
        SetSessionButtonVisible(EscMenuButton.SendFriendRequest, sendFriendRequestBtn, false);
        Music?.ResetMusicBandParameters();
        VividadIraLog.EndTimer(ExitVisitTimer);
    }

    public void VisitRandom() => ShowVisitButtons(offerRandom: true);

    public void VisitDirect() => ShowVisitButtons(offerRandom: false);

    public void SetSocialUIVisible(bool visible)
    {
        if (VisitHud is { } hud)
            hud.SetOpen(visible);
        else
            socialUI?.SetActive(visible);
    }

    public void SetVisitRandomVisible(bool visible)
    {
        if (VisitHud is { } hud)
            hud.SetVisitRandomVisible(visible);
        else
            visitRandomButton?.SetActive(visible);
    }

    public void SetBackToFishingVisible(bool visible)
    {
        if (VisitHud is { } hud)
            hud.SetBackToFishingVisible(visible);
        else
            backToFishingButton?.SetActive(visible);
    }

    public void SetBackToMyAquariumVisible(bool visible)
    {
        if (VisitHud is { } hud)
            hud.SetBackToAquariumVisible(visible);
        else
            backToMyAquariumButton?.SetActive(visible);
    }

    private void ShowVisitButtons(bool offerRandom)
    {
        // This also makes IsOnBoatVisit false, so Back then no longer leads to
        // ExitVisitBoatPlayer.
        SetBackToFishingVisible(false);
        SetBackToMyAquariumVisible(true);
        SetVisitRandomVisible(offerRandom);
    }

    private void WireBackToFishingButton()
    {
        // Only the canvas button is wired here; with a VisitHud, or without a CanvasButton, there
        // is nothing to do.
        if (VisitHud is not null || backToFishingButton?.Get<CanvasButton>() is not { } button)
            return;

        // The button keeps its listeners between visits. Removing first leaves one handler after
        // any number of visits.
        button.Clicked -= ExitVisitBoatPlayer;
        button.Clicked += ExitVisitBoatPlayer;
    }
}
