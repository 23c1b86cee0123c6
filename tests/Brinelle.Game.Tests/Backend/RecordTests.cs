/*
 * Pins down how records crossing the backend boundary are read, written and compared. Raw JSON
 * goes through JsonToDataConverter or BackendJson, and the tests look at what became of values
 * that were too large, missing or malformed. The market test drives FishMarketState directly,
 * where the order of the begin, succeed and refresh calls decides the outcome. The remaining tests
 * give static helpers literal inputs: JSON escaping, enumeration numbers, version order and
 * telemetry price bands.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Market;
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Backend;

public sealed class RecordTests
{
    private const string Id = "00000000-0000-0000-0000-000000000001";
    private const string Zero = """{"x":0,"y":0,"z":0}""";

    [Fact]
    public void A_received_aquarium_is_made_safe_to_show()
    {
        using var game = new GameHarness();
        // A local zone two hours ahead of UTC tells the two timestamp styles apart: 10:00 with a Z
        // becomes hour 12, while the fish's 10:00 without a zone stays hour 10.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East"));
        game.Load();
        // Three dollar signs mean that only triple braces interpolate, so the single braces of the
        // JSON stay literal.
        var json = $$$"""
            [{"id":"{{{Id}}}","dirtiness":99.99,"lastCleanedAt":"2026-01-01T10:00:00Z","capacityLevel":999,"news":1,
              "fishDataList":[{"id":"{{{Id}}}","typeId":"{{{Id}}}","ageInMinutes":12.9,"food":62.5,"badges":",x,{{{Id}}}",
                "lastUpdatedAt":"2026-01-01T10:00:00.0000000"}],
              "decorationDataList":[
                {"id":"{{{Id}}}","typeId":"{{{Id}}}","position":{{{Zero}}},"rotation":{{{Zero}}},"scale":{"x":0.29,"y":2,"z":2}},
                {"id":"{{{Id}}}","typeId":"{{{Id}}}","position":{{{Zero}}},"rotation":{{{Zero}}},"scale":{"x":0.3,"y":2,"z":2}},
                {"id":"{{{Id}}}","typeId":"{{{Id}}}","position":{{{Zero}}}}]}]
            """;

        var tank = Assert.Single(JsonToDataConverter.ConvertJsonToAquariumData(json));

        var fish = Assert.Single(tank.fishDataList);
        // A dirtiness of 99.99 is cut to 99, where rounding would give 100.
        Assert.Equal((99, 12, 10), (tank.Dirtiness.CurrentValue, tank.LastUpdatedAt.Hour, fish.lastUpdated.Hour));
        // Level 999 is held to the number of configured upgrades.
        Assert.Equal(GameController.Instance.aquariumCapacityConfig.upgrades.Count, tank.capacityLevel);
        // Age and food lose their fractions, and of the three badge entries the empty one and "x"
        // are dropped because only the last is an id.
        Assert.Equal((12f, 62f, Id), (fish.AgeInMinutes, fish.Food, fish.BadgesCsv));
        // Three decorations go in and two come out: the one with a side of 0.29 falls back to full
        // size, 0.3 is the smallest side kept here, and the one without a scale is left out.
        Assert.Equal([Vector3.One, new Vector3(0.3f, 2, 2)], tank.decorationDataList.Select(decoration => decoration.Scale));
        // The replacement spoils both timestamps, and an unreadable time must throw instead of
        // turning into some default date.
        Assert.Throws<FormatException>(() => JsonToDataConverter.ConvertJsonToAquariumData(json.Replace("2026-01", "never")));
    }

    [Fact]
    public void A_received_competition_cannot_name_a_path_or_a_time_off_the_calendar()
    {
        using var game = new GameHarness().Boot();

        var state = BackendJson.Require<CompetitionStateDTO>("""
            {"competition":{"artKey":"../../secret","endsAtEpochMillis":9000000000000000000,
              "startsAtEpochMillis":-9000000000000000000,
              "name":{"en":"","fr":"Récif","zhTw":"礁"}},"me":{"rank":2}}
            """);

        // A key that climbs out of its folder is replaced by an empty one.
        Assert.Equal("", state.competition!.artKey);
        // Both instants lie far beyond what a DateTime can hold, so they are held to the years
        // 1970 and 9000 instead of throwing.
        Assert.Equal((1970, 9000), (state.competition.StartsAt().Year, state.competition.EndsAt().Year));
        // The empty English name is passed over for the French one.
        Assert.Equal("Récif", state.competition.name!.Get());
        // A count the server left out reads as -1, which cannot be mistaken for no likes
        // remaining.
        Assert.Equal((-1, null), (state.me!.likesRemainingToday, state.leaderboard));
    }

    [Fact]
    public void A_refresh_that_was_overtaken_leaves_the_market_state_alone()
    {
        var state = new FishMarketState();
        var (listed, pending) = (Guid.NewGuid(), Guid.NewGuid());
        state.BeginPublish(listed);
        // This ticket is drawn before the publish succeeds and before the second one begins, so
        // its answer is out of date by the time it is applied.
        var overtaken = state.BeginRefresh();
        state.PublishSucceeded(listed, "a");
        state.BeginPublish(pending);

        state.ApplyRefresh(overtaken, []);
        Assert.Equal(2, state.Count);
        // False means the id is still known from its earlier publish, so the stale empty answer
        // did not erase it.
        Assert.False(state.BeginPublish(pending));

        // A current answer does count: the confirmed listing that the server no longer reports
        // goes, while the publish still under way is kept and reads as published.
        state.ApplyRefresh(state.BeginRefresh(), []);
        Assert.Equal((false, true), (state.IsPublished(listed), state.IsPublished(pending)));
    }

    [Fact]
    public void Ids_with_quotes_and_backslashes_make_valid_json() =>
        Assert.Equal("""["a\\","b\"c"]""", FishMarketRepository.JsonArrayFromStrings(["a\\", "b\"c"]));

    [Fact]
    public void Enumerations_are_written_as_their_numbers_and_read_by_number_or_name()
    {
        var reward = new JsonToDataConverter.RewardAttachmentDTO
        {
            rewardType = JsonToDataConverter.NotificationRewardType.SHELLS,
        };

        // The trailing comma makes the match exact, so a value such as 10 would not pass for 1.
        Assert.Contains("\"rewardType\":1,", BackendJson.Write(reward));
        Assert.Equal(
            [JsonToDataConverter.NotificationRewardType.ITEM, JsonToDataConverter.NotificationRewardType.DECORATION],
            new[] { """{"rewardType":3}""", """{"rewardType":"DECORATION"}""" }.Select(
                json => BackendJson.Require<JsonToDataConverter.RewardAttachmentDTO>(json).rewardType));
    }

    /// <summary>
    /// Parts compare as numbers, so a server at 1.10 is ahead of a game at 1.2. Equal versions
    /// count as up to date, but a server's extra ".0" counts as newer, and a server version of "-1"
    /// gives false too.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.2", false)]
    [InlineData("1.2", "1.10", true)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("1.2", "1.2", true)]
    [InlineData("-1", "1.2", false)]
    public void Versions_compare_part_by_part(string server, string game, bool upToDate) =>
        Assert.Equal(upToDate, ServerAuthManager.GameIsMoreUpdatedThanServer(server, game));

    /// <summary>
    /// With limits of 100 and 200 the bands change a quarter of the way in from each end: 125 is
    /// already mid and 175 already high. The two limits themselves have names of their own.
    /// </summary>
    [Theory]
    [InlineData(100, "at_min")]
    [InlineData(124, "low")]
    [InlineData(125, "mid")]
    [InlineData(175, "high")]
    [InlineData(200, "at_max")]
    public void A_price_falls_in_its_band(int price, string band) =>
        Assert.Equal(band, TelemetryManager.BandBucket(price, 100, 200));
}
