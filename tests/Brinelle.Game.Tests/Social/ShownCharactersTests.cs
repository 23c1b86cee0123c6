using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class ShownCharactersTests
{
    public static IEnumerable<object[]> Refused => ShownNames.Refused.Select(row => new object[] { row.Kind, row.Name });

    public static IEnumerable<object[]> RealNames => ShownNames.Real.Select(row => new object[] { row.Language, row.Name });

    [Theory]
    [MemberData(nameof(Refused))]
    public void The_game_refuses_every_name_that_the_server_refuses(string kind, string name) =>
        Assert.False(ShownCharacters.IsName(name), kind);

    [Fact]
    public void Half_of_a_surrogate_pair_is_refused() =>
        Assert.All(ShownNames.HalvesOfPairs, name => Assert.False(ShownCharacters.IsName(name)));

    [Theory]
    [MemberData(nameof(RealNames))]
    public void Real_names_in_the_languages_of_the_game_pass(string language, string name) =>
        Assert.True(ShownCharacters.IsName(name), language);

    public static IEnumerable<object[]> Messages =>
        ShownNames.Messages.Select(row => new object[] { row.Message, row.Passes });

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_report_keeps_its_line_breaks_and_nothing_else_that_is_refused_in_a_name(string message, bool passes) =>
        Assert.Equal(passes, ShownCharacters.IsPlain(message, keepsLines: true));
}
