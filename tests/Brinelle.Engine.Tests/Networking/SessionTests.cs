/*
 * Plays a host and several guests as Party components in one world, so each networked object
 * exists there once for every connected session. The constructor starts the host, and Join adds a
 * guest and steps until its handshake is done. Own finds a session's player, and CopiesOf gathers
 * the copies of it by NetworkId. Tests act on one session and compare the copies, or send raw
 * bytes and see who stays connected.
 */
namespace Brinelle.Engine.Tests.Networking;

/// <summary>A host and its guests in one world, joined by links in memory.</summary>
public sealed class SessionTests : IDisposable
{
    private const int PhotoLimit = 200_000;

    private readonly HeadlessEngine _engine = new();
    private readonly Switchboard _switchboard;
    private readonly Party _host;

    /// <summary>
    /// The switchboard comes first because NewParty hands it to each party, and the host must be
    /// listening before a guest connects.
    /// </summary>
    public SessionTests()
    {
        _switchboard = new SceneObject().Add<Switchboard>();
        _host = NewParty();
        _host.StartHost();
        _engine.Step(3);
    }

    /// <summary>
    /// Call takes an object, a component and a call number. Object 1 is the host's sailor and 2
    /// that of the first guest to join; component 0 is Sailor and 1 SharedPose; calls 0, 1 and 2
    /// are Rename, Upload and Wave. Changing the order in which these are made changes what the
    /// packets mean.
    /// </summary>
    public static TheoryData<string, byte[]> BadPackets => new()
    {
        { "empty", [] },
        { "of no known kind", [99, 0, 0, 0, 0] },
        { "of no known message", Packet.Start(PacketKind.Message, 7).ToArray() },
        { "only a host's to send", Packet.Start(PacketKind.Despawn, 1).ToArray() },
        { "a command for another's object", Call(1, 0, 0, writer => writer.WriteText("mine now")) },
        { "a remote call", Call(2, 0, 2, _ => { }) },
        { "a call that does not exist", Call(2, 9, 0, _ => { }) },
        { "cut short", Call(2, 0, 0, writer => writer.WriteByte(9)) },
        { "too long", Call(2, 0, 0, writer => writer.WriteInt(1)) },
        { "a photo one byte too large", Call(2, 0, 1, writer => writer.WriteBytes(new byte[PhotoLimit + 1])) },
        { "a pose that is no number", Call(2, 1, 0, new Pose(new Vector3(float.NaN), Quaternion.Identity).Write) },
        { "a pose beyond all scenes", Call(2, 1, 0, new Pose(new Vector3(float.MaxValue), Quaternion.Identity).Write) },
    };

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_command_changes_a_field_for_everybody_and_a_late_guest_gets_it_too()
    {
        var guest = Join();
        Own(guest).Rename.Send("Bo");
        // Exactly the limit, which must pass; a bad packet below goes one byte over.
        Own(guest).Upload.Send(new byte[PhotoLimit]);
        _engine.Step(3);
        Join();

        var copies = CopiesOf(Own(guest));
        Assert.Equal(3, copies.Count);
        Assert.All(
            copies, copy => Assert.Equal(("Bo", 1, PhotoLimit), (copy.Name.Value, copy.Renames, copy.Photo.Value!.Length)));
        // Fields reach the late guest, and its starting name counts as one rename. The wave is a
        // passing call, so that guest, who was not there for it, has none.
        Assert.Equal([1, 1, 0], copies.Select(copy => copy.Waves));
        Assert.Single(copies, copy => copy.IsOwned);
    }

    [Fact]
    public void Objects_and_their_calls_wait_for_a_guests_scene()
    {
        var guest = Join(isLoading: true);
        Own(_host).Rename.Send("Ada");
        _engine.Step(5);
        Assert.True(guest.Client.IsConnected);
        Assert.Null(guest.Client.LocalPlayer);

        guest.IsLoading = false;
        _engine.Step();

        Assert.NotNull(guest.Client.LocalPlayer);
        // The guest's single wave shows that the call was held back and then delivered after the
        // name, because a wave without a name is not counted.
        Assert.Equal([("Ada", 1), ("Ada", 1)], CopiesOf(Own(_host)).Select(copy => (copy.Name.Value, copy.Waves)));
    }

    [Fact]
    public void Copies_follow_their_owner_at_an_even_speed_and_come_to_rest_where_it_did()
    {
        var own = Own(Join());
        var copy = CopiesOf(own).Single(other => other != own).Owner;
        var steps = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            var before = copy.Position.X;
            own.Owner.Position += new Vector3(0.1f, 0f, 0f);
            _engine.Step();
            steps.Add(copy.Position.X - before);
        }

        // The owner stands still for this second, which gives the copy time to close the remaining
        // distance.
        _engine.Run(1f);

