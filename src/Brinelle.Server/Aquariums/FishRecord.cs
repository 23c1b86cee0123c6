namespace Brinelle.Server.Aquariums;

/// <summary>One fish, as the game sends it and as visitors get it back.</summary>
public sealed record FishRecord(
    Guid Id,
    float AgeInMinutes,
    float Health,
    float Food,
    Guid TypeId,
    string LastUpdatedAt,
    float LastCollectedPaymentFishAge,
    int Variant,
    Genetics FishGenetics,
    string GivenName = "",
    string Badges = "")
{
    private const int MaxNameLength = 200;
    private const int MaxBadgesLength = 2000;

    // The game reads these as whole numbers, and a visit to a tank with one it cannot read would fail whole.
    public bool IsWellFormed() =>
        IsWhole(AgeInMinutes) && IsWhole(Health) && IsWhole(Food) && IsWhole(LastCollectedPaymentFishAge)
        && Variant >= 0
        && Wire.IsDate(LastUpdatedAt)
        && FishGenetics.IsWellFormed()
        && GivenName.Length <= MaxNameLength
        && Badges.Length <= MaxBadgesLength;

    private static bool IsWhole(float value) => value is >= int.MinValue and <= int.MaxValue;
}
