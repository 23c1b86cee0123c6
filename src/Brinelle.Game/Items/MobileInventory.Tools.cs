/*
 * Binds the sponge and the food to two buttons of their own and shows each only while ToolNeeds
 * asks for it. SetupToolButtons needs the slots filled: it links each button to its tool, hides
 * the tool's slot and subscribes to the game's events. Those events then run the visibility
 * updates, while OnInventoryChanged keeps each button on its tool's current slot.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Social;

namespace Brinelle.Game.Items;

// The canvas buttons of the sponge and the food, each shown only while its tool is useful.
public partial class MobileInventory
{
    public MobileToolButton? spongeToolButton;
    public MobileToolButton? foodToolButton;

    /// <summary>
    /// Matches the tools' own types by Id. Other types, and a tool whose button is missing, give
    /// null.
    /// </summary>
    public MobileToolButton? GetToolButton(InventoryItemType itemType)
    {
        if (itemType.Is(foodType) && foodToolButton is not null)
            return foodToolButton;

        return itemType.Is(spongeType) ? spongeToolButton : null;
    }

    [NamedSurface]
    public CanvasRect? GetToolButtonRect(InventoryItemType itemType) => GetToolButton(itemType)?.Owner.CanvasRect;

    public void HideToolButtonsForDrag() => ForBothButtons(button => button.SetVisuallyHidden(true));

    public void RestoreToolButtonsAfterDrag() => ForBothButtons(button => button.SetVisuallyHidden(false));

    public void UpdateToolButtonVisibility()
    {
        // Being away hides even a held button. Otherwise a held one keeps its state, and its
        // OnReleased runs this update again.
        if (ToolNeeds.IsAway)
        {
            HideToolButtons();
            return;
        }

        if (spongeToolButton is { IsHeld: false })
            spongeToolButton.Owner.SetActive(ToolNeeds.WantsSponge);
        UpdateFoodButtonVisibility();
    }

    public void UpdateFoodButtonVisibility()
    {
        if (foodToolButton is { IsHeld: false })
            foodToolButton.Owner.SetActive(ToolNeeds.WantsFood);
    }

    private void ForBothButtons(Action<MobileToolButton> change)
    {
        if (spongeToolButton.Exists())
            change(spongeToolButton);
        if (foodToolButton.Exists())
            change(foodToolButton);
    }

    private void HideToolButtons() => ForBothButtons(button => button.Owner.SetActive(false));

    private void RefreshToolButtonIcons()
    {
        Track(spongeToolButton, spongeType);
        Track(foodToolButton, foodType);
    }

    // The panel's toolbelt lets the player drag a tool to another slot.
    private void Track(MobileToolButton? button, InventoryItemType tool)
    {
        // Searches by the stack's own type, which stays the same at every level. Without a match
        // the index is NoSlot, ItemAt gives null and the button keeps its last item.
        var index = FindSlot(held => held.itemType.Is(tool));
        if (ItemAt(index) is { } item)
            button?.Initialize(item, index);
    }

    private void SetupToolButtons()
    {
        foreach (var (index, holder) in inventorySlots)
        {
            if (holder.assignedInventoryItem is not { } item)
                continue;

            if (item.itemType.Is(spongeType))
                BindToolButton(spongeToolButton, item, index, holder);
            else if (item.itemType.Is(foodType))
                BindToolButton(foodToolButton, item, index, holder);
        }

        OnInventoryChanged += RefreshToolButtonIcons;
        SetupToolButtonVisibility(GameController.Instance);
    }

    private void BindToolButton(MobileToolButton? button, InventoryItem item, int slotIndex, InventorySlot holder)
    {
        if (button is null)
        {
            Log.Warning($"MobileInventory: the tool button reference for {item.itemType.AssetName} is missing.");
            return;
        }

        button.Initialize(item, slotIndex);
        button.OnReleased += UpdateToolButtonVisibility;
        // The button stands in for the slot on screen, so the holder's object is hidden and taken
        // out of its row or page. It stays registered under its index in inventorySlots, and
        // lookups still find the tool.
        holder.Owner.SetActive(false);
        holder.Owner.SetParent(Owner, keepWorldPose: false);
    }

    private void SetupToolButtonVisibility(GameController game)
    {
        // A newly selected aquarium needs the delay of a frame; the other events update at once.
        // The tutorial, scene and social systems may be absent, and their events are then skipped.
        game.onAquariumSelected += UpdateToolButtonsNextFrame;
        game.dateTimeManager.onMinutePassed += UpdateToolButtonVisibility;
        game.onFeedFish += OnFishFed;
        game.onAddFish += _ => UpdateFoodButtonVisibility();
        game.onFishSold += _ => UpdateFoodButtonVisibility();
        TutorialSystem.Instance.OrNull()?.onMandatoryStepChanged += UpdateToolButtonVisibility;
        SceneController.Instance.OrNull()?.OnFishingLoaded += HideToolButtons;
        SceneController.Instance.OrNull()?.OnStopFishing += UpdateToolButtonVisibility;
        SocialManager.Instance.OrNull()?.OnVisit += _ => HideToolButtons();
        SocialManager.Instance.OrNull()?.OnExitVisit += UpdateToolButtonVisibility;
        UpdateToolButtonsNextFrame();
    }

    private void OnFishFed(Fish fish, int amount)
    {
        // A feeding that leaves the fish below WellFed skips the check; onMinutePassed still
        // updates both buttons.
        if (fish.FishData.Food >= ToolNeeds.WellFed)
            UpdateFoodButtonVisibility();
    }

    // A newly shown aquarium has its dirt and its fish one frame later.
    private void UpdateToolButtonsNextFrame()
    {
        // No routine is started on an inactive component; the next subscribed event updates the
        // buttons instead.
        if (IsActiveAndEnabled)
            StartRoutine(UpdateAfterAFrame());
    }

    private IEnumerator UpdateAfterAFrame()
    {
        yield return Wait.Frames(1);
        UpdateToolButtonVisibility();
    }
}
