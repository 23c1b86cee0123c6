/*
 * Takes the server away from a crew of three under way and checks that those left are sent home
 * with a message. In one test the server belongs to the test, in the other to Ada's own game,
 * which quits. Gather brings the crew together in either case, given Ada and the address for the
 * others. Whatever is started passes through Own, so Dispose ends it even if a test fails halfway.
 */
using Brinelle.Crewmate;
using Microsoft.Extensions.Time.Testing;
using static Brinelle.Game.Tests.Together.SharedTripTests;

namespace Brinelle.Game.Tests.Together;

/// <summary>Three games on one trip, each a process of its own, when the server of their lobbies and relay goes.</summary>
public sealed class ServerGoneTests : IDisposable
{
    private const string EverybodyGoesHome = "your trip has ended";
    /// <summary>
    /// The games log this when they try to reach the lost server. It is allowed before the server
    /// goes, as the first such error may come at once.
    /// </summary>
    private const string Unreachable = "Connection refused";

    private readonly List<IDisposable> _owned = [];

    public void Dispose() => _owned.ForEach(thing => thing.Dispose());

    [Fact]
    public void Everybody_is_sent_home_with_a_word_when_the_server_stops()
    {
        var server = Own(new LoopbackServer(new FakeTimeProvider(HeadlessEngine.Morning), withSamples: false));
        var crew = Gather(Start("Ada", server.Address), server.Address);

        Array.ForEach(crew, player => player.AllowErrors(Unreachable));
        server.Stop();

        Array.ForEach(crew, player => IsSentHome(player, EverybodyGoesHome));
    }

    [Fact]
    public void Everybody_is_sent_home_with_a_word_when_the_game_that_holds_the_server_quits()
    {
        // Ada is started with OwnServer.Address, so her game runs the server itself. The others
        // need the address it really listens on, which she is asked for.
        var ada = Start("Ada", OwnServer.Address);
        var crew = Gather(ada, ada.ServerAddress());

        Array.ForEach(crew, player => player.AllowErrors(Unreachable));
        ada.Quit();

        // Ada's process has ended and can show no message, so only the guests are asked.
        Array.ForEach(crew[1..], player => IsSentHome(player, EverybodyGoesHome));
    }

    private T Own<T>(T thing)
        where T : IDisposable
    {
        // New things go to the front, so Dispose ends them in reverse order: the players first and
        // the server they talk to last.
        _owned.Insert(0, thing);
        return thing;
    }

    private ICrewmate Start(string name, string server)
    {
        var player = CrewmateProcess.Start(name, server);
        Own((IDisposable)player);
        return player;
    }

    /// <summary>Ada hosts, Bo joins from the list and Cy by the code, so that Bo is next in line to host.</summary>
    private ICrewmate[] Gather(ICrewmate ada, string server)
    {
        ada.Host("swamp");
        var code = ada.Look().Code;
        var bo = Start("Bo", server);
        var cy = Start("Cy", server);
        bo.JoinFromList("Ada");
        Until(bo, sight => sight.Code == code);
        cy.JoinByCode(code);
        ICrewmate[] crew = [ada, bo, cy];
        // The server may be taken away only after everybody sees the whole crew; otherwise a
        // player could still be joining.
        Array.ForEach(crew, player => Until(player, sight => sight.Crew == "Ada Bo Cy"));
        return crew;
    }
}
