/*
 * Checks the loading text for a direct and a random visit. Once a name is known both read alike; a
 * null or empty name gives each its own wording.
 */
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class VisitingMessageTests
{
    [Theory]
    [InlineData("Lily", "Visiting Lily...", "Visiting Lily...")]
    [InlineData("", "Visiting...", "Looking for someone")]
    [InlineData(null, "Visiting...", "Looking for someone")]
    [InlineData("<b>50%</b>", "Visiting <b>50%</b>...", "Visiting <b>50%</b>...")]
    public void The_loading_screen_names_the_host_as_written_once_the_name_is_known(
        string? name, string direct, string random)
    {
        // A name that looks like markup must read as the player wrote it, not turn bold.
        Assert.Equal(direct, RichText.Plain(VisitingMessage.Of(name, Say)));
        Assert.Equal(random, RichText.Plain(VisitingMessage.OfRandom(name, Say)));
    }

    /// <summary>
    /// Ignores the substitutions, so the name and the dots in the expected texts must be added by
    /// VisitingMessage, not by the translation.
    /// </summary>
    private static string Say(string key, IReadOnlyList<string?> substitutions) => key switch
    {
        "ui_steamuser_visiting" => "Visiting",
        "ui_steamuser_visitingrandom" => "Looking for someone",
        _ => "",
    };
}
