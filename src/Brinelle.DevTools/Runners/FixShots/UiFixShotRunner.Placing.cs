/*
 * Photographs a decoration's preview at an allowed and at a refused place, and then pairs of
 * windows that can cover each other. ShootPlacing enters decorating through the HUD, picks a card
 * and lets ShootGhostAt move the preview for each shot. ShootOverlaps builds one pair at a time:
 * bag and tutorial, bag and fish card, egg card and fish card, trips window and fish card. Between
 * pairs it drops the selection and closes everything, so that nothing of one pair shows in the
 * next.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Decorating.Ui;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Languages;

namespace Brinelle.DevTools.Runners;

// A decoration being placed, where it may stand and where not; and the windows that a new player opens over each other.
public sealed partial class UiFixShotRunner
{
    /// <summary>
    /// Both points are in world space at height zero; ShootGhostAt turns them into screen points
    /// through the main camera.
    /// </summary>
    private static readonly Vector3 InsideTheArea = new(-4f, 0f, 1f);
    private static readonly Vector3 BeyondTheArea = new(-16.5f, 0f, -9f);

    public bool onlyPlacing;
    public bool onlyOverlaps;

    private IEnumerator ShootPlacing()
    {
        yield return CloseAllAndSettle();
        if (DecorationInventory.Instance.OrNull() is not { } stock
            || Game?.decorationTypes.Values.FirstOrDefault() is not { } kind)
        {
            Problem("no decorations");
            yield break;
        }

        // The panel needs a card to press, so an empty stock gets one decoration of the first
        // known type.
        if (stock.stackedDecorationsByType.Count == 0)
            stock.AddOrUpdateDecoration(new DecorationData(kind));

        Press(HudBarUITK.Instance.OrNull()?.Root, "decorate-button");
        yield return Settle();
        // The press on the card must come after decorating has started and before the preview is
        // moved, since it is what picks the decoration to preview.
        Press(UITKPanels.Get<DecorationsPanelUITK>()?.Root, "deco-card");
        yield return ShootGhostAt(InsideTheArea, "place_allowed");
        yield return ShootGhostAt(BeyondTheArea, "place_refused");
        // Ends the preview without placing the decoration, so the tank stays as it was.
        DecorationPlacementZone.Instance.OrNull()?.CancelPlacementPreview();
        yield return CloseAllAndSettle();
    }

    private IEnumerator ShootGhostAt(Vector3 point, string name)
    {
        // The preview is moved as a drag would move it, by a point on the screen, so the world
        // point is projected first. Without a main camera it stays where it is and the shot is
        // still taken.
        if (Camera.Main is { } camera)
            DecorationPlacementZone.Instance.OrNull()?.MovePreviewFromDragHandle(camera.WorldToScreen(point).XY);

        yield return SettleAndShoot(name);
    }

    private IEnumerator ShootOverlaps()
    {
        yield return CloseAllAndSettle();
        if (InventoryPanelUITK.Instance.OrNull() is not { } bag || TutorialSystem.Instance.OrNull() is not { } tutorial)
        {
            Problem("no bag or no tutorial");
            yield break;
        }

        // The longest step's words, as the card shows them during the first minutes of play.
        var step = tutorial.mandatoryQuests.Select(quest => quest.type.Description).MaxBy(text => text.Length) ?? "";
        // The title is filled with 3 whichever quest the longest text came from. With no mandatory
        // quests the text is empty.
        tutorial.SetTutorialText(Localization.Text("quest_title", "3"), step);
        bag.Show();
        yield return Settle();
        Invoke(bag, "ShowCardOfSlot", FirstSlotOf<InventoryItemType>());
        yield return SettleAndShoot("overlap_bag_tutorial");

        // After the first steps the card lists the side missions, and reaches further down.
        TutorialLayerUITK.Instance?.HideMandatory();
        TutorialLayerUITK.Instance?.SetSideMissions(tutorial.optionalQuests);
        yield return SettleAndShoot("overlap_bag_missions");
        // The tutorial goes away here, so that the pairs below show only the two windows they are
        // about.
        TutorialLayerUITK.Instance?.HideAll();
        yield return CloseAllAndSettle();

        // Checked only now, because the two shots above need no fish and are taken without one.
        if (LiveFish.FirstOrDefault() is not { } fish)
        {
            Problem("no fish for the card");
            yield break;
        }

        bag.Show();
        yield return Settle();
        SelectionManager.Instance.SelectSceneObject(fish, forced: true);
        yield return SettleAndShoot("overlap_bag_fishcard");
        // The selection is dropped before the windows are closed, here and after each later pair,
        // so that the next pair can select the same fish afresh.
        SelectionManager.Instance.DeselectCurrentSceneObject();
        yield return CloseAllAndSettle();

        // The card of an egg on the belt stays up when a fish is tapped, and the trips window leaves the fish card open.
        if (FirstSlotOf<EggItemType>() is var egg && egg != Inventory.NoSlot)
        {
            // The egg's card must be up before the fish is selected, as the shot shows what the
            // selection does to it. With no egg in the inventory this pair is left out.
            Invoke(bag, "ShowCardOfSlot", egg);
            yield return Settle();
            SelectionManager.Instance.SelectSceneObject(fish, forced: true);
            yield return SettleAndShoot("overlap_eggcard_fishcard");
            SelectionManager.Instance.DeselectCurrentSceneObject();
            yield return CloseAllAndSettle();
        }

        SelectionManager.Instance.SelectSceneObject(fish, forced: true);
        yield return Settle();
        // The fish card is already open at this point; in the other order the shot would show a
        // selection over the trips window instead.
        SceneController.Instance.OrNull()?.OpenFishingPanel();
        yield return SettleAndShoot("overlap_trips_fishcard");
        SelectionManager.Instance.DeselectCurrentSceneObject();
        yield return CloseAllAndSettle();
    }
}
