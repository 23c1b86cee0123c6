/*
 * Offers the sponge and the food as press-and-hold buttons outside the bag. ResolveQuickToolSlots
 * stores their slot indices on each rebuild, and a one-second timer decides whether each button
 * shows. A press goes to BeginQuickToolHold, which closes the bag and hands the slot to the
 * ToolGrip; a 50 ms poll then calls EndQuickToolHold once the pointer is up. _heldQuickSlot ties
 * these together: while it is not NoSlot, a hold is running and the buttons' visibility and layout
 * stay as they are.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Goals;

namespace Brinelle.Game.Items.Ui;

// The sponge and food buttons: each is offered while it is useful, and used by holding it and moving into the tank.
public partial class InventoryPanelUITK
{
    private const int OfferCheckMs = 1000;
    private const int ReleasePollMs = 50;
    private const float HeldIconEnlargement = 3.75f;

    private readonly ToolGrip _grip = new();
    private Element _quickTools = new();
    private Button _quickSponge = new();
    private Button _quickFood = new();
    private Element _quickSpongeIcon = new();
    private Element _quickFoodIcon = new();
    private int _spongeSlotIndex = Inventory.NoSlot;
    private int _foodSlotIndex = Inventory.NoSlot;
    private int _heldQuickSlot = Inventory.NoSlot;
    private float _quickHoldStart;
    private ScheduledItem? _quickReleasePoll;

    private bool IsHoldingTool => _heldQuickSlot != Inventory.NoSlot;

    private void SetUpQuickTools()
    {
        _quickTools = Find("quicktools");
        _quickSponge = BindQuickTool("quicktool-sponge", () => _spongeSlotIndex);
        _quickFood = BindQuickTool("quicktool-food", () => _foodSlotIndex);
        _quickSpongeIcon = Find("quicktool-sponge-icon");
        _quickFoodIcon = Find("quicktool-food-icon");
        _quickSpongeTut = Find("quicktool-sponge-tut");
        _quickFoodTut = Find("quicktool-food-tut");
        Root.Every(OfferCheckMs, UpdateQuickToolVisibility);
    }

    /// <summary>
    /// The index comes as a function because rebuilds move it; it is read at the moment of the
    /// press.
    /// </summary>
    private Button BindQuickTool(string name, Func<int> slotIndex)
    {
        void Press(PointerDownEvent press)
        {
            press.StopAtOnce();
            BeginQuickToolHold(slotIndex());
        }

        var button = Find<Button>(name);
        button.On<PointerDownEvent>(Press, Phase.Trickle);
        return button;
    }

    private void ResolveQuickToolSlots(Inventory inventory)
    {
        _spongeSlotIndex = inventory.FindSlot(item => item.itemType.Is(inventory.spongeType));
        _foodSlotIndex = inventory.FindSlot(item => item.itemType.Is(inventory.foodType));
        _quickSpongeIcon.Style.BackgroundImage = inventory.ItemAt(_spongeSlotIndex)?.InventoryItemType.icon;
        _quickFoodIcon.Style.BackgroundImage = inventory.ItemAt(_foodSlotIndex)?.InventoryItemType.icon;
    }

    private void UpdateQuickToolVisibility()
    {
        if (IsHoldingTool)
            return;

        _quickSponge.SetClass(ShownClass, _spongeSlotIndex != Inventory.NoSlot && ToolNeeds.WantsSponge);
        _quickFood.SetClass(ShownClass, _foodSlotIndex != Inventory.NoSlot && ToolNeeds.WantsFood);
    }

    private void UpdateQuickToolLayout()
    {
        var hasSideMissions = TutorialSystem.Instance.OrNull()?.currentState == TutorialState.DoingOptional;
        if (!IsHoldingTool)
            _quickTools.SetClass("is-side-missions", hasSideMissions);
    }

    private void BeginQuickToolHold(int slotIndex)
    {
        // A second press during a hold is ignored, so there is one grip and one release poll at a
        // time.
        if (slotIndex == Inventory.NoSlot || IsHoldingTool || SelectionManager.Instance.IsGone())
            return;

        _heldQuickSlot = slotIndex;
        _quickHoldStart = Time.RealNow;
        Hide();
        // Opacity hides the buttons without touching their shown class, which stays frozen until
        // the hold ends.
        SetQuickToolOpacity(0f);
        _grip.Take(slotIndex, HeldIconEnlargement);
        _quickReleasePoll = Root.Every(ReleasePollMs, () =>
        {
            if (!Pointer.IsHeld())
                EndQuickToolHold();
        });
    }

    private void EndQuickToolHold()
    {
        // Both the poll and OnHidden end holds, so a call with nothing held must do nothing.
        if (!IsHoldingTool)
            return;

        _quickReleasePoll?.Pause();
        // Judged before the held slot is cleared, because the comparison with the sponge's index
        // picks the tutorial.
        JudgePress(_heldQuickSlot == _spongeSlotIndex ? _quickSpongeTut : _quickFoodTut, Time.RealNow - _quickHoldStart);
        // Cleared before UpdateQuickToolVisibility below, which returns early during a hold.
        _heldQuickSlot = Inventory.NoSlot;
        _grip.Release();
        SetQuickToolOpacity(null);
        UpdateQuickToolVisibility();
    }

    /// <summary>
    /// Null removes the inline value, so the stylesheet decides the opacity again.
    /// </summary>
    private void SetQuickToolOpacity(float? opacity)
    {
        _quickSponge.Style.Opacity = opacity;
        _quickFood.Style.Opacity = opacity;
    }
}
