using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Saving;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Cloud;

/// <summary>
/// What each of two saves holds that the other lacks: the fish and how many decorations in its tanks, and the receipts of
/// the shell purchases that it received.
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

    /// <summary>The two sides swapped, for a save that is compared the other way round.</summary>
    public SaveDifferences Reversed => new(FishOnlyCloud, FishOnlyLocal, DecorationsOnlyCloud, DecorationsOnlyLocal)
    {
        ReceiptsOnlyLocal = ReceiptsOnlyCloud,
        ReceiptsOnlyCloud = ReceiptsOnlyLocal,
    };

    public static SaveDifferences Between(ISaveReader? local, ISaveReader? cloud)
    {
        var (localTanks, cloudTanks) = (TanksOf(local), TanksOf(cloud));
        var (localFish, cloudFish) = (FishIn(localTanks), FishIn(cloudTanks));
        var (localDecorations, cloudDecorations) = (DecorationsIn(localTanks), DecorationsIn(cloudTanks));
        var (localReceipts, cloudReceipts) = (ReceiptsIn(local), ReceiptsIn(cloud));
        return new(
            OnlyIn(localFish, cloudFish),
            OnlyIn(cloudFish, localFish),
            localDecorations.Except(cloudDecorations).Count(),
            cloudDecorations.Except(localDecorations).Count())
        {
            ReceiptsOnlyLocal = [.. localReceipts.Except(cloudReceipts)],
            ReceiptsOnlyCloud = [.. cloudReceipts.Except(localReceipts)],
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

    private static List<FishData> FishIn(List<AquariumData> tanks) =>
        [.. tanks.SelectMany(tank => tank.fishDataList ?? []).OfType<FishData>()];

    private static HashSet<Guid> DecorationsIn(List<AquariumData> tanks) =>
        [.. tanks.SelectMany(tank => tank.decorationDataList ?? []).OfType<DecorationData>().Select(decoration => decoration.Id)];

    private static List<FishData> OnlyIn(List<FishData> these, List<FishData> others)
    {
        var known = others.Select(fish => fish.Id).ToHashSet();
        return [.. these.Where(fish => !known.Contains(fish.Id)).DistinctBy(fish => fish.Id)];
    }
}