        // The first 45 frames let the copy get up to speed. After them each step must stay within
        // 15% of the owner's 0.1.
        Assert.All(steps.Skip(45), step => Assert.InRange(step, 0.085f, 0.115f));
        Assert.Equal(own.Owner.Position.X, copy.Position.X, 0.01f);
    }

    [Theory]
    [MemberData(nameof(BadPackets), DisableDiscoveryEnumeration = true)]
    public void A_bad_packet_drops_its_sender_and_nobody_else(string what, byte[] packet)
    {
        _engine.AllowErrors("RPC Wave called on server.");
        // The culprit has to join first, because the packets name its sailor as object 2.
        var culprit = Join();
        var bystander = Join();

        culprit.Client.Send(packet);
        _engine.Step(3);

        Assert.False(culprit.Client.IsActive, what);
        Assert.True(bystander.Client.IsConnected && _host.Client.IsConnected);
        // Two sailors are left, the host's and the bystander's, and each has a copy in both
        // remaining sessions.
        Assert.Equal(4, World.FindAll<Sailor>().Count);
    }

    [Fact]
    public void A_full_host_refuses_and_a_guest_can_take_over_in_the_same_scene()
    {
        // The host's own player takes one of the two places, so the first guest fits and the next
        // is refused.
        _host.maxConnections = 2;
        var guest = Join();
        Assert.False(Join().Client.IsActive);

        _host.Stop();
        _engine.Step(2);
        Assert.Empty(World.FindAll<Sailor>());

        // The guest has to listen before the former host connects to it.
        guest.StartHost();
        _host.StartClient();
        _engine.Step(4);
        Assert.Equal(4, World.FindAll<Sailor>().Count);
        Assert.True(Own(guest).IsOnHost && !Own(_host).IsOnHost);
    }

    /// <summary>
    /// Needs a session whose player has spawned; a loading or refused guest has none.
    /// </summary>
    private static Sailor Own(Session session) => session.Client.LocalPlayer!.Get<Sailor>()!;

    private static List<Sailor> CopiesOf(Sailor sailor) =>
        World.FindAll<Sailor>().FindAll(copy => copy.NetworkId == sailor.NetworkId);

    /// <summary>
    /// Builds a command by hand, without the checks of the normal send path, so that an argument
    /// can be of the wrong length or kind.
    /// </summary>
    private static byte[] Call(int objectId, byte component, byte call, Action<WireWriter> writeArgument)
    {
        var packet = Packet.Start(PacketKind.Command, objectId);
        packet.WriteByte(component);
        packet.WriteByte(call);
        writeArgument(packet);
        return packet.ToArray();
    }

    private Party NewParty() => new SceneObject().Add<Party>(party =>
    {
        party.transport = _switchboard;
        party.playerTemplate = Template.Build("Sailor", sailor =>
        {
            sailor.Add<Sailor>();
            sailor.Add<SharedPose>();
        });
    });

    private Party Join(bool isLoading = false)
    {
        // IsLoading is set before the client starts, or the first frames would treat the scene as
        // ready.
        var guest = NewParty();
        guest.IsLoading = isLoading;
        guest.StartClient();
        _engine.Step(4);
        return guest;
    }

    private sealed class Party : Session
    {
        public bool IsLoading { get; set; }

        protected internal override bool IsSceneReady => !IsLoading;
    }

    private sealed class Sailor : NetworkedComponent
    {
        public Sailor()
        {
            Name = Sync(Wire.Text, (_, _) => Renames++);
            Photo = Sync(Wire.BytesUpTo(PhotoLimit));
            // Commands and calls are numbered in the order they are made here, and BadPackets
            // relies on it. The handler may use Wave, which is assigned further down, since it
            // runs after the constructor has ended.
            Rename = Command(nameof(Rename), Wire.Text, name =>
            {
                // The name is set before the wave goes out, because receivers do not count a wave
                // while their name is null.
                Name.Value = name;
                Wave!.Send();
            });
            Upload = Command(nameof(Upload), Wire.BytesUpTo(PhotoLimit), photo => Photo.Value = photo);
            Wave = RemoteCall(nameof(Wave), () => Waves += Name.Value is null ? 0 : 1);
        }

        public Synced<string?> Name { get; }
        public Synced<byte[]?> Photo { get; }
        public NetworkCall<string?> Rename { get; }
        public NetworkCall<byte[]?> Upload { get; }
        public NetworkCall<ValueTuple> Wave { get; }
        public int Renames { get; private set; }
        public int Waves { get; private set; }
    }

    private sealed class Switchboard : Transport
    {
        private Action<Link>? _accept;

        public override void Listen(Action<Link> accept) => _accept = accept;

        /// <summary>
        /// Ignores the address and hands one end of a new pair to whoever listens. It throws if
        /// Listen has not been called, or if Shutdown came after it.
        /// </summary>
        public override Link Connect(string address)
        {
            var (serverEnd, clientEnd) = LocalLink.Pair("guest");
            _accept!(serverEnd);
            return clientEnd;
        }

        public override void Shutdown() => _accept = null;
    }
}
