/*
 * Brings a boat into play, runs its frames for the player on this device, and lets that player tap
 * someone else's boat to visit its owner. OnStarted runs Init, which waits for the fishing
 * controller, then starts the wait for a label, puts on an outfit and, for the local boat, raises
 * OnLocalPlayerReady. OnFrame drives only the local boat, so the boats of other players do not
 * answer the same tap again. OnDestroyed hands the label back and removes the pet.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Fishing;

/// <summary>One player's boat, on a shared trip or alone. This file holds its start, its end, and tap to visit.</summary>
public partial class BoatPlayer : NetworkedComponent
{
    private const float TapReach = 1000f;

    /// <summary>Raised once this device's own boat is dressed and labelled.</summary>
    public static event Action? OnLocalPlayerReady;

    /// <summary>
    /// On a solo trip the boat counts as local whether or not it is owned; without a fishing
    /// controller, ownership alone decides.
    /// </summary>
    public bool IsLocalPlayer => IsOwned || IsSoloTrip;

    private static bool IsSoloTrip => FishingController.Instance.OrNull()?.SINGLE_PLAYER ?? false;

    private static FishingFloatingUIManager? Labels => FishingFloatingUIManager.Instance.OrNull();

    /// <summary>Offers a visit to the aquarium of this boat's owner.</summary>
    public void HandleClick()
    {
        var isFighting = FishingMinigame.Instance.OrNull()?.fighting ?? false;
        if (IsLocalPlayer || isFighting || PanelDoor.Instance is not { IsPopupOpen: false } panels)
            return;

        var question = Localization.Text("ui_visit_from_boat", RichText.Literal(steamName ?? ""));
        panels.ShowConfirmDialog(Localization.Text("ui_social_visitwithid_title"), question, yes =>
        {
            if (yes)
                SceneController.Instance.VisitBoatPlayer(steamId, steamName);
        });
    }

    public void HandleInteraction()
    {
        // A press on the UI stops here, so it does not also tap a boat behind the panel.
        if (!Pointer.WasPressed() || UitkPanelUtil.IsPointerOverAnyUI(Pointer.Position) || Camera.Main is not { } camera)
            return;

        if (Space.CastRay(camera.ScreenToRay(Pointer.Position), out var hit, TapReach))
            hit.Object.GetInParents<BoatPlayer>()?.HandleClick();
    }

    protected override void OnStarted() => StartRoutine(Init());

    protected override void OnFrame()
    {
        if (!IsLocalPlayer)
            return;

        HandleMovement();
        ClampToVisibleWater();
        HandleInteraction();
    }

    protected override void OnDestroyed()
    {
        HandleAudio(isMoving: false, isRotating: false);
        Labels?.UnregisterBoat(this);
        petParent.OrNull()?.Destroy();
    }

    private IEnumerator Init()
    {
        var began = Time.RealNow;
        while (FishingController.Instance.OrNull() is not { initialized: true })
            yield return null;

        VividadIraLog.Log("Boat.Init", string.Create(
            CultureInfo.InvariantCulture,
            $"steamName={steamName}, isLocalPlayer={IsLocalPlayer}, waited {Time.RealNow - began:F2}s for FishingController"));
        // The label waits in its own routine, so a late label manager holds up neither the outfit
        // nor the event.
        StartRoutine(WaitForUIManager());
        PutOnFirstOutfit();
        if (!IsLocalPlayer)
            yield break;

        VividadIraLog.Log("Boat.Init", "local player ready, firing OnLocalPlayerReady");
        OnLocalPlayerReady?.Invoke();
    }

    private IEnumerator WaitForUIManager()
    {
        while (Labels is null)
            yield return null;

        Labels.RegisterBoat(this, steamName);
    }

    private void PutOnFirstOutfit()
    {
        // Solo is tested before ownership, so a solo boat wears the local selection and uploads
        // nothing even when it is owned.
        if (IsSoloTrip)
        {
            Wear(BoatOutfit.Selected);
        }
        else if (IsOwned)
        {
            UpdateRemoteCosmetics();
            UploadLocalAvatar().Forget();
        }
        else
        {
            Wear(SyncedOutfit);
        }
    }
}
