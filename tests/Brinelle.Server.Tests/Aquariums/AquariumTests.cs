using Brinelle.Server.Aquariums;

namespace Brinelle.Server.Tests.Aquariums;

public sealed class AquariumTests : ServerTest
{
    [Fact]
    public void Writes_may_come_twice_and_before_their_tank()
    {
        var ada = SignIn("Ada");
        var (first, second, fish, decoration) = (Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid());
        void Twice(string route, object? body = null) => Assert.All([1, 2], _ => ada.Post("/api/aquariums/" + route, body).Ok());
        AquariumRecord Kept(Guid id) => Server.Read(server => server.Aquariums.Get(id));

        Twice($"{first}/fish/{fish}/remove");
        Twice($"{first}/fish", Tank.FishJson(fish));
        Twice($"{first}/decoration", Tank.DecorationJson(decoration));
        Assert.Equal((1, 1), (Kept(first).FishDataList.Count, Kept(first).DecorationDataList.Count));
        Assert.Equal("[]", SignIn("Bo").Get($"/api/aquariums/visit/{ada.Id}").Text);

        Twice("save", new Tank(second, [fish]).ToJson());
        Twice("moveFish", new { fishId = fish, fromAquariumId = first, toAquariumId = second });
        Twice($"{first}/fish/{fish}/remove");
        Twice($"{first}/decoration/{decoration}/remove");
        Assert.Equal((0, 0), (Kept(first).FishDataList.Count, Kept(first).DecorationDataList.Count));
        Assert.Equal(30.5f, Assert.Single(Kept(second).FishDataList).LastCollectedPaymentFishAge);

        Twice("updateAquariums", new[] { second });
        Assert.Equal(second, Assert.Single(Server.Read(server => server.Aquariums.AllOf(ada.Id))).Id);
        Twice($"delete/{second}");
        Assert.Empty(Server.Read(server => server.Aquariums.AllOf(ada.Id)));
    }

    [Fact]
    public void A_player_keeps_only_so_many_tanks()
    {
        var ada = SignIn("Ada");
        for (var tank = 0; tank < AquariumStore.MaxTanksOfAPlayer; tank++)
            ada.SaveTank();

        ada.Save(new Tank(Guid.NewGuid(), [])).Refused("server_error_too_many_aquariums");
    }

    [Theory]
    [InlineData("\"health\":100", "\"health\":\"NaN\"")]
    [InlineData("\"size\":0", "\"size\":7")]
    [InlineData("2026-05-13T10", "soon")]
    [InlineData("\"capacityLevel\":\"0\"", "\"capacityLevel\":\"-1\"")]
    [InlineData("\"decorationDataList\":[]", "\"decorationDataList\":[null]")]
    public void A_tank_that_would_break_a_visitors_game_is_refused(string sound, string broken) =>
        SignIn("Ada")
            .Post("/api/aquariums/save", new Tank(Guid.NewGuid(), [Guid.NewGuid()]).ToJson().Replace(sound, broken))
            .Refused();
}
