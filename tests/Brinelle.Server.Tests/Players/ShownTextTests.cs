/*
 * Checks which texts the server accepts where other players will see them: player names, fish
 * names and reports. The first tests go through the routes and expect every refusal to carry the
 * same key, ShownText.RefusedKey. The later ones call ShownText directly with the tables in
 * ShownNames, so a new case is added there and not here.
 */
namespace Brinelle.Server.Tests.Players;

public sealed class ShownTextTests : ServerTest
{
    /// <summary>
    /// The last row holds no invisible character: it stacks five combining accents on one letter,
    /// which is refused as well.
    /// </summary>
    [Theory]
    [InlineData("Ada\u0000")]
    [InlineData("Ada\u0085")]
    [InlineData("\u202Eada")]
    [InlineData("Ada\u2066")]
    [InlineData("Ada\u200F")]
    [InlineData("Ad\u200Ba")]
    [InlineData("Ada\u2028")]
    [InlineData("Ada\uE000")]
    [InlineData("Ada\u0301\u0301\u0301\u0301\u0301")]
    public void A_name_or_report_that_others_see_refuses_invisible_characters(string text)
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        var tank = ada.SaveTank();
        var fishNamed = FishNamed(text);
        // Taken after the tank is saved, so that the comparison below sees only what the refused
        // calls might have changed.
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

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("\u2800")]
    [InlineData("\u3164\uFE0F")]
    [InlineData("\u2003\u034F\u2003")]
    public void A_player_or_fish_name_that_shows_nothing_is_refused_and_an_empty_fish_name_still_means_the_species(string name)
    {
        var ada = SignIn("Ada");
        var tank = ada.SaveTank();

        ada.Account.Post("/platform/auth-code", new { displayName = name }).Refused(ShownText.RefusedKey);
        ada.Post("/api/player/save", new { username = name, money = 0, xp = 0 }).Refused(ShownText.RefusedKey);
        // The empty name is left out here because a fish, unlike a player, may have it, as the
        // last call shows.
        if (name.Length > 0)
            ada.Post($"/api/aquariums/{tank.Id}/fish", FishNamed(name)).Refused(ShownText.RefusedKey);
        ada.Post($"/api/aquariums/{tank.Id}/fish", FishNamed("")).Ok();
    }

    [Fact]
    public void Letters_of_every_script_and_emoji_pass_and_only_a_report_keeps_its_line_breaks()
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");

        ada.Post("/api/player/save", new { username = "Ada\nAdmin", money = 0, xp = 0 }).Refused(ShownText.RefusedKey);
        ada.Account.Post("/platform/auth-code", new { displayName = "Zoë 🐟‍🔥 عائشة 李" }).Ok();
        ada.Post("/api/player/save", new { username = "Zoë 🐟‍🔥 עדה " + ShownNames.Wales, money = 0, xp = 0 }).Ok();
        ada.Post("/api/report/create", new { reportedUserId = bo.Id, message = "first line\nsecond line\r\n" }).Ok();
    }

    /// <summary>
    /// The kind of character travels with each name only to serve as the message when the assertion
    /// fails.
    /// </summary>
    public static IEnumerable<object[]> Refused => ShownNames.Refused.Select(row => new object[] { row.Kind, row.Name });

    [Theory]
    [MemberData(nameof(Refused))]
    public void Every_class_of_invisible_character_is_refused_in_a_name(string kind, string name) =>
        Assert.False(ShownText.IsName(name), kind);

    [Fact]
    public void Half_of_a_surrogate_pair_is_refused() =>
        Assert.All(ShownNames.HalvesOfPairs, name => Assert.False(ShownText.IsName(name)));

    public static IEnumerable<object[]> RealNames => ShownNames.Real.Select(row => new object[] { row.Language, row.Name });

    [Theory]
    [MemberData(nameof(RealNames))]
    public void Real_names_in_the_languages_of_the_game_pass(string language, string name) =>
        Assert.True(ShownText.IsName(name), language);

    public static IEnumerable<object[]> Messages =>
        ShownNames.Messages.Select(row => new object[] { row.Message, row.Passes });

    /// <summary>
    /// The same check that refuses line breaks in names is run here with keepsLines set, and each
    /// row says whether its message should pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(Messages))]
    public void A_report_keeps_its_line_breaks_and_nothing_else_that_is_refused_in_a_name(string message, bool passes) =>
        Assert.Equal(passes, ShownText.IsPlain(message, keepsLines: true));

    /// <summary>
    /// Builds a fish with a fresh id and swaps its default name for the given one. Wire.Write
    /// quotes and escapes the name, so control characters still arrive as valid JSON.
    /// </summary>
    private static string FishNamed(string name) =>
        Tank.FishJson(Guid.NewGuid()).Replace("\"givenName\":\"Bo\"", "\"givenName\":" + Wire.Write(name));
}
