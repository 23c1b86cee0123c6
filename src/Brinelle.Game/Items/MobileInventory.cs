using Brinelle.Game.Items.Ui;

namespace Brinelle.Game.Items;

/// <summary>The inventory on phones: one grid, out of which the sponge and the food move onto buttons.</summary>
public partial class MobileInventory : Inventory
{
    public const int ExtractedToolButtonsCount = 2;
    public const int VisibleSlotsPerPage = 18;
    public const int FirstPageStorageCapacity = VisibleSlotsPerPage + ExtractedToolButtonsCount;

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

    public void UpdateInventoryToggleSprite(bool isOpen)
    {
        if ((isOpen ? closeInventorySprite : openInventorySprite) is { } picture)
            inventoryToggleImage?.Picture = picture;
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
