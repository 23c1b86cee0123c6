using Brinelle.Game.Social;
using ServerText = Brinelle.Server.Routing.ShownText;

namespace Brinelle.Game.Tests.Social;

public sealed class ShownCharactersTests
{
    private const int ShownDifferences = 20;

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

    /// <summary>
    /// The server keeps a copy of the rule of its own, as it shares no code with the game. Every code point is tried in
    /// each place where the rule looks at it: alone and after a letter, in a report, on both sides of either joiner, piled
    /// on a letter, between an emoji and its joiner, and among the tags of a region's flag.
    /// </summary>
    [Fact]
    public void The_game_and_the_server_answer_alike_for_every_code_point_in_every_place_that_the_rule_looks_at()
    {
        var differ = new List<string>();
        for (var code = 0; code <= 0x10FFFF && differ.Count < ShownDifferences; code++)
        {
            if (code is >= 0xD800 and <= 0xDFFF)
                continue;

            var character = char.ConvertFromUtf32(code);
            differ.AddRange(Places(character)
                .Where(text => ShownCharacters.IsName(text) != ServerText.IsName(text)
                    || ShownCharacters.IsPlain(text, keepsLines: true) != ServerText.IsPlain(text, keepsLines: true))
                .Select(text => $"U+{code:X4} in \"{Escaped(text)}\""));
        }

        Assert.True(differ.Count == 0, string.Join(Environment.NewLine, differ));
    }

    private static string[] Places(string character) =>
    [
        character,
        "a" + character,
        character + "\u200C" + character,
        character + "\u200D" + character,
        "a" + string.Concat(Enumerable.Repeat(character, ShownCharacters.MaxMarksOnLetter + 1)),
        "🐟" + character + "\u200D🔥",
        "🏴\U000E0067\U000E0062" + character + "\U000E007F",
    ];

    private static string Escaped(string text) => string.Concat(
        text.EnumerateRunes().Select(rune => rune.Value is >= 0x20 and < 0x7F ? rune.ToString() : $"\\u{rune.Value:X4}"));
}
