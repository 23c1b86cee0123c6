using Brinelle.Game.Aquariums;
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;

namespace Brinelle.Game.Creatures;

// What a primary press selects: the best thing under it, else on phones the nearest thing around it. While a fish waits
// for a mate, a press chooses the mate instead.
public partial class MouseInput
{
    private static bool IsDecorating => PanelDoor.Instance?.IsDecorationPanelOpen == true;

    private bool IsHoldingItem => _selectionManager is { selectedInventorySlotIndex: not Inventory.NoSlot };

    private static BreedingManager? ChoosingPartner =>
        BreedingManager.Instance.OrNull() is { IsChoosingPartner: true } breeding && !IsDecorating ? breeding : null;

    private void HandlePrimaryPress(Ray ray)
    {
        if (ChoosingPartner is { } choosing && !IsHoldingItem && PressOnGenesOf(choosing) is { } shown)
        {
            choosing.ChoosePartner(shown);
            return;
        }

        if (IsPointerOverUIElement())
            return;

        OnLeftClickDownInWorld?.Invoke();
        var pressed = SelectableUnder(ray);
        if (_selectionManager is null || IsHoldingItem)
            return;

        if (ChoosingPartner is { } breeding)
            ChoosePartner(breeding, pressed);
        else if (pressed is not null)
            Select(pressed);
        else if (GameController.Instance.Exists() && !_selectionManager.IsPointerOverBlockingUI())
            HandlePressOnWater(GameController.Instance);
    }

    private void HandlePressOnWater(GameController game)
    {
        if (PlatformProfile.IsMobile && ClosestOnScreen(game.selectedAquarium) is { } nearby)
            Select(nearby);
        else if (BreedingManager.Instance.OrNull()?.selectedFish.Exists() != true)
            game.onClickOnNothing?.Invoke();
    }

    /// <summary>
    /// Candidates swim, and a bubble, a plant or a young fish may be in front of one, so a press that is not on a candidate
    /// goes to the candidate nearest to it. A press on the waiting fish, or far from every candidate, chooses none; the
    /// selection stays, and with it the waiting fish's card.
    /// </summary>
    private void ChoosePartner(BreedingManager breeding, ISelectable? pressed)
    {
        var partner = pressed as Fish;
        if (!breeding.IsCandidate(partner) && partner != breeding.selectedFish)
            partner = ClosestOnScreen(CandidatesOf(breeding, GameController.Instance.OrNull()));

        if (breeding.IsCandidate(partner))
            breeding.ChoosePartner(partner!);
    }

    /// <summary>The candidates show their genes for the choice, so a press on a candidate's genes chooses it.</summary>
    private static Fish? PressOnGenesOf(BreedingManager breeding)
    {
        if (UitkPanelUtil.IsPointerOverUitkElement(Pointer.Position))
            return null;

        var fish = GameController.Instance.OrNull()?.floatingUIManager?.FishWithGenesAt(Pointer.Position);
        return breeding.IsCandidate(fish) ? fish : null;
    }

    private static IEnumerable<Fish> CandidatesOf(BreedingManager breeding, GameController? game) =>
        game?.selectedAquarium.OrNull()?.instantiatedFish.Where(breeding.IsCandidate) ?? [];

    private void Select(ISelectable target)
    {
        _selectionManager?.SelectSceneObject(target, forced: false);
        OnSelectSceneObject?.Invoke(target);
    }

    /// <summary>Fish win over nearer things, and while decorating, decorations do.</summary>
    private ISelectable? SelectableUnder(Ray ray)
    {
        var count = Space.CastRayAll(ray, _hits, mask: selectableLayers);
        if (count == 0)
            return null;

        var preferred = IsDecorating ? _decorationLayer : _fishLayer;
        var best = _hits.Take(count).MinBy(hit => (hit.Object.Layer != preferred, hit.Distance));
        lastRaycastHit = best;
        return best.Object.GetInParents<ISelectable>();
    }

    private ISelectable? ClosestOnScreen(Aquarium? tank)
    {
        if (tank.IsGone())
            return null;

        IEnumerable<ISelectable> candidates = tank.instantiatedFish;
        if (IsDecorating)
            candidates = candidates.Concat(tank.Owner.GetAllInChildren<Decoration>());

        return ClosestOnScreen(candidates);
    }

    private T? ClosestOnScreen<T>(IEnumerable<T> candidates) where T : ISelectable
    {
        if (Camera.Main is not { } camera)
            return null;

        T? closest = null;
        var limit = selectionScreenRadius;
        foreach (var candidate in candidates.Where(candidate => candidate.Exists()))
        {
            var point = camera.WorldToScreen(candidate.Owner.Position);
            var distance = Vector2.Distance(new Vector2(point.X, point.Y), Pointer.Position);
            if (point.Z > 0f && distance < limit)
                (closest, limit) = (candidate, distance);
        }

        return closest;
    }
}
