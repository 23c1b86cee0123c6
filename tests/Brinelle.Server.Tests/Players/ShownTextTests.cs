namespace Brinelle.Server.Tests.Players;

public sealed class ShownTextTests : ServerTest
{
    [Theory]
    [InlineData("Ada\u0000")]
    [InlineData("Ada\u0085")]
    [InlineData("\u202Eada")]
    [InlineData("Ada\u2066")]
    [InlineData("Ada\u200F")]
    public void A_name_or_report_that_others_see_refuses_control_and_direction_characters(string text)
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        var tank = ada.SaveTank();
        var fishNamed = Tank.FishJson(Guid.NewGuid()).Replace("\"givenName\":\"Bo\"", "\"givenName\":" + Wire.Write(text));
        var before = Snapshot();

        Reply[] refused =
        [
            ada.Account.Post("/platform/auth-code", new { displayName = text }),
            ada.Post("/api/player/save", new { username = text, money = 0, xp = 0 }),
            ada.Post($"/api/aquariums/{tank.Id}/fish", fishNamed),
            ada.Post("/api/aquariums/save", tank.ToJson().Replace(Tank.FishJson(tank.Fish[0]), fishNamed)),
            ada.Post("/api/report/create", new { reportedUserId = bo.Id, message = "rude " + text }),
        ];

        Assert.All(refused, reply => reply.Refused(ShownText.RefusedKey));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Letters_of_every_script_and_emoji_pass_and_only_a_report_keeps_its_line_breaks()
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");

        ada.Post("/api/player/save", new { username = "Ada\nAdmin", money = 0, xp = 0 }).Refused(ShownText.RefusedKey);
        ada.Account.Post("/platform/auth-code", new { displayName = "Zoë 🐟‍🔥 عائشة 李" }).Ok();
        ada.Post("/api/player/save", new { username = "Zoë 🐟‍🔥 עדה", money = 0, xp = 0 }).Ok();
        ada.Post("/api/report/create", new { reportedUserId = bo.Id, message = "first line\nsecond line\r\n" }).Ok();
    }
}
