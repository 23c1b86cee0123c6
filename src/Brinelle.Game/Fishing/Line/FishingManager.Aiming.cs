/*
 * Turns the pointer into an aim, and a press into an act on the line or on a boat. FollowPointer
 * leads: it casts a ray, highlights a boat on shared trips, aims, reads the press and shows the
 * result. Aim leaves its findings in the fields below, which CastOrReel and ShowAim then read, so
 * it has to run before them. A press on a boat goes to that boat, and CastRules.OnPress decides
 * about the others.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Fishing;

public sealed partial class FishingManager
{
    private SceneObject? _castIndicatorInstance;
    private BoatPlayer? _currentBoat;
    /// <summary>
    /// The last target within reach, kept while the pointer is elsewhere; _mouseTargetPosition
    /// moves with each hit, in reach or not.
    /// </summary>
    private Vector3 _castPosition;
    private Vector3 _mouseTargetPosition;
    private bool _isMouseInsideCastingZone;
    private bool _isMouseOverObstacle;

    /// <summary>
    /// MouseInput has the first say; the pointer itself is asked only when there is no such
    /// instance.
    /// </summary>
    private static bool WasPressed => MouseInput.Instance.OrNull()?.IsPrimaryPress ?? Pointer.WasPressed();

    private static bool IsPointerOverInterface() =>
        UitkPanelUtil.IsPointerOverUitkElement(Pointer.Position)
        || CanvasInput.Pick(Pointer.Position)?.Owner.Layer == Layers.IndexOf("UI");

    private void FollowPointer()
    {
        if (Camera.Main is not { } camera)
            return;

        var ray = camera.ScreenToRay(Pointer.Position);
        var isOverInterface = IsPointerOverInterface();
        if (!IsSolo)
            HighlightBoat(ray);

        // The aim follows the pointer before a press is read, so a move and a press in one frame act where it was pressed.
        Aim(ray, isOverInterface);
        if (WasPressed && !isOverInterface && !IsFighting)
        {
            HandlePress(ray);
            // The press may have begun a fight, which closes the casting zone. Without a second
            // aim, ShowAim would show the state from before the press.
            Aim(ray, isOverInterface);
        }

        ShowAim();
    }

    private void Aim(Ray ray, bool isOverInterface)
    {
        // Over the interface or during a fight no ray is cast, so the target and the obstacle flag
        // keep their last values.
        _isMouseInsideCastingZone = !isOverInterface && !IsFighting && AimsIntoCastingZone(ray);
        if (_isMouseInsideCastingZone)
            _castPosition = _mouseTargetPosition;
    }

    private void HighlightBoat(Ray ray)
    {
        var pointedAt = Space.CastRay(ray, out var hit, mask: boatLayer) ? hit.Object.Get<BoatPlayer>() : null;
        // Leaving a boat, for another or for none, clears its outline and prompt; staying on the
        // same one skips this.
        if (_currentBoat is not null && _currentBoat != pointedAt)
        {
            _currentBoat.outline?.Enabled = false;
            Prompts?.SetVisitPromptVisible(false);
        }

        _currentBoat = pointedAt;
        // Ends for no boat and for the player's own alike, so only another player's boat lights
        // up.
        if (pointedAt is not { IsLocalPlayer: false })
            return;

        pointedAt.outline?.Enabled = true;
        Prompts?.SetVisitPromptVisible(true);
        Prompts?.SetCastPromptVisiblity(false);
    }

    private void HandlePress(Ray ray)
    {
        // A boat takes the press before the water does; the line is only concerned when the ray
        // meets no boat.
        if (Space.CastRay(ray, out var hit, mask: boatLayer) && hit.Object.GetInParents<BoatPlayer>() is { } pressed)
            pressed.HandleClick();
        else
            CastOrReel();
    }

    private void CastOrReel()
    {
        switch (CastRules.OnPress(IsBiting, _isMouseInsideCastingZone, isCasting, _isMouseOverObstacle))
        {
            case LinePress.Hook:
                StartFishingFight();
                break;
            case LinePress.OutOfReach:
                // Where the player pressed: the last aim may lie far from it, or off the screen.
                Announce("fishing_outofrange", _mouseTargetPosition);
                CancelCasting();
                break;
            case LinePress.TakeIn:
                CancelCasting();
                break;
            default:
                // Reached only with the aim inside the zone, when Aim has just copied the target
                // into _castPosition.
                BeginCasting(_castPosition);
                break;
        }
    }

    /// <summary>A ray that hits nothing keeps the point that was hit last.</summary>
    private bool AimsIntoCastingZone(Ray ray)
    {
        _isMouseOverObstacle = false;
        if (Space.CastRay(ray, out var hit))
        {
            _mouseTargetPosition = hit.Point;
            _isMouseOverObstacle = obstacleLayerMask.Contains(hit.Object.Layer);
        }

        // Measured in space from this object, so a difference in height counts towards the reach.
        var distance = Vector3.Distance(Owner.Position, _mouseTargetPosition);
        // Both bounds are excluded: with reaches of 2 and 20, a point exactly 20 away is out. An
        // obstacle is out at any distance.
        return !_isMouseOverObstacle && CastRules.IsInReach(distance, minCastingDistance, maxFishingDistance);
    }

    private void ShowAim()
    {
        var canCast = _isMouseInsideCastingZone && !isCasting;
        _castIndicatorInstance?.SetActive(canCast);
        // The cast prompt gives way to the visit prompt, which HighlightBoat has already settled
        // in this pass.
        Prompts?.SetCastPromptVisiblity(canCast && Prompts.VisitPrompt is not { IsActiveSelf: true });
        if (_isMouseInsideCastingZone)
            _castIndicatorInstance?.Position = _castPosition;
    }

    private void Announce(string key) => Announce(key, _castPosition);

    private static void Announce(string key, Vector3 at) => FloatingTextGenerator.Instance.OrNull()
        ?.CreateUIFloatingTextFromWorldSpace(Localization.Text(key), at, FloatingText.Type.NEUTRAL);
}
