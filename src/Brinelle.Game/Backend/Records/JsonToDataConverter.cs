using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Backend;

/// <summary>
/// Holds the backend's records, and turns its aquariums into the game's own. A record from the server is read back as one
/// from the save is: it takes its stored values and draws nothing, so that a visit or a look at the market leaves every
/// later roll and id as it would have been.
/// </summary>
public static partial class JsonToDataConverter
{
    /// <summary>A smaller decoration was saved before it had ever been shown, and gets its natural size.</summary>
    private const float MinDecorationScale = 0.3f;

    /// <exception cref="FormatException">An id or a date cannot be read.</exception>
    public static List<AquariumData> ConvertAquariumDTOListToAquariumData(List<AquariumDTO>? aquariums)
    {
        using (Host.ReadingBack())
            return aquariums?.ConvertAll(ToAquarium) ?? [];
    }

    /// <summary>One fish as the backend holds it, such as the fish of a purchase still to receive.</summary>
    /// <exception cref="FormatException">An id or a date cannot be read.</exception>
    public static FishData ConvertFishDTOToFishData(FishDTO fish)
    {
        using (Host.ReadingBack())
            return ToFish(fish);
    }

    [NamedSurface]
    public static List<AquariumData> ConvertJsonToAquariumData(string json) =>
        ConvertAquariumDTOListToAquariumData(BackendJson.ReadWrapped<AquariumListDTO>("aquariums", json).aquariums);

    public static List<string> ConvertJsonToShopItemIds(string json) =>
        ReadOrLog(() => BackendJson.ReadWrapped<ShopItemIdsWrapper>("ids", json))?.ids ?? [];

    [NamedSurface]
    public static InventoryDTO? ConvertJsonToInventoryDTO(string json) => ReadOrLog(() => BackendJson.Read<InventoryDTO>(json));

    private static T? ReadOrLog<T>(Func<T?> read) where T : class
    {
        if (!BackendJson.TryRead(read, out var record, out var error))
            Log.Error("Failed to deserialize shop item IDs: " + error.Message);
        return record;
    }

    private static AquariumData ToAquarium(AquariumDTO sent) => new(
        Guid.Parse(sent.id),
        sent.fishDataList?.ConvertAll(ToFish) ?? [],
        [.. (sent.decorationDataList ?? []).Select(ToDecoration).OfType<DecorationData>()],
        (int)sent.dirtiness,
        sent.lightId,
        ToLocalTime(sent.lastCleanedAt),
        sent.soilId,
        sent.isTwitchTank,
        sent.backgroundId,
        KnownCapacityLevel(sent.capacityLevel),
        sent.privacySetting);

    // The sender's game may be newer, with more levels than this one's table.
    private static int KnownCapacityLevel(int level)
    {
        var table = GameController.Instance.Exists() ? GameController.Instance.aquariumCapacityConfig : null;
        return Math.Clamp(level, 0, table?.upgrades.Count ?? int.MaxValue);
    }

    private static FishData ToFish(FishDTO sent)
    {
        var genetics = sent.fishGenetics is { } traits
            ? new FishGenetics(traits.size, traits.metabolism, traits.fertility, traits.fortune)
            : new FishGenetics();
        var fish = new FishData(
            Guid.Parse(sent.id), (int)sent.ageInMinutes, (int)sent.health, sent.food, Guid.Parse(sent.typeId),
            ToLocalTime(sent.lastUpdatedAt), (
                int)sent.lastCollectedPaymentFishAge, sent.variant, sent.givenName, genetics, false);

        List<Guid> badges = [.. (sent.badges ?? "").Split(',').Where(part => Guid.TryParse(part, out _)).Select(Guid.Parse)];
        if (badges.Count > 0)
            fish.SetBadgeIds(badges);
        return fish;
    }

    private static DecorationData? ToDecoration(DecorationDTO sent)
    {
        if (sent is not { position: { } position, rotation: { } rotation, scale: { } scale })
            return null;

        var size = scale.x >= MinDecorationScale ? scale.ToVector() : Vector3.One;
        return new DecorationData(Guid.Parse(sent.id), position.ToVector(), rotation.ToVector(), Guid.Parse(sent.typeId), size);
    }

    private static DateTime ToLocalTime(string text)
    {
        var time = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        return time.Kind == DateTimeKind.Utc ? DeviceClock.ToLocal(time) : time;
    }
}
