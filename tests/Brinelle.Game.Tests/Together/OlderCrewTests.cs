/*
 * Plays the lobby through the older windows in three separate processes that share one loopback
 * server. Tests act through ICrewmate and then wait, because a change made by one player reaches
 * the others after a delay. Until and IsSentHome, borrowed from SharedTripTests, wait on what a
 * player sees, while UntilListed waits on the rows of the crew list. The two are waited for
 * separately, since the list shows the crew as it was when built.
 */
using System.Diagnostics;
using Brinelle.Crewmate;
using Microsoft.Extensions.Time.Testing;
using static Brinelle.Game.Tests.Together.SharedTripTests;

namespace Brinelle.Game.Tests.Together;

/// <summary>Three games with the older windows, each a process of its own, and the real server on loopback.</summary>
public sealed class OlderCrewTests : IDisposable
{
    private static readonly TimeSpan ListPatience = TimeSpan.FromSeconds(30);

    private readonly LoopbackServer _server = new(new FakeTimeProvider(HeadlessEngine.Morning), withSamples: false);
    private readonly ICrewmate _ada;
    private readonly ICrewmate _bo;
    private readonly ICrewmate _cy;

    public OlderCrewTests()
    {
        _ada = CrewmateProcess.Start("Ada", _server.Address, olderUi: true);
        _bo = CrewmateProcess.Start("Bo", _server.Address, olderUi: true);
        _cy = CrewmateProcess.Start("Cy", _server.Address, olderUi: true);
    }

    private ICrewmate[] Crew => [_ada, _bo, _cy];

    public void Dispose()
    {
        Array.ForEach(Crew, player => ((IDisposable)player).Dispose());
        _server.Dispose();
    }

    [Fact]
    public void A_crew_joins_from_the_list_and_the_host_kicks_bans_and_forgives_from_the_crew_list()
    {
        _ada.Host("swamp");
        var code = _ada.Look().Code;
        _bo.JoinFromList("Ada");
        Until(_bo, sight => sight.Code == code);
        _cy.JoinByCode(code);
        UntilAllAboard();
        // Sorting makes the order of the rows irrelevant. The host's list offers kick and ban
        // beside each guest, while a guest's list has names and the crown alone.
        Assert.Equal(["Ada crown", "Bo kick ban", "Cy kick ban"], _ada.ReadCrewList().Order());
        Assert.Equal(["Ada crown", "Bo", "Cy"], _cy.ReadCrewList().Order());

        // The list is built anew each time it opens, and a press on a row that goes or moves meanwhile is lost: each act
        // waits for the list to have heard of the last one's departure.
        _ada.ActOn("Bo", "kick");
        // IsSentHome also presses back on the message, which leaves Bo free to join again later.
        IsSentHome(_bo, "The host has sent you home.");
        UntilListed(_ada, ["Ada crown", "Cy kick ban"], isOpen: false);
        _ada.ActOn("Cy", "ban");
        IsSentHome(_cy, "The host has sent you home.");
        // Ada must have seen Cy go before he comes back, or his old place could be mistaken for a
        // new one.
        Until(_ada, sight => sight.Crew == "Ada");

        // The ban has to hold for joining from the list as well, although Cy first came by the
        // code.
        _cy.JoinFromList("Ada");
        IsSentHome(_cy, "has banned you");
        UntilListed(_ada, ["Ada crown"], isOpen: false);
        _ada.Unban();
        // The list is opened while Ada is alone, so it must still read "Ada crown" once both
        // guests are back. PressBack closes it, and the next reading opens a new one.
        _ada.LeaveCrewListOpen();
        _bo.JoinFromList("Ada");
        _cy.JoinByCode(code);
        UntilAllAboard();
        Assert.Equal(["Ada crown"], _ada.ReadOpenCrewList());
        _ada.PressBack();
        Assert.Equal(["Ada crown", "Bo kick ban", "Cy kick ban"], _ada.ReadCrewList().Order());
    }

    [Fact]
    public void A_crew_list_left_open_on_a_guest_keeps_the_crew_it_was_built_with_until_it_opens_again()
    {
        _ada.Host("ocean");
        _bo.JoinFromList("Ada");
        // Bo has to know of Ada and himself before his list is opened and left, or it would be
        // built with the wrong crew.
        Until(_bo, sight => sight.Crew == "Ada Bo");
        UntilListed(_bo, ["Ada crown", "Bo"], isOpen: false);
        _bo.LeaveCrewListOpen();

        _cy.JoinFromList("Ada");
        UntilAllAboard();
        Assert.Equal(["Ada crown", "Bo"], _bo.ReadOpenCrewList().Order());

        // The list is closed first, so that the readings that follow build it again and find Cy.
        _bo.PressBack();
        UntilListed(_bo, ["Ada crown", "Bo", "Cy"], isOpen: false);
    }

    /// <summary>
    /// Reads the list again and again until it matches, and fails with the last reading and the
    /// player's log after ListPatience. The reading is sorted and the rows are not, so callers must
    /// pass them in sorted order. With isOpen false each reading opens the list anew; with true it
    /// reads the one already open.
    /// </summary>
    private static void UntilListed(ICrewmate player, string[] rows, bool isOpen = true)
    {
        var waited = Stopwatch.StartNew();
        var listed = Read();
        for (; !listed.SequenceEqual(rows); listed = Read())
        {
            if (waited.Elapsed > ListPatience)
                Assert.Fail($"The crew list still reads {string.Join(", ", listed)}\n{player.RecentLog()}");
        }

        string[] Read() => [.. (isOpen ? player.ReadOpenCrewList() : player.ReadCrewList()).Order()];
    }

    /// <summary>
    /// All three must see the full crew, not just the host, before a test goes on.
    /// </summary>
    private void UntilAllAboard() => Array.ForEach(Crew, player => Until(player, sight => sight.Crew == "Ada Bo Cy"));
}
