/*
 * Pins the two written forms of the game's records: the stored form, which SaveJson writes and
 * reads, and the sent form, which ToJson builds with other names and shapes. Tank supplies one
 * sample with a fish and a decoration for both. The engine is launched before each test because
 * new records draw their ids from its host. Other tests here make sure that reading a record draws
 * no id, rolls no dice and lets no text break the JSON.
 */
using System.Text.Json;
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Tests.Core;

public sealed class RecordFormTests : IDisposable
{
    private const string One = "11111111-1111-1111-1111-111111111111";
    private const string Two = "22222222-2222-2222-2222-222222222222";

    /// <summary>
    /// The extra ticks fill all seven decimals of the second, so a form that cuts the fraction
    /// short shows up as a difference.
    /// </summary>
    private static readonly DateTime Moment = new DateTime(2024, 3, 5, 14, 7, 9).AddTicks(1_234_567);

    private readonly HeadlessEngine _engine = new GameHarness();
    private readonly CultureInfo _usualCulture = CultureInfo.CurrentCulture;

    public RecordFormTests() => _engine.Launch();

    public void Dispose()
    {
        // The culture test changes the current culture, which could otherwise reach tests that run
        // later.
        CultureInfo.CurrentCulture = _usualCulture;
        _engine.Dispose();
    }

    /// <summary>
    /// German writes a decimal comma, Turkish has its own casing of the letter i, and Thai counts
    /// years by the Buddhist calendar, so 2024 would come out as 2567.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void Stored_and_sent_forms_are_the_same_under_every_culture(string culture)
    {
        // The expected stored form is written under the invariant culture first, then compared
        // with the same tank written under the culture on test.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var stored = SaveJson.Write(Tank());
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var player = new PlayerData(1200, 2, 3, 4000, 5, 6, 1, 2, 3, Moment, "Iris", null, [3, 7], [9], []);

        Assert.Equal(stored, SaveJson.Write(Tank()));
        // The tank goes through the stored form before it is sent, so reading is checked under the
        // culture too. Fertility -0.3 and fortune 1.7 arrive as 0 and 1, held to that range, while
        // 0.25 and 0.5 pass unchanged. The line breaks only make the expected text readable and
        // are removed before comparing.
        Assert.Equal(
            $$$"""
            {"id":"{{{One}}}","lastCleanedAt":"2024-03-05T14:07:09.1234567","lightId":"1","soilId":"2","backgroundId":"3",
            "capacityLevel":"4","privacySetting":"1","dirtiness":"40","fishDataList":[{"id":"{{{One}}}","ageInMinutes":1500,
            "health":80,"food":20,"typeId":"{{{Two}}}","lastUpdatedAt":"2024-03-05T14:07:09.1234567",
            "lastCollectedPaymentFishAge":"1030.5","variant":"1","givenName":"Iris",
            "fishGenetics":{"size":0.25,"metabolism":0.5,"fertility":0,"fortune":1},"badges":"x,{{{Two}}}"}],
            "decorationDataList":[{"id":"{{{Two}}}","position":{"x":-1.5,"y":0,"z":2},"rotation":{"x":0,"y":0,"z":0},
            "scale":{"x":1,"y":1,"z":1},"typeId":"{{{One}}}"}]}
            """.ReplaceLineEndings(""),
            SaveJson.Read<AquariumData>(stored).ToJson());
        // The missing main aquarium is sent as an empty text, and the unlocked lists as arrays
        // written inside strings, with [] for an empty one.
        Assert.Equal(
            """
            {"username":"Iris","money":1200,"xp":4000,"inventoryLevel":6,"fishingRodLevel":1,"boatLevel":2,"lureLevel":3,
            "lastUpdatedAt":"2024-03-05T14:07:09.1234567","mainAquariumId":"","unlockedSoils":"[3,7]","unlockedLights":"[]",
            "unlockedBackgrounds":"[9]"}
            """.ReplaceLineEndings(""),
            player.ToJson());
    }

