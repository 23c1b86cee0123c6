namespace Brinelle.Game.Fishing;

public sealed partial class FishingManager
{
    private SceneObject? castIndicatorInstance;
    private BoatPlayer? currentBoat;
    private Vector3 castPosition;
    private Vector3 mouseTargetPosition;
    private bool isMouseInsideCastingZone;
    private bool isMouseOverObstacle;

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

        if (WasPressed && !isOverInterface && !IsFighting)
            HandlePress(ray);

        isMouseInsideCastingZone = !isOverInterface && !IsFighting && AimsIntoCastingZone(ray);
        ShowAim();
    }

    private void HighlightBoat(Ray ray)
    {
        var pointedAt = Space.CastRay(ray, out var hit, mask: boatLayer) ? hit.Object.Get<BoatPlayer>() : null;
        if (currentBoat is not null && currentBoat != pointedAt)
        {
            currentBoat.outline?.Enabled = false;
            Prompts?.SetVisitPromptVisible(false);
        }

        currentBoat = pointedAt;
        if (pointedAt is not { IsLocalPlayer: false })
            return;

        pointedAt.outline?.Enabled = true;
        Prompts?.SetVisitPromptVisible(true);
        Prompts?.SetCastPromptVisiblity(false);
    }

    private void HandlePress(Ray ray)
    {
        if (Space.CastRay(ray, out var hit, mask: boatLayer) && hit.Object.GetInParents<BoatPlayer>() is { } pressed)
            pressed.HandleClick();
        else
            CastOrReel();
    }

    private void CastOrReel()
    {
        if (IsBiting)
        {
            StartFishingFight();
        }
        else if (!isMouseInsideCastingZone)
        {
            Announce("fishing_outofrange");
            CancelCasting();
        }
        else if (isCasting || isMouseOverObstacle)
        {
            CancelCasting();
        }
        else
        {
            BeginCasting(castPosition);
        }
    }

    /// <summary>A ray that hits nothing keeps the point that was hit last.</summary>
    private bool AimsIntoCastingZone(Ray ray)
    {
        isMouseOverObstacle = false;
        if (Space.CastRay(ray, out var hit))
        {
            mouseTargetPosition = hit.Point;
            isMouseOverObstacle = obstacleLayerMask.Contains(hit.Object.Layer);
        }

        var distance = Vector3.Distance(Owner.Position, mouseTargetPosition);
        return !isMouseOverObstacle && distance > minCastingDistance && distance < maxFishingDistance;
    }

    private void ShowAim()
    {
        var canCast = isMouseInsideCastingZone && !isCasting;
        castIndicatorInstance?.SetActive(canCast);
        Prompts?.SetCastPromptVisiblity(canCast && Prompts.VisitPrompt is not { IsActiveSelf: true });
        if (!isMouseInsideCastingZone)
            return;

        castPosition = mouseTargetPosition;
        castIndicatorInstance?.Position = castPosition;
    }

    private void Announce(string key) => FloatingTextGenerator.Instance.OrNull()
        ?.CreateUIFloatingTextFromWorldSpace(Localization.Text(key), castPosition, FloatingText.Type.NEUTRAL);
}
