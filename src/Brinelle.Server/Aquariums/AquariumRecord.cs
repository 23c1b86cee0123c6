namespace Brinelle.Server.Aquariums;

/// <summary>One tank with everything in it.</summary>
public sealed record AquariumRecord(
    Guid Id,
    string LastCleanedAt,
    int LightId,
    int SoilId,
    int BackgroundId,
    int CapacityLevel,
    int PrivacySetting,
    float Dirtiness,
    List<FishRecord> FishDataList,
    List<DecorationRecord> DecorationDataList)
{
    public const int Public = 0;
    public const int Private = 2;

    /// <summary>The most fish, and the most decorations, in one tank: far more than the game allows.</summary>
    public const int MaxContents = 1000;

    /// <summary>Stands in for a tank whose contents arrived first. Nobody sees it until the real one follows.</summary>
    public static AquariumRecord Unsent(Guid id) => new(id, Wire.Date(0), 0, 0, 0, 0, Private, 0, [], []);

    public bool IsWellFormed() =>
        Wire.IsDate(LastCleanedAt)
        && CapacityLevel >= 0
        && PrivacySetting is >= Public and <= Private
        && Dirtiness is >= 0 and <= 100
        && FishDataList.Count <= MaxContents
        && DecorationDataList.Count <= MaxContents
        && FishDataList.All(fish => fish?.IsWellFormed() == true)
        && DecorationDataList.All(decoration => decoration?.IsWellFormed() == true);
}
