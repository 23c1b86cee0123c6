/*
 * Drives the aquarium routes as a player's game would, then looks into the server's store to see
 * what was really kept. The tests cover repeated and early writes, the limits on tanks and their
 * contents, the trimming of fish that are in no tank, an older database layout, and the refusal of
 * malformed tanks. Tests of the loose fish limit set it themselves and move the clock where the
 * order of leaving matters.
 */
using Brinelle.Server.Aquariums;

namespace Brinelle.Server.Tests.Aquariums;

public sealed class AquariumTests : ServerTest
{
    [Fact]
    public void Writes_may_come_twice_and_before_their_tank()
    {
        var ada = SignIn("Ada");
        var (first, second, fish, decoration) = (Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid());
        // Both sendings must be accepted, so a repeat may neither fail nor, as the counts below
        // show, add a second copy.
        void Twice(string route, object? body = null) => Assert.All([1, 2], _ => ada.Post("/api/aquariums/" + route, body).Ok());
        AquariumRecord Kept(Guid id) => Server.Read(server => server.Aquariums.Get(id));

        // Neither the fish nor the tank exists yet, and the removal still succeeds without
        // stopping the fish from being added next.
        Twice($"{first}/fish/{fish}/remove");
        Twice($"{first}/fish", Tank.FishJson(fish));
        Twice($"{first}/decoration", Tank.DecorationJson(decoration));
        Assert.Equal((1, 1), (Kept(first).FishDataList.Count, Kept(first).DecorationDataList.Count));
        // The tank is known only from its pieces and has not been saved itself, so a visitor gets
        // an empty list.
        Assert.Equal("[]", SignIn("Bo").Get($"/api/aquariums/visit/{ada.Id}").Text);

        Twice("save", new Tank(second, [fish]).ToJson());
        // The save has already put the fish in the second tank, so this move finds its work done.
        Twice("moveFish", new { fishId = fish, fromAquariumId = first, toAquariumId = second });
        // The fish now lives in the second tank, so a removal that names the first must not take
        // it out of there.
        Twice($"{first}/fish/{fish}/remove");
        Twice($"{first}/decoration/{decoration}/remove");
        Assert.Equal((0, 0), (Kept(first).FishDataList.Count, Kept(first).DecorationDataList.Count));
        Assert.Equal(30.5f, Assert.Single(Kept(second).FishDataList).LastCollectedPaymentFishAge);

        // The list names the tanks that remain, so the first tank, left out of it, is dropped.
        Twice("updateAquariums", new[] { second });
        Assert.Equal(second, Assert.Single(Server.Read(server => server.Aquariums.AllOf(ada.Id))).Id);
        Twice($"delete/{second}");
        Assert.Empty(Server.Read(server => server.Aquariums.AllOf(ada.Id)));
    }

    [Fact]
    public void A_player_keeps_only_so_many_tanks()
    {
        var ada = SignIn("Ada");
        // SaveTank insists on success, so the loop also proves that the limit itself can be
        // reached.
        for (var tank = 0; tank < AquariumStore.MaxTanksOfAPlayer; tank++)
            ada.SaveTank();

        ada.Save(new Tank(Guid.NewGuid(), [])).Refused("server_error_too_many_aquariums");
    }

    [Fact]
    public void Each_upload_of_a_tank_leaves_its_old_fish_loose_and_only_the_latest_so_many_are_kept()
    {
        Server.Settings = Server.Settings with { Limits = Server.Settings.Limits with { LooseFishKept = 3 } };
        var ada = SignIn("Ada");
        var tank = ada.SaveTank();
        var fish = new List<Guid>(tank.Fish);
        // A fish counts as kept while the store can still name its owner, whether it is in a tank
        // or loose. The result follows the order of the fish list.
        Guid[] Kept() => [.. fish.Where(id => Server.Read(server => server.Aquariums.OwnerOfFish(id)) != null)];
        void Upload(int times)
        {
            for (var time = 0; time < times; time++)
            {
                // Each upload happens at its own second, so the fish it pushes out have distinct
                // times to be ordered by.
                Clock.Advance(TimeSpan.FromSeconds(1));
                fish.Add(Guid.NewGuid());
                ada.Save(tank with { Fish = [fish[^1]] }).Ok();
            }
        }

        // Fish 3 is in the tank and fish 0, 1 and 2 are loose, which is just the limit of three.
        Upload(3);
        Assert.Equal(fish, Kept());

        // Fish 4 pushes out fish 3, which makes four loose ones, so fish 0, loose the longest, is
        // forgotten.
        Upload(1);
        Assert.Equal(fish[1..], Kept());
        Assert.Equal(fish[^1], Assert.Single(Server.Read(server => server.Aquariums.Get(tank.Id)).FishDataList).Id);

        // A fish that has just left, however long ago it first came, is the newest loose one.
        ada.Post($"/api/aquariums/{tank.Id}/fish", Tank.FishJson(fish[1])).Ok();
        Clock.Advance(TimeSpan.FromSeconds(1));
        ada.Post($"/api/aquariums/{tank.Id}/fish/{fish[1]}/remove").Ok();
        // Before this upload the loose fish are 2, 3 and 1, in order of leaving. Fish 5 pushes out
        // fish 4, and fish 2 is now the oldest of four and goes.
        Upload(1);
        Assert.Equal([fish[1], fish[3], fish[4], fish[5]], Kept());
    }

