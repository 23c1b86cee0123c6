/*
 * Runs the lobby service of a started game against its server, from hosting, listing and joining
 * to the loss of the connection. The service answers through callbacks, so List and Host wrap a
 * request with MainLoop.FromCallback and let the harness run the game until the answer is there.
 * Tests about leaving then run the game for a few seconds, because a trip does not end in the
 * frame in which it is stopped.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Tests.Multiplayer;

/// <summary>The lobby service of one game against the real server. What needs several games is in the Together tests.</summary>
public sealed class LobbyServiceTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline().Start();
    private readonly List<bool> _joins = [];

    /// <summary>
    /// One listing is awaited before each test, so the first exchange with the service is over when
    /// the test begins.
    /// </summary>
    public LobbyServiceTests() => List();

    private static ILobbyService Service => LobbyServiceLocator.Current;

    private static EOSLobby Client => World.Find<EOSLobby>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hosting_publishes_the_choices_and_sailing_home_alone_ends_the_lobby()
    {
        var timesLeft = 0;
        Service.OnLeft += () => timesLeft++;
        FishingPanel.iconName = "Betta";
        FishingPanel.LobbySelectedMap = MapType.ARCTIC;

        var lobby = Host();
        // Numbers and truth values can be set as they are, but are read back as the texts 3 and
        // true.
        Client.UpdateLobbyAttribute("count", 3);
        Client.UpdateLobbyAttribute("open", true);
        Client.RemoveAttribute("icon");

        // The info from hosting is a snapshot and still has the icon that was removed since, while
        // a new listing shows it as null.
        Assert.Equal(new LobbyInfo(lobby.Id, "Ada", 64, 1, LobbyPlatform.LocalUserId, "Betta", "ARCTIC"), lobby);
        Assert.Equal([lobby with { Icon = null }], List());
        Assert.Equal(("3", "true", lobby.OwnerId), (Attribute("count"), Attribute("open"), Attribute("host_address")));
        Assert.Equal((64, 64), (FishingPanel.lobbySize, Session.Current!.maxConnections));

        SceneController.Instance.StopFishing();
        _game.Run(3f);
        // The trip's end has already left the lobby, so this extra call must not raise OnLeft
        // again: the count stays at 1.
        Service.LeaveLobby();

        Assert.Empty(List());
        Assert.Equal(1, timesLeft);
        Assert.Empty(World.FindAll<BoatPlayer>(includeInactive: true));
        Assert.Empty(CustomNetworkManager.ConnectedPlayers);

        static string? Attribute(string key) => EotLobbyServiceAdapter.GetAttribute(Client.ConnectedLobbyDetails, key);
    }

    [Fact]
    public void An_unknown_code_and_a_lobby_without_a_host_each_fail_once()
    {
        _game.AllowErrors("JoinLobby failed: There was an error while joining a lobby. Error: NotFound");
        _game.AllowErrors("host_address attribute missing");
        Service.JoinByCode("1", _joins.Add);
        _game.Run(3f);
        Assert.Equal([false], _joins);

        // Made directly on the platform, this lobby gets none of the attributes that HostLobby
        // publishes. It is therefore listed under its id for want of a name, and joining it fails
        // for want of a host address.
        LobbyPlatform.CreateLobby("default", 4, LobbyAccess.Public, (_, _) => { });
        var hostless = Assert.Single(List());
        Service.JoinByCode(hostless.Id, _joins.Add);
        _game.Run(3f);

        Assert.Equal(hostless.Id, hostless.Name);
        // Comparing the whole list proves that each join was answered just once.
        Assert.Equal([false, false], _joins);
        Assert.False(SceneController.Instance.isFishing || Client.ConnectedToLobby || LoadingScreen.Instance.IsShowing);
    }

    [Fact]
    public void A_lobby_that_cannot_be_described_is_not_left_behind()
    {
        _game.AllowErrors("There was an error while updating the lobby. Error: InvalidParameters");
        // An icon name of 1000 characters is refused when the lobby is described, which happens
        // after it was created. Hosting must then answer null and take the lobby away again.
        FishingPanel.iconName = new string('x', 1000);

        Assert.Null(_game.Await(MainLoop.FromCallback<LobbyInfo?>(Service.HostLobby)));
        Assert.Empty(List());
    }

    [Fact]
    public void A_trip_given_up_while_loading_does_not_make_a_host_of_the_next()
    {
        Service.HostLobby();
        // The trip is stopped as soon as fishing begins, without waiting for a boat as Host does.
        // The hosting still under way must not carry over into the single-player trip below.
        _game.RunUntil(() => SceneController.Instance.isFishing);
        SceneController.Instance.StopFishing();
        _game.Run(3f);

        SceneController.Instance.StartFishing(isSinglePlayer: true);
        _game.Run(3f);

        Assert.False(Session.Current!.Server.IsActive);
        Assert.Single(World.FindAll<BoatPlayer>());
        Assert.Empty(List());
    }

    [Fact]
    public void The_next_trip_starts_at_a_spawn_point_and_not_where_the_last_one_ended()
    {
        Host();
        var lastSpot = new Vector3(6f, FishingController.YPos, -4f);
        // The boat is moved by hand, so that its last place is known and can be told from a spawn
        // point.
        Session.Current!.Client.LocalPlayer!.Position = lastSpot;
        SceneController.Instance.StopFishing();
        _game.Run(3f);

        Host();

        Assert.NotEqual(lastSpot, Session.Current.Client.LocalPlayer!.Position);
    }

    [Fact]
    public void When_no_new_host_turns_up_the_trip_ends_after_fifteen_seconds()
    {
        _game.AllowErrors("watchdog timeout after 15s");
        var lineIsOut = new List<bool>();
        Host();
        FishingController.Instance.OnLineCastChanged += lineIsOut.Add;
        FishingController.Instance.CastRodMobile();
        _game.Step(5);

        // The session stops but the lobby stays, so the game waits for another host. The line is
        // expected back at once, before another frame runs.
        Session.Current!.Stop();
        Assert.Equal([true, false], lineIsOut);

        // The two runs bracket the limit: after 14.5 seconds the game still waits, and after 15.5
        // it has given up.
        _game.Run(14.5f);
        Assert.True(SceneController.Instance.isFishing && FishingController.Instance.changingHostUI!.IsActive);
        _game.Run(1f);

        Assert.False(SceneController.Instance.isFishing || Client.ConnectedToLobby);
    }

    [Fact]
    public void Without_the_server_every_request_fails_and_with_it_back_they_work_again()
    {
        _game.AllowErrors("EOS not available");
        _game.Server.Stop();
        // The connection is lost in real time, so the loop is stepped with zero game time until
        // the client notices, or until the patience runs out.
        SpinWait.SpinUntil(HasNoticed, _game.NetworkPatience);

        Assert.Empty(List());
        Assert.Null(_game.Await(MainLoop.FromCallback<LobbyInfo?>(Service.HostLobby)));
        Assert.False(_game.Await(MainLoop.FromCallback<bool>(done => Service.JoinByCode("1", done))));

        _game.Server.Start();
        Assert.Empty(List());
        // An empty list is also what a dead service gives, so this is the line that proves the
        // connection is back.
        Assert.True(LobbyPlatform.IsInitialized);
        Assert.False(SceneController.Instance.isFishing);

        bool HasNoticed()
        {
            _game.Loop.Step(0f);
            return !LobbyPlatform.IsInitialized;
        }
    }

    [Fact]
    public void A_host_whose_server_stops_is_not_left_at_sea_on_a_trip_in_no_lobby()
    {
        Host();

        _game.Server.Stop();
        // The limit of 5 lies well below the fifteen seconds of waiting for a new host, so the
        // trip must end because of the lost service and not by that timeout.
        _game.RunUntil(() => !SceneController.Instance.isFishing, within: 5f);

        Assert.Equal(Localization.Text(EotLobbyServiceAdapter.ServiceLostKey), _game.TextOf("popup-content"));
        Assert.False(Session.Current!.Server.IsActive || Client.ConnectedToLobby);
    }

    // Asked as a component starts, the question leaves in the frame whose own reading of the socket follows: an answer
    // that is back by then must still wait for the next frame, or a quick service would answer a frame sooner.
    [Fact]
    public void An_answer_of_the_lobby_service_comes_in_the_frame_after_its_question_however_quick()
    {
        var (askedIn, answeredIn) = (0, 0);
        new SceneObject("Asker").Add<Starter>(starter => starter.OnStart = () =>
        {
            askedIn = Time.Frame;
            LobbyPlatform.Search(10, null, null, (_, _) => answeredIn = Time.Frame);
            // Blocks inside the start of the component until the answer has arrived, which makes
            // it as quick as it can be. The callback must still run one frame later, at askedIn +
            // 1.
            Assert.True(LobbyPlatform.WaitForNetwork(_game.NetworkPatience));
        });

        _game.Step(3);

        Assert.Equal(askedIn + 1, answeredIn);
    }

    private List<LobbyInfo> List() => _game.Await(MainLoop.FromCallback<List<LobbyInfo>>(Service.RefreshList));

    private LobbyInfo Host()
    {
        var lobby = _game.Await(MainLoop.FromCallback<LobbyInfo?>(Service.HostLobby));
        // The lobby can be ready before the host's boat is, and tests move or compare that boat
        // right after this call.
        _game.RunUntil(() => Session.Current!.Client.LocalPlayer is not null);
        return lobby!;
    }

    private sealed class Starter : Component
    {
        /// <summary>
        /// Set while the component is being added, so that it is there when OnStarted runs.
        /// </summary>
        public Action? OnStart { get; set; }

        protected override void OnStarted() => OnStart?.Invoke();
    }
}
