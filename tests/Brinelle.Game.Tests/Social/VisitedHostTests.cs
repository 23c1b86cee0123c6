/*
 * Checks how a reply about another player's tanks becomes a visit: VisitedHost.Of filters and
 * orders the tanks, VisitedHost.TankToBuild picks the one to build, and FeaturedAquariumReading.Of
 * finds the featured tank or gives a failure key. The tanks are made here and differ in id, hour
 * of creation and privacy, so the expected results can be given as positions in the list.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class VisitedHostTests
{
    private const int Private = 1;
    private const int FriendsOnly = 2;

    /// <summary>
    /// Positions 0, 1 and 2 are the public tanks of hours 9, 10 and 11. With the second as main the
    /// order is 10, 11, 9, hence 1, 2, 0. A main id that is missing, private or lost moves nothing
    /// forward and leaves 11, 10, 9.
    /// </summary>
    [Theory]
    [InlineData("Lily", "the second", "Lily", new[] { 1, 2, 0 })]
    [InlineData("", "the second", "(nameless)", new[] { 1, 2, 0 })]
    [InlineData(null, "none", "(nameless)", new[] { 2, 1, 0 })]
    [InlineData("Lily", "the private one", "Lily", new[] { 2, 1, 0 })]
    [InlineData("Lily", "a lost one", "Lily", new[] { 2, 1, 0 })]
    public void A_host_shows_the_public_tanks_main_first_then_newest_first(
        string? name, string main, string shownName, int[] order)
    {
        List<AquariumData> tanks = [Tank(9), Tank(10), Tank(11), Tank(12, Private), Tank(13, FriendsOnly)];

        var mainId = MainId(tanks, main);

        var host = VisitedHost.Of(tanks, "102", name, mainId, () => "(nameless)");

        Assert.Equal(("102", shownName), (host!.User.visitedUserId, host.User.steamName));
        Assert.Equal(order.Select(index => tanks[index]), host.Aquariums);
        // The main id is passed on as it came, even when it names a private or lost tank.
        Assert.Equal(mainId, host.MainAquarium);
    }

    [Fact]
    public void A_reply_without_a_public_tank_is_no_visit_and_asks_no_name()
    {
        var asked = false;
        // Records whether the fallback name was requested; with no tank to show, the name must not
        // be looked up, although the one given is empty.
        string Unknown()
        {
            asked = true;
            return "";
        }

        Assert.Null(VisitedHost.Of(null, "102", "", null, Unknown));
        Assert.Null(VisitedHost.Of([], "102", "", null, Unknown));
        Assert.Null(VisitedHost.Of([Tank(9, Private), Tank(10, FriendsOnly)], "102", "", null, Unknown));
        Assert.False(asked);
    }

    /// <summary>
    /// An id that is given but not found yields null instead of falling through: a lost id asked
    /// for is not replaced by the main tank, nor a lost main id by the oldest. Only a missing id
    /// moves on to the next choice.
    /// </summary>
    [Theory]
    [InlineData("the first", "none", 0)]
    [InlineData("none", "none", 2)]
    [InlineData("none", "the second", 1)]
    [InlineData("none", "a lost one", null)]
    [InlineData("a lost one", "the second", null)]
    public void The_tank_built_is_the_one_asked_for_else_the_main_one_else_the_oldest(string asked, string main, int? built)
    {
        // The last two are as old; the first of them in the list is built.
        List<AquariumData> tanks = [Tank(11), Tank(10), Tank(9), Tank(9)];
        var id = asked switch
        {
            "the first" => tanks[0].id,
            "a lost one" => Guid.NewGuid(),
            _ => (Guid?)null,
        };

        Assert.Same(built is { } index ? tanks[index] : null, VisitedHost.TankToBuild(tanks, id, MainId(tanks, main)));
    }

    [Theory]
    [InlineData("no reply", "ui_socialmanager_retrievefailed")]
    [InlineData("no featured id", "ui_socialmanager_aquariumnotfound")]
    [InlineData("no visit", "ui_socialmanager_aquariumnotfound")]
    [InlineData("another id", "ui_socialmanager_noaquarium")]
    [InlineData("unreadable", "ui_socialmanager_aquariumdataerror")]
    [InlineData("found", null)]
    public void The_featured_tank_is_the_visited_one_that_its_id_names(string reply, string? failureKey)
    {
        var (other, featured) = (Tank(9), Tank(10));
        var dto = new JsonToDataConverter.FeaturedAquariumDTO
        {
            featuredAquarium = reply switch
            {
                "no featured id" => "",
                "another id" => $"{Guid.NewGuid()}",
                _ => featured.idString,
            },
            visitData = reply == "no visit" ? null : new() { aquariums = [] },
        };
        // Ignores what was sent and returns the featured tank second, so taking the first one
        // would fail. The exception thrown for the unreadable case must be caught, with its
        // message ending up in Fault.
        List<AquariumData> Convert(List<AquariumDTO>? sent) =>
            reply == "unreadable" ? throw new FormatException("no date") : [other, featured];

        var reading = FeaturedAquariumReading.Of(reply == "no reply" ? null : dto, Convert);

        Assert.Equal(failureKey, reading.FailureKey);
        Assert.Same(failureKey is null ? featured : null, reading.Aquarium);
        Assert.Equal(reply == "unreadable" ? "no date" : null, reading.Fault);
    }

    private static string? MainId(List<AquariumData> tanks, string main) => main switch
    {
        "the second" => tanks[1].idString,
        "the private one" => tanks[3].idString,
        "a lost one" => $"{Guid.NewGuid()}",
        _ => null,
    };

    /// <summary>
    /// Only the id, the privacy and the hour differ between tanks; privacy 0, the default, is the
    /// public one.
    /// </summary>
    private static AquariumData Tank(int hour, int privacy = 0) => new(
        Guid.NewGuid(), [], [], 0, 0, default, 0, false, 0, 0, privacy, new DateTime(2026, 3, 2, hour, 0, 0).Ticks);
}
