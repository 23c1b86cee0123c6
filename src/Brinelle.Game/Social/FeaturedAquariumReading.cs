using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;

namespace Brinelle.Game.Social;

/// <summary>
/// What the server's word on the aquarium of the hour comes to: that aquarium, or the text key of what went wrong.
/// </summary>
/// <param name="Fault">Why the aquarium could not be read, for the log; null when nothing failed to read.</param>
public sealed record FeaturedAquariumReading(AquariumData? Aquarium, string? FailureKey, string? Fault = null)
{
    /// <param name="featured">Null when the request failed.</param>
    public static FeaturedAquariumReading Of(JsonToDataConverter.FeaturedAquariumDTO? featured) =>
        Of(featured, JsonToDataConverter.ConvertAquariumDTOListToAquariumData);

    /// <param name="featured">Null when the request failed.</param>
    /// <param name="convert">Makes the game's records of the server's; it throws on what it cannot read.</param>
    public static FeaturedAquariumReading Of(
        JsonToDataConverter.FeaturedAquariumDTO? featured, Func<List<AquariumDTO>?, List<AquariumData>> convert)
    {
        if (featured is null)
            return new(null, "ui_socialmanager_retrievefailed");
        if (featured is not { featuredAquarium: { Length: > 0 } id, visitData: { } visit })
            return new(null, "ui_socialmanager_aquariumnotfound");

        try
        {
            var aquariums = convert(visit.aquariums);
            return aquariums.Find(record => $"{record.id}" == id) is { } aquarium
                ? new(aquarium, null)
                : new(null, "ui_socialmanager_noaquarium");
        }
        catch (Exception error)
        {
            return new(null, "ui_socialmanager_aquariumdataerror", error.Message);
        }
    }
}
