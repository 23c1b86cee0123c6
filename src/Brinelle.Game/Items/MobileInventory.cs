using Brinelle.Game.Items.Ui;

namespace Brinelle.Game.Items;

/// <summary>The inventory on phones: one grid, out of which the sponge and the food move onto buttons.</summary>
public partial class MobileInventory : Inventory
{
    public const int ExtractedToolButtonsCount = 2;
    public const int VisibleSlotsPerPage = 18;
    public const int FirstPageStorageCapacity = VisibleSlotsPerPage + ExtractedToolButtonsCount;

    /// <summary>From the card's top to the item's pop-up above it, past the title ribbon that stands on that edge.</summary>
    private const float DetailAboveCard = 48f;

    public CanvasImage? inventoryToggleImage;
    public Picture? openInventorySprite;
    public Picture? closeInventorySprite;

    public event Action? OnOpen;

    public bool IsGridOpen => inventoryItemsContainer.IsActiveSelf;

    public void MobileInit(Action? onFinish) => Init(() =>
    {
        toolsItemsContainer.SetActive(false);
        useButton.Clicked += OnUseButtonClicked;
        discardButton.Clicked += OnDiscardButtonClicked;
        closeDetailButton.Clicked += HideItemDetailPanel;
        HideItemDetailPanel();
        SetupToolButtons();

        // The bag is a window like the others: a window that opens closes it, as does closing them all.
        PanelDoor.Instance?.onPanelsClose += CloseIfOpen;
        onFinish?.Invoke();
    });

    public override void Hide()
    {
        CloseInventory();
        HideToolButtons();
    }

    public override void Show() => UpdateToolButtonVisibility();

    public override int CalculateInventorySlotsCount() => GridSlotsAtPlayerLevel + ExtractedToolButtonsCount;

    public override void InitializeInventory()
    {
        CreateMobileInventorySlots();
        LoadSavedInventoryItems();
    }

    public override void AddNewInventoryRow() => Grow(AddMobileSlot);

    [NamedSurface]
    public void ToggleInventory()
    {
        if (IsGridOpen)
        {
            CloseInventory();
            return;
        }

        HideItemDetailPanel();
        FitCardToRows();
        inventoryItemsContainer.SetActive(true);
        ShowInventoryPage(currentActivePage);
        toolbelt?.DisplayPageNavigation(true);
        OnOpen?.Invoke();
        UpdateInventoryToggleSprite(isOpen: true);
    }

    public void CloseInventory()
    {
        inventoryItemsContainer.SetActive(false);
        toolbelt?.DisplayPageNavigation(false);
        UpdateInventoryToggleSprite(isOpen: false);
        HideItemDetailPanel();
    }

    public void CloseIfOpen()
    {
        if (IsGridOpen)
            CloseInventory();
    }

    public void UpdateInventoryToggleSprite(bool isOpen)
    {
        if ((isOpen ? closeInventorySprite : openInventorySprite) is { } picture)
            inventoryToggleImage?.Picture = picture;
    }

    /// <summary>
    /// The card is as high as the fullest page's rows, so that a bag of two rows shows no empty third below them. With
    /// more than one page every page keeps the full height, and the arrows their places beside it.
    /// </summary>
    private void FitCardToRows()
    {
        if (inventoryItemsContainers is not [var first, ..] || first.Get<CanvasGrid>() is not { Columns: > 0 } grid)
            return;

        var slots = inventoryItemsContainers.Count > 1 ? VisibleSlotsPerPage : first.Children.Count(slot => slot.IsActiveSelf);
        var rows = Math.Max(1, (slots + grid.Columns - 1) / grid.Columns);
        var margin = first.CanvasRect.Margin;
        var card = inventoryItemsContainer.CanvasRect;
        card.Size = card.Size with { Y = margin.Y + margin.W + rows * (grid.Cell.Y + grid.Spacing.Y) - grid.Spacing.Y };
        if (itemDetailPanel?.CanvasRect is { } detail)
            detail.Position = detail.Position with { Y = card.Position.Y + card.Size.Y + DetailAboveCard };
    }

    private static bool BeginsPage(int index) =>
        index >= FirstPageStorageCapacity && (index - FirstPageStorageCapacity) % VisibleSlotsPerPage == 0;

    private void CreateMobileInventorySlots()
    {
        AddPage();
        for (var index = 0; index < inventorySlotsCount; index++)
            AddMobileSlot(index);
    }

    private void AddMobileSlot(int index)
    {
        if (BeginsPage(index))
            AddPage();

        var holder = emptySlot.Create(inventoryItemsContainers[^1]);
        if (holder.Get<MobileInventorySlot>() is null)
            Log.Error($"MobileInventory: the slot template has no {nameof(MobileInventorySlot)}; adding one.");

        var slot = holder.GetOrAdd<MobileInventorySlot>();
        slot.SetSlotIndex(index);
        slot.SetClickCallback(OnSlotClicked);
        Register(index, slot);
    }
}
