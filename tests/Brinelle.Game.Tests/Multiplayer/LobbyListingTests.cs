/*
 * Checks how a lobby is listed and how a failed join is worded, through static functions that need
 * no running game. The expected texts are attribute keys and localization keys, so a changed key
 * shows up here.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Tests.Multiplayer;

public sealed class LobbyListingTests
{
    /// <summary>
    /// The rows lie on and beyond both bounds: 99 comes down to 64, while 0 and -3 come up to 1.
    /// </summary>
    [Theory]
    [InlineData(99, 64)]
    [InlineData(64, 64)]
    [InlineData(8, 8)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    public void A_lobby_holds_the_chosen_number_within_one_and_sixty_four(int chosen, int size) =>
        Assert.Equal(size, LobbyListing.Size(chosen));

    /// <summary>
    /// A missing or empty name becomes Player, whereas a missing icon is still listed, with empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData("Ada", "Betta", MapType.ARCTIC, "lobby_name=Ada icon=Betta map=ARCTIC")]
    [InlineData("", null, MapType.OCEAN, "lobby_name=Player icon= map=OCEAN")]
    [InlineData(null, "", MapType.SWAMP, "lobby_name=Player icon= map=SWAMP")]
    public void A_new_lobby_is_listed_under_its_hosts_name_with_the_chosen_icon_and_water(
        string? name, string? icon, MapType map, string listed)
    {
        var attributes = LobbyListing.Attributes(name, icon, map);

        Assert.Equal(listed, string.Join(' ', attributes.Select(attribute => $"{attribute.Key}={attribute.Text}")));
    }

    /// <summary>
    /// The last two rows share the general text, which serves results without words of their own.
    /// </summary>
    [Theory]
    [InlineData(LobbyResult.NotFound, "ui_join_nosuchtrip")]
    [InlineData(LobbyResult.LobbyFull, "ui_join_full")]
    [InlineData(LobbyResult.NoConnection, "ui_join_unreachable")]
    [InlineData(LobbyResult.TooManyRequests, "ui_join_toomany")]
    [InlineData(LobbyResult.InvalidParameters, "ui_join_failed")]
    [InlineData(LobbyResult.NotOwner, "ui_join_failed")]
    public void A_failed_join_is_explained_in_the_words_for_the_services_answer(LobbyResult result, string key) =>
        Assert.Equal(key, JoinRefusal.TextKey(result));
}
