/*
 * Plays shared fishing trips with three game processes and a real server, and checks what each
 * player sees of the others. Gather puts the crew on one trip and keeps its code in _code for
 * joining again. Tests act on one player and then poll the others with Until, because news travels
 * between processes with a delay. SailsInSight, FishesInSight and TripOutlivesItsHost bundle an
 * action with the wait for its effect, and the neighbouring crew tests use Until and IsSentHome
 * too.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Brinelle.Crewmate;
using Microsoft.Extensions.Time.Testing;

namespace Brinelle.Game.Tests.Together;

/// <summary>Three games, each a process of its own, and the real server on loopback.</summary>
public sealed class SharedTripTests : IDisposable
{
    /// <summary>
    /// A sight names its crew in one string, so this must match in order and spacing.
    /// </summary>
    private const string Everybody = "Ada Bo Cy";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly LoopbackServer _server = new(new FakeTimeProvider(HeadlessEngine.Morning), withSamples: false);
    private readonly ICrewmate _ada;
    private readonly ICrewmate _bo;
    private readonly ICrewmate _cy;
    private string _code = "";

    public SharedTripTests()
    {
        _ada = CrewmateProcess.Start("Ada", _server.Address);
        _bo = CrewmateProcess.Start("Bo", _server.Address);
        _cy = CrewmateProcess.Start("Cy", _server.Address);
    }

    private ICrewmate[] Crew => [_ada, _bo, _cy];

    public void Dispose()
    {
        Array.ForEach(Crew, Kill);
        _server.Dispose();
    }

    [Fact]
    public void Players_see_each_other_and_fish_on_when_the_host_sails_home()
    {
        // The crew dresses before it gathers, so the outfits have to travel along as each player
        // boards.
        string[][] outfits = [_ada.Dress(0), _bo.Dress(1), _cy.Dress(2)];
        Gather();
        Assert.All(Crew, player => Assert.Equal("SWAMP", player.Look().Water));
        // The boats are sorted by name to line up with the outfits of Ada, Bo and Cy, and every
        // player must see all three.
        Assert.All(
            Crew, player => Assert.Equal(outfits, player.Look().Boats.OrderBy(boat => boat.Name).Select(boat => boat.Outfit)));
        Assert.Equal(["Ada crown", "Bo kick ban", "Cy kick ban"], _ada.ReadCrewList().Order());
        Assert.Equal(["Ada crown", "Bo", "Cy"], _cy.ReadCrewList().Order());
        SailsInSight(_bo, "Bo", _ada, _cy);
        FishesInSight(_cy, "Cy", _ada, _bo);
        FishesInSight(_ada, "Ada", _bo, _cy);

        TripOutlivesItsHost(_ada.PressBack);

        // Ada must be fully home, with no water, boats or code left over, before she joins again.
        // The trip is now listed under Bo, its new host.
        Until(_ada, sight => sight is { Water: null, Boats: [], Code: "" });
        _ada.JoinFromList("Bo");
        UntilAllAboard();
    }

    [Fact]
    public void The_others_fish_on_when_the_host_is_killed()
    {
        Gather();
        // Cy sails off first, so his boat is away from where it began and its place has something
        // to lose when the host goes.
        SailsInSight(_cy, "Cy", _bo);

        // Dispose will kill Ada a second time, so ending a player twice must do no harm.
        TripOutlivesItsHost(() => Kill(_ada));
    }

    [Fact]
    public void The_host_kicks_bans_and_forgives_and_turns_another_version_away()
    {
        Gather();
        _ada.ActOn("Bo", "kick");
        _ada.ActOn("Cy", "ban");
        IsSentHome(_bo, "The host has sent you home.");
        IsSentHome(_cy, "The host has sent you home.");
        // The guests' own screens say they are home, but Ada must have seen them leave as well
        // before they knock again.
        Until(_ada, sight => sight.Crew == "Ada");

        _bo.PretendVersion(1);
        _bo.JoinByCode(_code);
        _cy.JoinByCode(_code);
        // The two refusals must give different reasons: Bo was only kicked and fails on his
        // version, while Cy fails on the ban.
        IsSentHome(_bo, "the same version of the game");
        IsSentHome(_cy, "has banned you");

        _ada.Unban();
        _ada.LeaveCrewListOpen();
        _bo.JoinByCode(_code);
        _cy.JoinByCode(_code);
        UntilAllAboard();

        // A list left open keeps the crew it was built with; the next opening builds it anew.
        Assert.Equal(["Ada crown"], _ada.ReadOpenCrewList());
        _ada.PressBack();
        Assert.Equal(["Ada crown", "Bo kick ban", "Cy kick ban"], _ada.ReadCrewList().Order());
    }

    private static void Kill(ICrewmate player) => ((IDisposable)player).Dispose();

    /// <summary>
    /// Looks at least once, then again until the condition holds, and returns the very sight that
    /// met it, so that callers can check more of the same moment. After Patience it fails with the
    /// last sight and the player's log. The compiler fills in the text of the condition for the
    /// message, so callers leave that argument out.
    /// </summary>
    internal static Sight Until(
        ICrewmate player, Func<Sight, bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        var sight = player.Look();
        for (; !holds(sight); sight = player.Look())
        {
            if (waited.Elapsed > Patience)
                Assert.Fail($"Still not so: {what}\n{JsonSerializer.Serialize(sight)}\n{player.RecentLog()}");
        }

        return sight;
    }

    private static void SailsInSight(ICrewmate sailor, string name, params ICrewmate[] watchers)
    {
        var start = sailor.Look().Boat(name)!;
        sailor.Sail();
        var end = sailor.Look().Boat(name)!;

        // Without this check a boat that never moved would pass, since the watchers would find it
        // near its old place.
        Assert.False(end.IsNear(start));
        Array.ForEach(watchers, watcher => Until(watcher, sight => sight.Boat(name)!.IsNear(end)));
    }

    private static void FishesInSight(ICrewmate angler, string name, params ICrewmate[] watchers)
    {
        angler.Cast();
        // The angler's must be the only line out. SingleOrDefault throws if two boats have one, so
        // every earlier line has to be in before this is called.
        Array.ForEach(
            watchers, watcher => Until(watcher, sight => sight.Boats.SingleOrDefault(boat => boat.HasLineOut)?.Name == name));
        var icon = angler.LandFish();
        // The watchers must see the line come in and the same catch that the angler reports.
        Array.ForEach(
            watchers, watcher => Until(watcher, sight => sight.Boat(name) is { HasLineOut: false } boat && boat.Icon == icon));
    }

    /// <summary>
    /// Waits for the message and for every trace of the trip to go, then checks that the reason is
    /// part of the text. Pressing back closes the message, so the player can join again afterwards.
    /// </summary>
    internal static void IsSentHome(ICrewmate player, string because)
    {
        var home = Until(player, sight => sight is { Dialog: not null, Water: null, IsWaiting: false, Code: "" });
        Assert.Contains(because, home.Dialog);
        Assert.Empty(home.Boats);
        player.PressBack();
    }

    private void Gather()
    {
        _ada.Host("swamp");
        _code = _ada.Look().Code;
        _bo.JoinFromList("Ada");

        // The order of joining decides who is host next.
        Until(_bo, sight => sight.Code == _code);
        _cy.JoinByCode(_code);
        UntilAllAboard();
    }

    private void UntilAllAboard() => Array.ForEach(Crew, player => Until(player, sight => sight.Crew == Everybody));

    /// <summary>
    /// Expects Gather to have run, with Bo second aboard and so next to be host. The same trip must
    /// go on under him: same code and water, and boats that keep their place and outfit in Cy's
    /// eyes.
    /// </summary>
    private void TripOutlivesItsHost(Action hostGoes)
    {
        // Each boat is read from its own player before the host goes, to have something to compare
        // with.
        var before = new[] { _bo.Look().Boat("Bo")!, _cy.Look().Boat("Cy")! };

        hostGoes();

        Until(_bo, sight => sight is { IsHost: true, Crew: "Bo Cy" });
        var after = Until(_cy, sight => sight is { IsHost: false, Crew: "Bo Cy" });
        Assert.Equal((_code, "SWAMP"), (after.Code, after.Water));
        Assert.All(before, boat => Assert.True(after.Boat(boat.Name)!.IsNear(boat), $"{boat} is now {after.Boat(boat.Name)}"));
        Assert.Equal(before.Select(boat => boat.Outfit), before.Select(boat => after.Boat(boat.Name)!.Outfit));
        // Fishing in both directions shows that news still passes between the two, and not just
        // that the old picture stayed.
        FishesInSight(_bo, "Bo", _cy);
        FishesInSight(_cy, "Cy", _bo);
    }
}
