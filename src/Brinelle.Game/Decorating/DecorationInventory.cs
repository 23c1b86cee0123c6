using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Items;

namespace Brinelle.Game.Decorating;

/// <summary>Every decoration that the player owns, placed or not. The whole list is saved after each change.</summary>
public class DecorationInventory : Component
{
    /// <summary>Raised after every recount of the stock.</summary>
    public event Action? OnChange;

    private static readonly SingleInstance<DecorationInventory> Slot = new();

    public static DecorationInventory Instance => Slot.Current!;

    public List<DecorationData> ownedDecorations { get; private set; } = [];

    /// <summary>How many of each type wait to be placed. A type with none has no entry.</summary>
    public Dictionary<DecorationType, int> stackedDecorationsByType { get; } = [];

    public Dictionary<Guid, DecorationType> decorationTypes { get; private set; } = [];

    private static IInventoryRepository Repository => Infrastructure.Instance.InventoryRepository;

    /// <summary>Takes a new record, or the place and state of a known one: a loaded aquarium holds copies of its own.</summary>
    public void AddOrUpdateDecoration(DecorationData decoration)
    {
        var id = decoration.Id;
        if (ownedDecorations.Find(record => record.Id == id) is { } owned)
        {
            owned.Position = decoration.Position;
            owned.Rotation = decoration.Rotation;
            owned.IsPlaced = decoration.IsPlaced;
        }
        else
        {
            ownedDecorations.Add(decoration);
            SubscribeListeners(decoration);
        }

        RecountAndSave();
    }

    /// <summary>The first of the type that isn't placed.</summary>
    public DecorationData? GetDecorationByType(DecorationType type) =>
        ownedDecorations.Find(record => !record.IsPlaced && record.DecorationTypeId == type.Id);

    public void ReloadDecorations() => Repository.LoadDecorationInventory(saved =>
    {
        ownedDecorations = saved;
        saved.ForEach(SubscribeListeners);
        CalculateStackedDecorationTypes();
    });

    /// <summary>A list of the same records, to which the inbox adds what a letter brings.</summary>
    public List<DecorationData> SnapshotForMail() => [.. ownedDecorations];

    /// <summary>Takes over the list that the inbox has planned and already stored.</summary>
    public void ApplySavedMailDecorations(List<DecorationData> saved)
    {
        var known = ownedDecorations.Select(record => record.Id).ToHashSet();
        saved.FindAll(record => !known.Contains(record.Id)).ForEach(SubscribeListeners);
        ownedDecorations = saved;
        CalculateStackedDecorationTypes();
    }

    public bool CanSellDecorationOfType(DecorationType type, int amount) =>
        stackedDecorationsByType.TryGetValue(type, out var unplaced) && unplaced >= amount;

    /// <summary>Throws away unplaced decorations, all that were asked for or none. Nothing is paid for them.</summary>
    public void SellDecorationOfType(DecorationType type, int amount)
    {
        if (!CanSellDecorationOfType(type, amount))
            return;

        // The one in the player's hand goes last, so that selling the rest of a stack leaves the placement on.
        var held = DecorationPlacementZone.Instance.OrNull()?.preview.OrNull()?.DecorationData;
        var sold = ownedDecorations
            .Where(record => !record.IsPlaced && record.DecorationTypeId == type.Id)
            .OrderBy(record => record == held)
            .Take(amount)
            .ToList();
        ownedDecorations.RemoveAll(sold.Contains);
        RecountAndSave();
    }

    /// <summary>Hands the first decoration of the type, placed or not, to the shop.</summary>
    [NamedSurface]
    public void SellDecorationOfType(DecorationType type)
    {
        if (ownedDecorations.Find(record => record.DecorationTypeId == type.Id) is not { } offered)
            return;

        Infrastructure.Instance.ShopRepository.SellDecoration(offered, sold =>
        {
            if (!sold)
                return;

            ownedDecorations.Remove(offered);
            RecountAndSave();
        });
    }

    public void CalculateStackedDecorationTypes()
    {
        stackedDecorationsByType.Clear();
        foreach (var record in ownedDecorations)
        {
            if (!record.IsPlaced && decorationTypes.TryGetValue(record.DecorationTypeId, out var type))
                stackedDecorationsByType[type] = stackedDecorationsByType.GetValueOrDefault(type) + 1;
        }

        OnChange?.Invoke();
    }

    public void LoadDecorationTypes()
    {
        decorationTypes = [];
        foreach (var type in Catalog.LoadAll<DecorationType>("DecorationTypes"))
            decorationTypes[type.Id] = type;
    }

    /// <summary>Gives the player unplaced decorations of a type.</summary>
    public void AddNew(DecorationType type, int count)
    {
        for (var i = 0; i < count; i++)
            AddOrUpdateDecoration(new DecorationData(type));
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted() => GameController.Instance.OnGameFinishedLoading += () =>
    {
        LoadDecorationTypes();
        ReloadDecorations();
    };

    private void SubscribeListeners(DecorationData decoration) => decoration.OnChange += _ => RecountAndSave();

    private void RecountAndSave()
    {
        CalculateStackedDecorationTypes();
        Repository.SaveDecorationInventory(ownedDecorations);
    }
}
