using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;
using Brinelle.Game.Saving;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Cloud;

/// <summary>
/// What each of two saves holds that the other lacks, as the player would miss it: the fish in its tanks and storage, how
/// many decorations it owns, placed or not, how many items its bag holds beyond the other's, and the receipts of the
/// shell purchases that it received.
/// </summary>
public sealed record SaveDifferences(
    IReadOnlyList<FishData> FishOnlyLocal,
    IReadOnlyList<FishData> FishOnlyCloud,
    int DecorationsOnlyLocal,
    int DecorationsOnlyCloud)
{
    public static SaveDifferences None { get; } = new([], [], 0, 0);

    public IReadOnlyList<string> ReceiptsOnlyLocal { get; init; } = [];

    public IReadOnlyList<string> ReceiptsOnlyCloud { get; init; } = [];

    /// <summary>Items in the bag beyond what the other save holds of the same kind, counted one by one.</summary>
    public int ItemsOnlyLocal { get; init; }

    public int ItemsOnlyCloud { get; init; }

    /// <summary>The two sides swapped, for a save that is compared the other way round.</summary>
    public SaveDifferences Reversed => new(FishOnlyCloud, FishOnlyLocal, DecorationsOnlyCloud, DecorationsOnlyLocal)
    {
        ReceiptsOnlyLocal = ReceiptsOnlyCloud,
        ReceiptsOnlyCloud = ReceiptsOnlyLocal,
        ItemsOnlyLocal = ItemsOnlyCloud,
        ItemsOnlyCloud = ItemsOnlyLocal,
    };

    public static SaveDifferences Between(ISaveReader? local, ISaveReader? cloud)
    {
        var (localTanks, cloudTanks) = (TanksOf(local), TanksOf(cloud));
        var (localFish, cloudFish) = (FishIn(localTanks, local), FishIn(cloudTanks, cloud));
        var (localDecorations, cloudDecorations) = (DecorationsIn(localTanks, local), DecorationsIn(cloudTanks, cloud));
        var (localItems, cloudItems) = (ItemsIn(local), ItemsIn(cloud));
        var (localReceipts, cloudReceipts) = (ReceiptsIn(local), ReceiptsIn(cloud));
        return new(
            OnlyIn(localFish, cloudFish),
            OnlyIn(cloudFish, localFish),
            localDecorations.Except(cloudDecorations).Count(),
            cloudDecorations.Except(localDecorations).Count())
        {
            ReceiptsOnlyLocal = [.. localReceipts.Except(cloudReceipts)],
            ReceiptsOnlyCloud = [.. cloudReceipts.Except(localReceipts)],
            ItemsOnlyLocal = ItemsBeyond(localItems, cloudItems),
            ItemsOnlyCloud = ItemsBeyond(cloudItems, localItems),
        };
    }

    private static List<string> ReceiptsIn(ISaveReader? save) =>
        [.. (save?.Load<List<string>?>(ShellReceipts.SaveKey, null) ?? []).Distinct()];

    private static List<AquariumData> TanksOf(ISaveReader? save)
    {
        if (save == null)
            return [];

        var keys = save.Load<List<string>?>(SaveKeys.AquariumList, null) ?? [];
        return [.. keys.Select(key => save.Load<AquariumData?>(key, null)).OfType<AquariumData>()];
    }

    private static List<FishData> FishIn(List<AquariumData> tanks, ISaveReader? save)
    {
        var stored = save?.Load<List<FishData>?>(SaveKeys.Storage, null) ?? [];
        return [.. tanks.SelectMany(tank => tank.fishDataList ?? []).Concat(stored).OfType<FishData>()];
    }

    // The decorations owned include the placed ones, but a tank's own list is read too, should the two disagree.
    private static HashSet<Guid> DecorationsIn(List<AquariumData> tanks, ISaveReader? save)
    {
        var owned = save?.Load<List<DecorationData>?>(SaveKeys.Decorations, null) ?? [];
        var placed = tanks.SelectMany(tank => tank.decorationDataList ?? []);
        return [.. placed.Concat(owned).OfType<DecorationData>().Select(decoration => decoration.Id)];
    }

    /// <summary>How many of each kind of item the bag holds.</summary>
    private static Dictionary<Guid, int> ItemsIn(ISaveReader? save)
    {
        var bag = save?.Load<InventoryData?>(SaveKeys.Inventory, null)?.inventoryItemsData ?? [];
        return bag.Values.OfType<InventoryItemData>()
            .GroupBy(stack => stack.ItemTypeId)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(stack => Math.Max(stack.amount, 0)));
    }

    private static int ItemsBeyond(Dictionary<Guid, int> these, Dictionary<Guid, int> others) =>
        these.Sum(kind => Math.Max(0, kind.Value - others.GetValueOrDefault(kind.Key)));

    private static List<FishData> OnlyIn(List<FishData> these, List<FishData> others)
    {
        var known = others.Select(fish => fish.Id).ToHashSet();
        return [.. these.Where(fish => !known.Contains(fish.Id)).DistinctBy(fish => fish.Id)];
    }
}
