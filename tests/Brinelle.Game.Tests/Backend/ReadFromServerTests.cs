using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Social;
using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Tests.Backend;

/// <summary>
/// A record read from the server takes its stored values and draws nothing, as one read back from the save does: were it
/// to roll traits and draw an id, only to have them replaced, every visit and every look at the market would shift every
/// later hatch, bite and reward, and the id of every later fish.
/// </summary>
public sealed class ReadFromServerTests : IDisposable
{
    private readonly GameHarness _game = new();
    private int _drawn;

    public ReadFromServerTests() => _game.Host = _game.Host with { NewId = () => new Guid(++_drawn, 0, 0, new byte[8]) };

    public void Dispose() => _game.Dispose();

    /// <summary>A visitor's market offers the fish that the visit read.</summary>
    public static TheoryData<string> WaysIn => ["a visit", "a competition entry", "the featured tank"];

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void Reading_fish_from_the_server_leaves_the_next_roll_and_the_next_id_as_they_were(string way)
    {
        _game.Load();
        _game.GiveFish();
        _game.GiveFish();
        var tank = _game.Tank.data.ToJson();
        Rng.Seed(7);
        var unread = (Rng.Dice.NextFloat(), Rng.Value);
        Rng.Seed(7);
        var ids = _drawn;

        var read = Read(way, tank);

        Assert.Equal(_game.Tank.data.fishDataList.Select(fish => fish.Id).Order(), read.Select(fish => fish.Id).Order());
        Assert.Equal((unread, ids), ((Rng.Dice.NextFloat(), Rng.Value), _drawn));
    }

    /// <summary>Its traits are rolled on the dice of records read back, as for a fish from the save that lacks them.</summary>
    [Fact]
    public void A_fish_that_comes_without_traits_leaves_the_next_roll_and_the_next_id_as_they_were()
    {
        _game.Load();
        var (tank, fish) = (Guid.NewGuid(), Guid.NewGuid());
        var sent = BackendJson.Require<AquariumDTO>($$"""
            {"id":"{{tank}}","lastCleanedAt":"2026-01-01T10:00:00Z","fishDataList":[
              {"id":"{{fish}}","typeId":"{{_game.Species().Id}}","lastUpdatedAt":"2026-01-01T10:00:00Z"}]}
            """);
        Rng.Seed(7);
        var unread = (Rng.Dice.NextFloat(), Rng.Value);
        Rng.Seed(7);
        var ids = _drawn;

        var read = Assert.Single(ConvertAquariumDTOListToAquariumData([sent]));

        Assert.Equal((tank, fish), (read.id, Assert.Single(read.fishDataList).Id));
        Assert.Equal((unread, ids), ((Rng.Dice.NextFloat(), Rng.Value), _drawn));
    }

    /// <summary>The fish of a tank, in the server's words, as each way in reads them.</summary>
    private List<FishData> Read(string way, string tank)
    {
        var id = _game.Tank.data.id;
        switch (way)
        {
            case "a visit":
                List<FishData> visited = [];
                var fault = FriendDataRepository.HandOver(
                    $$"""{"userId":"bo","username":"Bo","mainAquariumId":"{{id}}","aquariums":[{{tank}}]}""",
                    (aquariums, _, _, _) => visited.AddRange(aquariums!.SelectMany(aquarium => aquarium.fishDataList)));
                Assert.Null(fault);
                return visited;
            case "a competition entry":
                var entry = BackendJson.Require<AquariumDTO>(tank);
                return [.. SocialManager.ConvertSingleAquarium(entry)!.SelectMany(aquarium => aquarium.fishDataList)];
            default:
                var featured = BackendJson.Require<FeaturedAquariumDTO>(
                    $$$"""{"featuredAquarium":"{{{id}}}","visitData":{"aquariums":[{{{tank}}}]}}""");
                return FeaturedAquariumReading.Of(featured).Aquarium!.fishDataList;
        }
    }
}
