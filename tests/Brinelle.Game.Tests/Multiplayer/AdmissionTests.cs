/*
 * Drives the host's admission of guests with hand-made packets over the links of a HostedTrip: the
 * version and ban checks, the placing of boats, the size of an avatar and the life of a ban. The
 * guests have no game of their own, so the host's answer is read from the kick on the link, from
 * the link's state, or from the boats in the host's world. The last test works the host's own crew
 * list instead. xunit makes a new instance for each test, so no trip is shared.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Multiplayer;

using static Brinelle.Game.Tests.Multiplayer.HostedTrip;

namespace Brinelle.Game.Tests.Multiplayer;

public sealed class AdmissionTests : IDisposable
{
    private const string WrongVersion = "ui_failedtoenterlobby";
    private const string Banned = "ui_banned_from_server";

    private readonly HostedTrip _trip = new();

    private GameHarness Game => _trip.Game;

    public void Dispose() => _trip.Dispose();

    [Fact]
    public void The_wrong_version_and_the_banned_are_told_why_and_dropped_half_a_second_later()
    {
        var plainRequest = Packet.Start(PacketKind.AddPlayer, 0).ToArray();
        Assert.True(Game.Await(CustomNetworkManager.BanPlayerAsync("pirate")));
        (string Address, byte[][] Packets, string Reason)[] cases =
        [
            ("silent", [AskForBoat()], WrongVersion),
            ("fickle", [Hello(), Hello(1), AskForBoat()], WrongVersion),
            ("insistent", [Hello(3), AskForBoat(), Hello(), AskForBoat()], WrongVersion),
            ("sly", [plainRequest], WrongVersion),
            ("pirate", [Hello(), AskForBoat()], Banned),
            ("pirate", [Hello(), plainRequest], Banned),
        ];

        foreach (var (address, packets, reason) in cases)
        {
            var guest = _trip.Connect(address, packets);
            // The reason must be readable while the link is still open. Connect has run just three
            // steps, well inside the half second that the 0.6 below then passes.
            Assert.Equal((address, reason, LinkState.Open), (address, KickReason(guest), guest.State));
            Assert.Empty(GuestBoats);
            Game.Run(0.6f);
            Assert.Equal(LinkState.Closed, guest.State);
        }
    }

    [Fact]
    public void A_guest_gets_one_boat_inside_the_spawn_area_and_is_announced_literally()
    {
        var lines = new List<string>();
        var water = FishingController.Instance;
        water.OnMessageReceived += (_, line) => lines.Add(RichText.Plain(line));
        var request = new CreatePlayerMessage { playerName = "<b>Bo", position = new Vector3(500f, 3f, -500f) };

        // Two requests for a boat go out on one link. The first one wins: its name is announced,
        // its position is used, and the second adds no boat.
        _trip.Connect("bo", Hello(), Packet.Of(request), AskForBoat());
        var broken = _trip.Connect("cy", Hello(), AskForBoat(new Vector3(float.NaN)));

        var boat = Assert.Single(GuestBoats);
        // The request for (500, 3, -500) is cut to the edges of the area on x and z, and its
        // height of 3 is replaced by 101.
        Assert.Equal(new Vector3(water.spawnAreaSize.X, 101f, -water.spawnAreaSize.Y), boat.Owner.Position);
        Assert.Equal(("bo", boat), (boat.eosPuid, CustomNetworkManager.ConnectedPlayers["bo"]));
        // RichText.Plain strips live markup, so a tag that survives it shows that the name was
        // made literal before it was announced. The guest with the NaN position is not announced.
        Assert.Equal(["<b>Bo has joined the lobby."], lines);
        Assert.Equal(LinkState.Closed, broken.State);
    }

    [Fact]
    public void A_boat_that_joins_is_put_where_it_asked_within_the_spawn_area_even_on_another_and_else_on_a_spawn_point()
    {
        var water = FishingController.Instance;
        var host = Session.Current!.Client.LocalPlayer!.Position;
        // One unit from the host's boat: a requested place is granted even when another boat is
        // there or close by.
        var beside = host + new Vector3(1f, 0f, 0f);

        _trip.Connect("bo", Hello(), AskForBoat(host));
        _trip.Connect("cy", Hello(), AskForBoat(beside));
        // AskForBoat without a position sends the zero vector, which counts as no wish, so these
        // two boats get spawn points.
        _trip.Connect("di", Hello(), AskForBoat());
        _trip.Connect("ed", Hello(), AskForBoat());

        var at = GuestBoats.ToDictionary(boat => boat.eosPuid!, boat => boat.Owner.Position);
        Assert.Equal((water.ClampToSpawnArea(host), water.ClampToSpawnArea(beside)), (at["bo"], at["cy"]));
        Assert.All([at["di"], at["ed"]], spawned =>
            Assert.True(water.IsWithinSpawnArea(spawned) && spawned.Y == FishingController.YPos, $"{spawned}"));
    }

    [Theory]
    [InlineData(200_000, LinkState.Open)]
    [InlineData(200_001, LinkState.Closed)]
    public void The_host_checks_the_size_of_an_avatar(int bytes, LinkState expected)
    {
        var guest = _trip.Connect("bo", Hello(), AskForBoat());
        var boat = GuestBoats[0];
        // The command is addressed by the boat's network id and then by the index of its
        // BoatPlayer among the owner's networked components. The index is looked up, as a fixed
        // number would go wrong when a component is added before it.
        var upload = Packet.Start(PacketKind.Command, boat.NetworkId);
        upload.WriteByte((byte)boat.Owner.GetAll<NetworkedComponent>().IndexOf(boat));
        upload.WriteByte(1);
        upload.WriteBytes(new byte[bytes]);

        guest.Send(upload.ToArray());
        Game.Step(2);

        Assert.Equal(expected, guest.State);
        // One byte over the limit closes the link and leaves the avatar null, so nothing of the
        // upload is kept.
        Assert.Equal(expected == LinkState.Open ? bytes : null, boat.avatarPng?.Length);
    }

    [Fact]
    public void A_ban_kicks_once_and_outlasts_a_restart_where_only_a_host_may_lift_it()
    {
        var guest = _trip.Connect("bo", Hello(), AskForBoat());

        Assert.True(Game.Await(CustomNetworkManager.BanPlayerAsync("bo")));
        // Banning again succeeds but must not kick again, and KickPlayer reports false for a guest
        // who is already on the way out. The capitals in BO show that ids are compared by case.
        Assert.True(Game.Await(CustomNetworkManager.BanPlayerAsync("bo")));
        Assert.False(CustomNetworkManager.KickPlayer("bo"));
        Assert.False(Game.Await(CustomNetworkManager.UnbanPlayerAsync("BO")));
        // The tuple is evaluated from left to right: the first call stops at the kick, the second
        // reads on to the end of the link and finds no other.
        Assert.Equal(("ui_kicked_from_server", null), (KickReason(guest), KickReason(guest)));
        Assert.Single(GuestBoats);
        Game.Run(0.6f);
        Assert.Empty(GuestBoats);

        Game.Restart();

        // After the restart this game hosts nothing, so lifting the ban is refused, while asking
        // about it still works and finds it saved.
        Assert.False(Game.Await(CustomNetworkManager.UnbanPlayerAsync("bo")));
        Assert.True(Game.Await(CustomNetworkManager.IsPlayerBannedAsync("bo")));
    }

    [Fact]
    public void The_host_lifts_the_last_ban_from_the_crew_list_and_is_told_that_nobody_is_banned()
    {
        Assert.True(Game.Await(CustomNetworkManager.BanPlayerAsync("a-pirate-with-a-long-id")));
        Game.Click("fish-touch-lobby");
        Game.Click("fish-tabmenu-banned");
        // The row shows the first eight characters of the id.
        Assert.Equal("a-pirate", Game.Find<Label>("lobby-player-name").Text);
        Assert.False(Game.Shows("fish-tabmenu-nobanned"));

        Game.Click("lobby-player-unban");
        Game.Step(2);

        Assert.False(Game.Shows("lobby-player-row"));
        Assert.True(Game.Shows("fish-tabmenu-nobanned"));
        // A second click on the same button closes the list of bans, and the note about nobody
        // being banned has to go with it.
        Game.Click("fish-tabmenu-banned");
        Game.Step(2);
        Assert.False(Game.Shows("fish-tabmenu-nobanned"));
    }
}
