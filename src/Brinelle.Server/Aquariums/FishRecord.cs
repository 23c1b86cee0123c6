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

    public bool IsWellFormed() =>
        float.IsFinite(AgeInMinutes + Health + Food + LastCollectedPaymentFishAge)
        && Variant >= 0
        && Wire.IsDate(LastUpdatedAt)
        && FishGenetics.IsWellFormed()
        && GivenName.Length <= MaxNameLength
        && Badges.Length <= MaxBadgesLength;
}
