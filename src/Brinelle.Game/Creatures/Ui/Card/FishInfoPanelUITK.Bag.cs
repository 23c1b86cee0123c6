using Brinelle.Game.Items.Ui;

namespace Brinelle.Game.Creatures.Ui;

// The card and the open bag share the lower right of a narrow screen; the one that the player opened last is shown.
public partial class FishInfoPanelUITK
{
    private const string BehindBagClass = "is-behind-bag";

    private bool _openedOverBag;

    /// <summary>The card with its tabs, in screen pixels; zero while it is away or waits out of sight behind the bag.</summary>
    public Rect ScreenArea
    {
        get
        {
            if (!IsOpen || _dock.HasClass(BehindBagClass))
                return Rect.Zero;

            var (card, tabs) = (UitkScreenUtils.ElementScreenRect(_window), UitkScreenUtils.ElementScreenRect(_tabs));
            return tabs.Width <= 0f ? card
                : card.Width <= 0f ? tabs
                : Rect.FromCorners(Vector2.Min(card.Min, tabs.Min), Vector2.Max(card.Max, tabs.Max));
        }
    }

    private static InventoryPanelUITK? OpenBag => InventoryPanelUITK.Instance.OrNull() is { IsOpen: true } bag ? bag : null;

    /// <summary>A fish tapped while the bag is open puts the bag away, if the card would cover it.</summary>
    private void NoteOpeningOverBag() => _openedOverBag = OpenBag is not null;

    /// <summary>
    /// A bag opened while the card is up covers the card's place, so the card waits out of sight until it closes.
    /// </summary>
    private void KeepClearOfBag()
    {
        var bag = OpenBag;
        if (bag is null || !CoversBag(bag))
        {
            _openedOverBag &= bag is not null;
            _dock.SetClass(BehindBagClass, false);
            return;
        }

        if (_openedOverBag)
            bag.Hide();
        else
            _dock.SetClass(BehindBagClass, true);
    }

    private bool CoversBag(InventoryPanelUITK bag)
    {
        var covered = bag.GetBagScreenRect();
        return covered.Width > 0f
            && (UitkScreenUtils.ElementScreenRect(_window).Overlaps(covered) || UitkScreenUtils.ElementScreenRect(_tabs)
                .Overlaps(covered));
    }
}
