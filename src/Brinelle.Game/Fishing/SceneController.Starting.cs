/*
 * Loads the fishing scene over the aquarium and hands the game to it. StartFishing raises
 * isFishing and starts LoadFishingScene, which waits for an older scene of that name to go, loads
 * the new one and passes it to EnterScene, which finds the trip's controller and runs
 * InitializeFishingScene. The loading screen goes its own way: WaitForBoat listens for the local
 * boat and hides it then.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Multiplayer;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Social;

namespace Brinelle.Game.Fishing;

public sealed partial class SceneController
{
    private const string FishingCameraName = "FishingCamera";

    /// <summary>
    /// Kept so that StopFishing can break off a load that is still under way.
    /// </summary>
    private Routine? _loading;
    /// <summary>
    /// The delegate is stored because unsubscribing needs the same instance that was added.
    /// </summary>
    private Action? _hideLoadingOnBoatReady;

    /// <summary>The caller shows the loading screen; it stays until the player's own boat exists.</summary>
    public void StartFishing(bool isSinglePlayer)
    {
        if (isFishing)
        {
            VividadIraLog.Log(StartTimer, "already fishing, ignoring");
            return;
        }

        VividadIraLog.StartTimer(StartTimer, $"singlePlayer={isSinglePlayer}");
        this.isSinglePlayer = isSinglePlayer;
        // Set before the load begins, so that a second call during loading is turned away.
        isFishing = true;
        _loading = StartRoutine(LoadFishingScene());
    }

    /// <summary>
    /// Turns a ContentException into null, which lets the routine take the start back. Other
    /// exceptions pass through.
    /// </summary>
    private static Scene? TryLoadScene()
    {
        try
        {
            return World.LoadScene(FishingSceneName, additive: true);
        }
        catch (ContentException problem)
        {
            Log.Warning(problem.Message);
            Log.Error("Could not load 'Fishing' scene. Make sure it is added to Build Settings.");
            return null;
        }
    }

    private IEnumerator LoadFishingScene()
    {
        VividadIraLog.Mark(StartTimer, "LoadSceneAsync Fishing");

        // The loading screen is drawn first, and the scene of a trip that has only just ended is given time to go.
        yield return null;
        yield return Wait.While(() => World.GetScene(FishingSceneName) is not null);

        if (TryLoadScene() is { } scene)
        {
            EnterScene(scene);
            yield break;
        }

        // Left true, this would make each later StartFishing return as already fishing.
        isFishing = false;
        PlayAquariumMusic();
    }

    private void EnterScene(Scene scene)
    {
        VividadIraLog.Mark(StartTimer, "scene loaded");
        // Objects made from here on belong to the trip's scene and are unloaded with it.
        World.ActiveScene = scene;
        if (FishingController.Instance.OrNull() is not { } trip)
        {
            Log.Error("FishingController.Instance is null after loading Fishing scene.");
            return;
        }

        // Needed before InitializeFishingScene, whose call to UnpauseFishing switches this object
        // on.
        fishingSceneObject = trip.fishingSceneObject;
        InitializeFishingScene(trip);
        VividadIraLog.Mark(StartTimer, "scene initialized");

        // A listener may have called the trip off already, such as a host that could not start.
        if (!isFishing)
            return;

        Music?.AquariumMusic(false);
        Music?.FishingMusic(true, trip.currentMap.ToString());
    }

    private void InitializeFishingScene(FishingController trip)
    {
        BindGoFishingButton(StopFishing);
        SetSoundScene("FishingScene");
        SetSessionButtonVisible(EscMenuButton.CopyLobbyId, copyLobbyIDBtn, !isSinglePlayer);
        SetSessionButtonVisible(EscMenuButton.InviteFriends, inviteFriendsBtn, !isSinglePlayer);
        fishingPanel?.SetActive(false);
        SetSocialVisible(false);
        GameController.Instance.HideAquariums();
        SocialManager.Instance.OrNull()?.HideAquariums();
        // Subscribed before trip.Init, so that a boat which gets ready during it is not missed.
        WaitForBoat();
        CloseAllPanels();
        ActivateFishingCamera();

        trip.Init(isSinglePlayer);
        // Must be set before UnpauseFishing, which shows this object and sends the floating texts
        // to it.
        fishingUI = trip.fishingUI;
        FishingUIManager.Instance.OrNull()?.ShowLobbyButton();
        UnpauseFishing();
        // Raised after the setup above, because boats that were waiting for the scene run their
        // own Initialize inside this call.
        OnFishingLoaded?.Invoke();
    }

    private void ActivateFishingCamera()
    {
        // A plain search could miss the camera while it is switched off. Without one the trip goes
        // on after a warning.
        fishingCamera = World.FindObject(FishingCameraName, includeInactive: true);
        if (fishingCamera is null)
        {
            Log.Warning("[SceneController] FishingCamera not found in Fishing scene.");
            return;
        }

        fishingCamera.SetActive(true);
        fishingCamera.GetOrAdd<FishingCameraAspectFit>();
    }

    private void WaitForBoat()
    {
        StopWaitingForBoat();
        _hideLoadingOnBoatReady = () =>
        {
            // Unsubscribes itself first, so the handler runs once for each wait.
            StopWaitingForBoat();
            VividadIraLog.EndTimer(StartTimer, "local boat ready, hiding loading screen in 2s");
            HideLoadingScreen();
        };
        BoatPlayer.OnLocalPlayerReady += _hideLoadingOnBoatReady;
    }

    private void StopWaitingForBoat()
    {
        // Harmless when nothing is waiting: removing null from an event changes nothing.
        BoatPlayer.OnLocalPlayerReady -= _hideLoadingOnBoatReady;
        _hideLoadingOnBoatReady = null;
    }
}
