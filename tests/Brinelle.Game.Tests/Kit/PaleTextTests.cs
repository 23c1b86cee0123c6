/*
 * Checks that Deepen replaces a pale colour tag with a darker one and keeps a strong one.
 */
namespace Brinelle.Game.Tests.Kit;

public class PaleTextTests
{
    [Theory]
    [InlineData("#fdd2ed", "#b82581")]
    [InlineData("#A400FF", "#A400FF")]
    public void Only_pale_colours_are_deepened(string color, string shown) =>
        Assert.Equal($"An <color={shown}>egg</color>", PaleText.Deepen($"An <color={color}>egg</color>"), ignoreCase: true);
}
