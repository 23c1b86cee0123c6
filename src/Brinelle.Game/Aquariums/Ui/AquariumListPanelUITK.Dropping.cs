using Brinelle.Game.Creatures;

namespace Brinelle.Game.Aquariums.Ui;

// What can be dropped on a card: a fish, which moves in, or another card, which changes places with it.
public sealed partial class AquariumListPanelUITK
{
    public void ShowFishDragGhost(Picture? icon)
    {
        _ghost.Style.BackgroundImage = icon;
        _ghost.RemoveClass(HiddenClass);
    }

    public void MoveFishDragGhost(Vector2 screenPoint)
    {
        if (_ghost.Panel is null)
            return;

        var point = ToPanel(screenPoint);
        _ghost.Style.Left = point.X;
        _ghost.Style.Top = point.Y;
    }

    public void HideFishDragGhost()
    {
        _ghost.AddClass(HiddenClass);
        _ghost.Style.BackgroundImage = null;
    }

    /// <summary>True when a card lies there, whether or not its tank takes the fish.</summary>
    public bool TryDropFishAtScreenPoint(Vector2 screenPoint, Fish? fish)
    {
        var point = ToPanel(screenPoint);
        if (!IsOpen || _cards.Find(card => card.Root.WorldRect.Contains(point)) is not { } target)
            return false;

        TankActions.DropFishOn(target.Data, fish);
        return true;
    }

    /// <summary>Swaps the tank with the one whose picture lies under the pointer.</summary>
    [NamedSurface]
    public void TrySwap(AquariumData dragged) => TrySwapAt(dragged, ToPanel(Pointer.Position));

    internal void TrySwapAt(AquariumData dragged, Vector2 point)
    {
        if (Visits is { IsVisiting: true })
            return;
        if (_cards.Find(card => card.Data != dragged && !card.IsFavorite && card.Art.WorldRect.Contains(point)) is not { } target)
            return;

        TankActions.SwapPlaces(dragged, target.Data);
        RefreshList();
    }

    private Vector2 ToPanel(Vector2 screenPoint) => UitkScreenUtils.ScreenToPanel(_root.Panel, screenPoint);
}
