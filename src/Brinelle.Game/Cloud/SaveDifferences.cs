namespace Brinelle.Game.Cloud;

/// <summary>What each of two saves holds in its tanks that the other lacks: the fish, and how many decorations.</summary>
public sealed record SaveDifferences(
    IReadOnlyList<FishData> FishOnlyLocal,
    IReadOnlyList<FishData> FishOnlyCloud,
    int DecorationsOnlyLocal,
    int DecorationsOnlyCloud)
{
    public static SaveDifferences None { get; } = new([], [], 0, 0);

    public static SaveDifferences Between(ISaveReader? local, ISaveReader? cloud)
    {
        var (localTanks, cloudTanks) = (TanksOf(local), TanksOf(cloud));
        var (localFish, cloudFish) = (FishIn(localTanks), FishIn(cloudTanks));
        var (localDecorations, cloudDecorations) = (DecorationsIn(localTanks), DecorationsIn(cloudTanks));
        return new(
            OnlyIn(localFish, cloudFish),
            OnlyIn(cloudFish, localFish),
            localDecorations.Except(cloudDecorations).Count(),
            cloudDecorations.Except(localDecorations).Count());
    }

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
