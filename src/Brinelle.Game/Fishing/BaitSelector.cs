/*
 * Holds the baits on offer and the one selected, and shows its picture and count. Reload has
 * BaitShelf rebuild the offer from the catalogue and the inventory, Step moves the selection
 * through it, and both end in UpdateDisplay. Code that fishes asks for an item through
 * GetOneOfCurrentBait and spends it through ConsumeBait.
 */
using Brinelle.Game.Items;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

/// <summary>The choice of bait on a trip: the default one, which never runs out, then every kind that the player owns.</summary>
public sealed partial class BaitSelector : Component
{
    public const string BaitFolder = "InventoryItemTypes/Bait";

    public BaitItemType baseBaitType = null!;
    public CanvasImage? selectedBaitImage;
    public CanvasText? baitCountText;
    public CanvasButton? baitForward;
    [Optional] public CanvasButton? baitBackwards;

    /// <summary>
    /// The order counts, because Step finds a kind by its position.
    /// </summary>
    private readonly OrderedDictionary<BaitItemType, List<InventoryItem>> _availableBaits = [];
    private BaitItemType[] _allBaitTypes = [];
    private int _selectedIndex;

    public BaitItemType? selectedBaitType { get; private set; }

    /// <summary>
    /// Null means that the selected kind is not on offer, which HasBait and CountText treat
    /// differently from an amount of 0.
    /// </summary>
    private List<InventoryItem>? SelectedItems =>
        selectedBaitType is null ? null : _availableBaits.GetValueOrDefault(selectedBaitType);

    private int SelectedAmount => SelectedItems?.Sum(item => item.Amount) ?? 0;

    public bool HasBait() => BaitShelf.HasBait(SelectedItems is not null, baseBaitType.Is(selectedBaitType), SelectedAmount);

    public InventoryItem? GetCurrentBait() => SelectedItems?.FirstOrDefault();

    /// <summary>Falls back on the default bait when the selected kind has run out.</summary>
    public InventoryItem? GetOneOfCurrentBait()
    {
        // Fill always puts the default kind on the shelf with one item, so after a first Reload
        // the second lookup finds it.
        if (GetCurrentBait() is null)
        {
            selectedBaitType = baseBaitType;
            UpdateDisplay();
        }

        return GetCurrentBait();
    }

    /// <summary>The default bait lies in no slot, so using it changes nothing.</summary>
    public void ConsumeBait()
    {
        // The shelf is left alone here; Reload rebuilds it when the inventory reports a change.
        if (GetCurrentBait() is { } bait)
            Inventory.Instance.OrNull()?.UseItem(bait);
    }

    public void ScrollUp() => Step(1);

    public void ScrollDown() => Step(-1);

    public void ToggleBaitButtons(bool usable)
    {
        baitForward?.Interactable = usable;
        baitBackwards?.Interactable = usable;
    }

    protected override void OnStarted()
    {
        // The kinds must be loaded before Reload, which offers no owned bait whose kind is missing
        // from them.
        _allBaitTypes = Catalog.LoadAll<BaitItemType>(BaitFolder);
        selectedBaitType = baseBaitType;
        _selectedIndex = 0;
        Reload();
    }

    private void Step(int direction)
    {
        // The shelf is empty until the first Reload, and a count of 0 would make the remainder in
        // BaitShelf.Step divide by zero.
        if (_availableBaits.Count == 0)
            return;

        // With three kinds, a step back from 0 gives (0 + 3 - 1) % 3 = 2, the last one.
        _selectedIndex = BaitShelf.Step(_selectedIndex, direction, _availableBaits.Count);
        selectedBaitType = _availableBaits.GetAt(_selectedIndex).Key;
        UpdateDisplay();
        AudioManager.Play(sounds => sounds.fishing.bait);
    }

    private void Reload()
    {
        var owned = Inventory.Instance.OrNull()?.GetItemsOfType<BaitItemType>() ?? [];
        BaitShelf.Fill(_availableBaits, baseBaitType, _allBaitTypes, owned);
        if (SelectedItems is null)
            selectedBaitType = baseBaitType;

        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        selectedBaitImage?.Picture = selectedBaitType?.icon;
        // Only a selected kind marked as not consumable gives false; no selection counts as
        // consumable, and so shows 0.
        var isConsumable = selectedBaitType is not { consumable: false };
        baitCountText?.Text = BaitShelf.CountText(SelectedItems is not null, isConsumable, SelectedAmount);
    }
}
