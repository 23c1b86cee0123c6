/*
 * Drives the tutorial from its own live state: each move reads the card, makes the one action that
 * the current step calls for, then pauses, until the mandatory part ends. An open popup is
 * answered first, then come wiping, using an egg from the bag, and last the spot under the
 * pointing marker.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Goals;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;

namespace Brinelle.Harness.Pacing;

// The tutorial, played by pressing where its hand points, with the pauses of someone reading its words.
public sealed partial class PacedPlayer
{
    private const int CleaningStep = 1;
    /// <summary>
    /// Counts moves, not steps: a step may take several, and a move that finds nothing to do still
    /// uses one up.
    /// </summary>
    private const int MostTutorialMoves = 60;

    private static TutorialSystem Tutorial => TutorialSystem.Instance;

    private void PlayTutorial()
    {
        for (var moves = 0; Tutorial.currentState == TutorialState.DoingMandatory; moves++)
        {
            if (moves >= MostTutorialMoves)
                throw new InvalidOperationException($"The tutorial is stuck at step {Tutorial.currentStepIndex}.");

            ReadTutorialCard();
            DoWhatIsAsked();
            Pause(Seconds(2, 5));
        }

        DismissPopups();
    }

    /// <summary>
    /// When no branch applies nothing is pressed, and the caller's pause gives the game time to
    /// move on.
    /// </summary>
    private void DoWhatIsAsked()
    {
        if (PanelManager.Instance.IsPopupOpen)
            DismissPopups();
        else if (Tutorial.currentStepIndex == CleaningStep)
            WipeAsShown();
        else if (UITKPanels.Get<InventoryPanelUITK>() is { } bag && EggInTheBag() is { } egg
            && bag.GetSlotScreenRect(egg).Width > 0)
            UseFromBag(egg);
        else if (Tutorial.clickHereMarker.OrNull() is { IsPointing: true } marker)
            _game.Click(marker.Owner.Position.XY);
    }

    // The quick tools are still locked here: the sponge is taken from the bag where the hand shows it.
    private void WipeAsShown()
    {
        var sponge = _game.ItemType("Sponge");
        // A repeated move keeps an item already selected and goes straight to wiping.
        if (SelectionManager.Instance.selectedInventoryItem is null && UITKPanels.Get<InventoryPanelUITK>() is { } panel)
            _game.Click(panel.GetSlotScreenRect(sponge).Center);

        _game.Press(Display.Size / 2f);
        // At most nine sweeps, from 0.1 to about 0.9 of the height, ending early once the step
        // changes.
        for (var height = 0.1f; height < 1f && Tutorial.currentStepIndex == CleaningStep; height += 0.1f)
        {
            _game.Glide(Display.Size * new Vector2(0.02f, height), 20);
            _game.Glide(Display.Size * new Vector2(0.98f, height), 20);
        }

        _game.Release();
    }

    private static InventoryItemType? EggInTheBag() =>
        Inventory.Instance.GetItemsOfType<EggItemType>().FirstOrDefault()?.itemType;
}
