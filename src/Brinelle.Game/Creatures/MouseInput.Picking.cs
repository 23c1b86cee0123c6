/*
 * Routes a press through HandlePrimaryPress, which gives up over UI, raises the click event and
 * then casts into the tank. A hit goes to Select; a miss goes to HandlePressOnWater, which widens
 * the search on screen or reports an empty click. The cast also writes lastRaycastHit, from which
 * Hover tells in the next frame whether a decoration's hover has ended.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;

namespace Brinelle.Game.Creatures;

// What a primary press selects: the best thing under it, else on phones the nearest thing around it.
public partial class MouseInput
{
    private static bool IsDecorating => PanelDoor.Instance?.IsDecorationPanelOpen == true;

    private bool IsHoldingItem => _selectionManager is { selectedInventorySlotIndex: not Inventory.NoSlot };

    private void HandlePrimaryPress(Ray ray)
    {
        if (IsPointerOverUIElement())
            return;

        OnLeftClickDownInWorld?.Invoke();
        // The cast runs even while an inventory item is held, so lastRaycastHit is refreshed
        // although nothing gets selected.
        var pressed = SelectableUnder(ray);
        if (_selectionManager is null || IsHoldingItem)
            return;

        if (pressed is not null)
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
        // False sorts before true, so outside decorating a fish at distance 9 beats a decoration
        // at distance 4; distance decides only between equals. Take leaves out entries that
        // earlier casts left in the buffer.
        var best = _hits.Take(count).MinBy(hit => (hit.Object.Layer != preferred, hit.Distance));
        lastRaycastHit = best;
        return best.Object.GetInParents<ISelectable>();
    }

    private ISelectable? ClosestOnScreen(Aquarium? tank)
    {
        if (tank.IsGone() || Camera.Main is not { } camera)
            return null;

        IEnumerable<ISelectable> candidates = tank.instantiatedFish;
        if (IsDecorating)
            candidates = candidates.Concat(tank.Owner.GetAllInChildren<Decoration>());

        ISelectable? closest = null;
        // The limit shrinks with each closer candidate: from a radius of 120, distances of 90, 50
        // and 70 select the one at 50. Candidates behind the camera fail the Z test.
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
