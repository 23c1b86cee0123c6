using Brinelle.Game.Core;
using Brinelle.Game.Multiplayer;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

public sealed partial class SceneController
{
    /// <summary>Returns to the aquarium from any stage of a trip. Every call runs the whole sequence.</summary>
    public void StopFishing()
    {
        VividadIraLog.StartTimer(StopTimer, $"isSinglePlayer={isSinglePlayer}");
        _loading?.Stop();
        StopWaitingForBoat();
        Loading?.ForceHide();
        SetSessionButtonVisible(EscMenuButton.CopyLobbyId, copyLobbyIDBtn, false);
        isFishing = false;
        fishingCamera.OrNull()?.SetActive(false);
        fishingCamera = null;

        LeaveCompany();
        ShowLoadingScreen("ui_backtoaquarium");
        SetSocialVisible(true);
        UnloadFishingScene();
        RestoreGoFishingButton();
        SetSoundScene("MainScene");
        SetSessionButtonVisible(EscMenuButton.InviteFriends, inviteFriendsBtn, false);
        ReturnToOwnAquarium();
        fishingPanel?.SetActive(false);
        HideLoadingScreen();

        PlayAquariumMusic();
        AudioManager.Play(sounds => sounds.fishing.kill);
        PauseFishing();
        OnStopFishing?.Invoke();
        VividadIraLog.EndTimer(StopTimer);
    }

    private void LeaveCompany()
    {
        if (!isSinglePlayer)
            Session.Current.OrNull()?.Stop();

        // Stopping looks to the session like losing the host, so it has just kept the boat's pose for the next one.
        (Session.Current.OrNull() as CustomNetworkManager)?.ForgetPlayerState();
        LobbyServiceLocator.Current?.LeaveLobby();
    }

    private void UnloadFishingScene()
    {
        if (World.GetScene(FishingSceneName) is not { } scene)
            return;

        // What is made from now on, such as the aquarium, must not be unloaded with the trip.
        World.ActiveScene = Owner.Scene!;
        MainLoop.Post(() => World.UnloadScene(scene));
    }

    public void OpenFishingPanel() => fishingPanel?.SetActive(true);

    private void RestoreGoFishingButton()
    {
        Hud?.SetButtonVisible(HudButton.GoFishing, true);
        goFishingButton?.Owner.SetActive(true);
        BindGoFishingButton(OpenFishingPanel);
        Hud?.SetGoFishingLabelKey("ui_gofishing");
    }

    private void ReturnToOwnAquarium()
    {
        // Left as it was by a boat visit, the button would make the next trip believe that it is on one.
        SetBackToFishingVisible(false);
        SetBackToMyAquariumVisible(true);
        SocialManager.Instance.OrNull()?.ExitVisit();

        var game = GameController.Instance;
        if (game.selectedAquarium.OrNull() is { } aquarium)
            game.ShowReactions(GuidText.Parse(aquarium.data.idString));
    }
}