    // Ids follow from the seed, so an id drawn for a record that is only read back would shift every later fish's id.
    [Fact]
    public void A_tank_read_back_keeps_its_stored_ids_and_draws_no_new_ones()
    {
        var drawn = 0;
        // Ids now count up from 1. The engine is launched again after the change so that the
        // records draw from this counter.
        _engine.Host = _engine.Host with { NewId = () => new Guid(++drawn, 0, 0, new byte[8]) };
        _engine.Launch();
        var stored = SaveJson.Write(new AquariumData { fishDataList = [new FishData(), new FishData()] });
        // One tank and two fish make three ids.
        Assert.Equal(3, drawn);

        var tank = SaveJson.Read<AquariumData>(stored);

        Assert.Equal(3, drawn);
        Assert.Equal([1, 2, 3], [.. new[] { tank.id }.Concat(tank.fishDataList.Select(fish => fish.Id)).Select(Drawn)]);

        // A Guid built from an int keeps it in its first four bytes, so the count can be read back
        // from the id.
        static int Drawn(Guid id) => BitConverter.ToInt32(id.ToByteArray());
    }

    [Fact]
    public void A_tank_read_back_leaves_the_rules_dice_where_they_were()
    {
        // Written before seeding, so that whatever making the new fish rolls stays out of the
        // comparison.
        var stored = SaveJson.Write(new AquariumData { fishDataList = [new FishData(), new FishData()] });
        Rng.Seed(7);
        // The first roll after the seed is the reference. If reading the tank rolled traits for
        // the fish it creates, the roll after the second seeding would be a later one and differ.
        var unread = Rng.Dice.NextFloat();

        Rng.Seed(7);
        var tank = SaveJson.Read<AquariumData>(stored);

        Assert.Equal(2, tank.fishDataList.Count);
        Assert.Equal(unread, Rng.Dice.NextFloat());
    }

    [Fact]
    public void A_stored_fish_has_the_members_of_the_save_format_in_order()
    {
        var stored = JsonDocument.Parse(SaveJson.Write(Tank())).RootElement;
        var fish = stored.GetProperty("fishDataList")[0];

        // Names and order are compared as one text, so adding, dropping, renaming or moving a
        // member of the save format fails here.
        Assert.Equal(
            "_ageInMinutes _health _food lastBred lastUpdatedTicks lastCollectedPaymentFishAge _fishTypeIdString _id "
            + "acquiredByTrading Position Rotation acquiredByFishing givenName genetics isLocalSaleLocked badgeIds variant",
            MemberNames(fish));
        Assert.Equal("_size _metabolism _fertility _fortune", MemberNames(fish.GetProperty("genetics")));
        Assert.Equal("currentValue minValue maxValue", MemberNames(stored.GetProperty("Dirtiness")));
    }

    [Fact]
    public void No_text_can_break_out_of_its_place_in_the_sent_form()
    {
        // Without escaping, the quote would end the string early and the rest would pass for a
        // second money member; the backslash and line feed need escaping as well.
        const string Hostile = "\",\"money\":1\\\n";
        var tank = Tank();
        tank.idString = tank.fishDataList[0].givenName = tank.fishDataList[0].badgeIds[0] = Hostile;

        var sent = JsonDocument.Parse(tank.ToJson()).RootElement;
        var player = JsonDocument.Parse(new PlayerData { username = Hostile, mainAquariumId = Hostile }.ToJson()).RootElement;

        Assert.Equal(Hostile, sent.GetProperty("id").GetString());
        Assert.Equal(Hostile, sent.GetProperty("fishDataList")[0].GetProperty("givenName").GetString());
        // Badges travel as one text joined by commas, so the first badge is expected whole, in
        // front of the second id.
        Assert.Equal($"{Hostile},{Two}", sent.GetProperty("fishDataList")[0].GetProperty("badges").GetString());
        Assert.Equal(Hostile, player.GetProperty("username").GetString());
        Assert.Equal(Hostile, player.GetProperty("mainAquariumId").GetString());
    }

    private static string MemberNames(JsonElement record) =>
        string.Join(' ', record.EnumerateObject().Select(member => member.Name));

    /// <summary>
    /// The values include fractions, a negative coordinate and two traits outside 0 to 1, so that
    /// number formatting and the limits on traits both show in the result.
    /// </summary>
    private static AquariumData Tank()
    {
        var (one, two) = (Guid.Parse(One), Guid.Parse(Two));
        var fish = new FishData(one, 1500, 80, 20, two, Moment, 0, 1, "Iris", new FishGenetics(0.25f, 0.5f, -0.3f, 1.7f))
        {
            lastCollectedPaymentFishAge = 1030.5f,
            badgeIds = ["x", Two],
        };
        var decoration = new DecorationData(two, new Vector3(-1.5f, 0f, 2f), Vector3.Zero, one, Vector3.One);
        return new AquariumData(one, [fish], [decoration], 40, 1, Moment, 2, false, 3, 4, 1, Moment.Ticks);
    }
}
