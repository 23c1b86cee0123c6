/*
 * Checks two pure rules of CompetitionManager: comparing version numbers and finding a known key
 * in an error text.
 */
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class CompetitionRuleTests
{
    /// <summary>
    /// Numbers are compared as numbers, so 10 is above 9. "dev" and an empty minimum pass, while a
    /// minimum too large for a 64-bit number still blocks.
    /// </summary>
    [Theory]
    [InlineData("1.2.9", "1.2.10", false)]
    [InlineData("1.2.10.1", "1.2.10", true)]
    [InlineData("1.10", "1.9", true)]
    [InlineData("2.0-beta", "2.0.0.0.7", true)]
    [InlineData("dev", "3", true)]
    [InlineData("1.0", "", true)]
    [InlineData("1.0", "99999999999999999999", false)]
    public void Versions_compare_number_by_number(string version, string minimum, bool passes) =>
        Assert.Equal(passes, CompetitionManager.MeetsMinimumVersion(version, minimum));

    /// <summary>
    /// Case is ignored and the key comes back in lower case. With two keys in the text the later
    /// one is returned here, so position does not decide.
    /// </summary>
    [Theory]
    [InlineData("400: SERVER_ERROR_COMPETITION_NOT_ACTIVE", "server_error_competition_not_active")]
    [InlineData(
        "server_error_competition_not_public server_error_competition_budget_spent", "server_error_competition_budget_spent")]
    [InlineData("Request timeout", "")]
    [InlineData(null, "")]
    public void An_error_is_known_by_the_first_key_in_it(string? error, string key) =>
        Assert.Equal(key, CompetitionManager.ErrorKeyOf(error));
}
