/*
 * Sets up the sample players' tanks from a JSON file, in place of what the last start left.
 * Furnish reads the file, clears the market listings and inbox of each stored player whose id is
 * too short for a real account, and removes those that the file no longer names. It then builds,
 * saves and puts on sale each listed sample's tank. Ids are hashes of the player's id and the
 * item's place, so a repeated run arrives at the same ones.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brinelle.Server.Samples;

/// <summary>
/// Keeps a few furnished tanks on the server, so that someone playing alone can visit, like and buy. What was bought is
/// replaced at the next start.
/// </summary>
public sealed class SampleKeeper(Features features)
{
    private const string Label = "Sample: ";
    private const float GrownAgeMinutes = 2000;
    private const int Full = 100;
    private const int CapacityLevel = 2;

    private string Now => Wire.Date(features.Context.NowMillis);

    public static List<string> PlayerIds(Database db) =>
        db.All<string>("SELECT id FROM players WHERE length(id) < @MinIdLength", new { AccountStore.MinIdLength });

    public void Furnish()
    {
        // Read before anything is deleted, so a malformed file throws while the stored samples are
        // still whole.
        var samples = Load(features.Context.Options);
        foreach (var playerId in PlayerIds(features.Context.Database))
        {
            features.Market.DeleteAllOf(playerId);
            features.Inbox.DeleteAllOf(playerId);
            if (!samples.Exists(sample => sample.Id == playerId))
                Remove(playerId);
        }

        samples.ForEach(Furnish);
    }

    private static List<SamplePlayer> Load(ServerOptions options)
    {
        var path = Path.Combine(options.ContentFolder ?? "", "server", "samples.json");
        // With samples switched off or no file the list is empty, which makes Furnish remove every
        // stored sample player.
        return options is { WithSamples: true, ContentFolder: not null } && File.Exists(path)
            ? Wire.ReadFile<List<SamplePlayer>>(path)
            : [];
    }

    private void Remove(string playerId)
    {
        features.Aquariums.KeepOnly(playerId, []);
        features.Players.Delete(playerId);
    }

    private void Furnish(SamplePlayer sample)
    {
        // The place in the list goes into the id, so reordering residents in the file gives them
        // other ids.
        var fish = sample.Residents.Select((resident, place) => Stock(sample.Id, place, resident)).ToList();
        var decorations = sample.Decorations.Select((decoration, place) => Build(sample.Id, place, decoration)).ToList();
        var tank = new AquariumRecord(
            IdFor(sample.Id), Now, sample.Light, sample.Soil, sample.Background, CapacityLevel, AquariumRecord.Public, 0,
            fish, decorations);

        features.Players.Introduce(sample.Id, Label + sample.Name);
        features.Aquariums.Save(sample.Id, tank);
        // Zip pairs by position, which holds because the fish were built in the residents' order.
        foreach (var (resident, record) in sample.Residents.Zip(fish).Where(pair => pair.First.Price > 0))
            features.Market.Publish(sample.Id, record.Id, resident.Price);
    }

    private FishRecord Stock(string playerId, int place, SamplePlayer.Fish resident)
    {
        var id = IdFor($"{playerId}/fish/{place}");
        // A fish that now belongs to someone else keeps its id, so its replacement hashes on until
        // an id is unowned or already this sample's.
        while (features.Aquariums.OwnerOfFish(id) is { } owner && owner != playerId)
            id = IdFor(id.ToString());

        // Middling traits, different for each fish.
        var genes = id.ToByteArray().Select(part => 0.2f + 0.5f * part / byte.MaxValue).ToArray();
        // Only the first four of the id's sixteen bytes are used: byte 0 gives 0.2 and 255 gives
        // 0.7.
        return new FishRecord(
            id, GrownAgeMinutes, Full, Full, features.Catalog.IdOf(resident.Species), Now, GrownAgeMinutes, resident.Variant,
            new Genetics(genes[0], genes[1], genes[2], genes[3]), resident.Name);
    }

    private DecorationRecord Build(string playerId, int place, SamplePlayer.Decoration decoration) => new(
        IdFor($"{playerId}/decoration/{place}"),
        new Triple(decoration.X, 0, decoration.Z),
        new Triple(0, decoration.Turn, 0),
        new Triple(decoration.Scale, decoration.Scale, decoration.Scale),
        features.Catalog.IdOf(decoration.Type));

    /// <summary>The same id at every start, so that reactions and competition entries stay with their tank.</summary>
    private static Guid IdFor(string name) => new(SHA256.HashData(Encoding.UTF8.GetBytes(name))[..16]);
}