    [Fact]
    public void A_tank_written_a_piece_at_a_time_holds_no_more_than_a_whole_one()
    {
        var ada = SignIn("Ada");
        var full = ada.SaveTank(fish: AquariumRecord.MaxContents);
        var other = ada.SaveTank();
        var route = $"/api/aquariums/{full.Id}/";

        // Writing a fish that the full tank already holds adds nothing, so it is accepted where a
        // new one is refused.
        ada.Post(route + "fish", Tank.FishJson(full.Fish[0])).Ok();
        ada.Post(route + "fish", Tank.FishJson(Guid.NewGuid())).Refused("server_error_too_large");
        ada.Post("/api/aquariums/moveFish", new { fishId = other.Fish[0], fromAquariumId = other.Id, toAquariumId = full.Id })
            .Refused("server_error_too_large");
        // The decorations go straight into the store, which spares one request for each of them.
        for (var decoration = 0; decoration < AquariumRecord.MaxContents; decoration++)
            Server.Arrange(server => server.Aquariums.PutDecoration(ada.Id, full.Id, Decoration(Guid.NewGuid())));
        ada.Post(route + "decoration", Tank.DecorationJson(Guid.NewGuid())).Refused("server_error_too_large");

        // The single fish left in the other tank shows that the refused move did not take it out
        // first.
        Assert.Equal(
            (AquariumRecord.MaxContents, AquariumRecord.MaxContents, 1),
            Server.Read(server => (
                server.Aquariums.Get(full.Id).FishDataList.Count, server.Aquariums.Get(full.Id).DecorationDataList.Count,
                server.Aquariums.Get(other.Id).FishDataList.Count)));
    }

    [Fact]
    public void A_server_file_from_before_loose_fish_were_counted_opens_and_counts_its_loose_fish_as_the_oldest()
    {
        Server.Settings = Server.Settings with { Limits = Server.Settings.Limits with { LooseFishKept = 1 } };
        var ada = SignIn("Ada");
        var tank = ada.SaveTank(fish: 2);
        ada.Post($"/api/aquariums/{tank.Id}/fish/{tank.Fish[0]}/remove").Ok();
        Server.Stop();
        using (var db = new Database(Path.Combine(Server.DataFolder, "server.db")))
        {
            // Takes the file back to a layout without looseSince. SQLite will not drop a column
            // that an index uses, so the index goes first.
            db.Transact(() => db.Execute("DROP INDEX looseFishByOwner; ALTER TABLE fish DROP COLUMN looseSince"));
        }

        Server.Start();
        Server.Settings = Server.Settings with { Limits = Server.Settings.Limits with { LooseFishKept = 1 } };
        // Two fish are now loose with room for one. The first has no recorded time from the old
        // file, so it counts as older and is the one forgotten.
        ada.Post($"/api/aquariums/{tank.Id}/fish/{tank.Fish[1]}/remove").Ok();

        Assert.Equal(
            (null, ada.Id),
            Server.Read(server => (server.Aquariums.OwnerOfFish(tank.Fish[0]), server.Aquariums.OwnerOfFish(tank.Fish[1]))));
    }

    /// <summary>
    /// Each case swaps one text in the JSON of a sound tank. If the text were not found, the tank
    /// would be sent sound and accepted, and the case would fail. In the third case each number
    /// fits a float, whose largest is about 3.4e38, but the distance between them, 6e38, does not.
    /// </summary>
    [Theory]
    [InlineData("\"health\":100", "\"health\":\"NaN\"")]
    [InlineData("\"food\":62.25", "\"food\":3e38")]
    [InlineData("\"health\":100,\"food\":62.25", "\"health\":-3e38,\"food\":3e38")]
    [InlineData("\"size\":0", "\"size\":7")]
    [InlineData("2026-05-13T10", "soon")]
    [InlineData("\"capacityLevel\":\"0\"", "\"capacityLevel\":\"-1\"")]
    [InlineData("\"decorationDataList\":[]", "\"decorationDataList\":[null]")]
    public void A_tank_that_would_break_a_visitors_game_is_refused(string sound, string broken) =>
        SignIn("Ada")
            .Post("/api/aquariums/save", new Tank(Guid.NewGuid(), [Guid.NewGuid()]).ToJson().Replace(sound, broken))
            .Refused();

    private static DecorationRecord Decoration(Guid id) => Wire.Read<DecorationRecord>(Tank.DecorationJson(id));
}
