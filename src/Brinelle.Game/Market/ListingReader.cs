using System.Text.Json;
using System.Text.Json.Nodes;
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>
/// Reads a list of listings one at a time, so that one which this game can't read is left out and the others load. A
/// fish with numbers that no fish can have is one that it can't read.
/// </summary>
public static class ListingReader
{
    /// <param name="keepByIds">
    /// For the player's own lists, whose rows show the fish from the player's tanks: a listing whose fish can't be read
    /// still counts, with its fish cut down to its id, so that the fish stays known as published.
    /// </param>
    /// <param name="leftOut">How many listings could not be read, or named no fish.</param>
    /// <exception cref="JsonException">The reply is not a list.</exception>
    public static List<PublicationDTO> Read(string reply, bool keepByIds, out int leftOut)
    {
        var items = JsonNode.Parse(reply) as JsonArray ?? throw new JsonException("The reply is not a list of records.");
        var listings = new List<PublicationDTO>(items.Count);
        foreach (var item in items)
        {
            if ((TryRead(item, whole: true) ?? (keepByIds ? TryRead(ByIds(item), whole: false) : null)) is { } listing)
                listings.Add(listing);
        }

        leftOut = items.Count - listings.Count;
        return listings;
    }

    public static bool NamesItsFish(PublicationDTO listing) =>
        !string.IsNullOrEmpty(listing.id) && Guid.TryParse(listing.fishForSale?.id, out _);

    /// <summary>Whether the fish's numbers are those a fish can have, which its record takes in as whole numbers.</summary>
    public static bool HoldsAFish(FishDTO fish) =>
        IsCount(fish.ageInMinutes)
        && IsCount(fish.lastCollectedPaymentFishAge)
        && fish.health is >= 0f and <= FishData.FullHealth
        && fish.food is >= 0 and <= (int)FishData.FullFood;

    private static bool IsCount(float value) => value is >= 0f and <= int.MaxValue;

    private static PublicationDTO? TryRead(JsonNode? item, bool whole) =>
        item is JsonObject
        && BackendJson.TryRead(() => BackendJson.Read<PublicationDTO>(item.ToJsonString()), out var listing, out _)
        && listing != null
        && NamesItsFish(listing)
        && (!whole || HoldsAFish(listing.fishForSale!))
            ? listing
            : null;

    /// <summary>The listing with nothing of its fish but the id.</summary>
    private static JsonObject? ByIds(JsonNode? item)
    {
        if (item is not JsonObject listing)
            return null;

        var cut = new JsonObject();
        foreach (var (name, value) in listing)
        {
            cut[name] = name == nameof(PublicationDTO.fishForSale)
                ? new JsonObject { ["id"] = (value as JsonObject)?["id"]?.DeepClone() }
                : value?.DeepClone();
        }

        return cut;
    }
}
