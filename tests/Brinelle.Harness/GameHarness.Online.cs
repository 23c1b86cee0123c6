using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;

namespace Brinelle.Harness;

// The game plays offline unless a test takes it online. Players take turns: quit, change the profile, boot again.
public sealed partial class GameHarness
{
    public const string FirstProfile = "Ada";

    private readonly ScratchFolder _otherProfiles = new();
    private readonly Dictionary<string, string> _profileFolders = [];
    private LoopbackServer? _server;

    public LoopbackServer Server => _server ?? throw new InvalidOperationException("Call GoOnline first.");

    /// <summary>The id of the account that the current profile signs in with.</summary>
    public string PlayerId => AccountFile.LoadOrCreate(Host.DataFolder).id;

    /// <summary>The id of the player of this name, which is the same in every run.</summary>
    public static string IdOf(string player) => (100_000_000_000L + (uint)StableHash.Of(player)).ToString();

    /// <summary>Starts the real server, for the next boot to sign in to.</summary>
    public GameHarness GoOnline(bool withSamples = false)
    {
        _server ??= new LoopbackServer(Clock, withSamples);
        return UseServer(_server.Address);
    }

    /// <summary>Points the next boot at any address; an empty one plays offline.</summary>
    public GameHarness UseServer(string address)
    {
        Host = Host with { Options = new Dictionary<string, string>(Host.Options) { [ServerAddress.Option] = address } };
        return this;
    }

    /// <summary>Gives the next boot the data folder of this name.</summary>
    /// <param name="name">Also its player's display name.</param>
    /// <param name="deviceOf">Makes the profile a second device of that player's.</param>
    public GameHarness UseProfile(string name, string? deviceOf = null)
    {
        if (!_profileFolders.TryGetValue(name, out var folder))
        {
            folder = name == FirstProfile
                ? Host.DataFolder
                : Directory.CreateDirectory(Path.Combine(_otherProfiles.Path, name)).FullName;
            _profileFolders[name] = folder;
            var player = deviceOf ?? name;
            new AccountFile { id = IdOf(player), secret = player.PadRight(32, '-'), displayName = player }.Write(folder);
        }

        Host = Host with { DataFolder = folder };
        return this;
    }

    /// <summary>The shells that the server holds for the player now playing.</summary>
    public int ShellsOnServer() => Server.Read(server => server.Players.Get(PlayerId).Shells);

    /// <summary>Steps until every request has been answered, and those that the answers led to.</summary>
    public void FinishRequests() => RunUntil(() => !Http.HasRequestsInFlight);

    /// <summary>
    /// Sends a request and kills the game while the server holds its answer back: the server carries it out once the
    /// game has gone, so the answer finds no one.
    /// </summary>
    public void KillOnceSent(Action send)
    {
        using (new Stall(this))
        {
            send();
            RunUntil(() => Http.HasRequestsInFlight);
            Kill();
        }
    }

    /// <summary>Steps until the game gives up on a server that does not answer and says so, then puts that away.</summary>
    /// <param name="since">The real time at which the game began to wait.</param>
    /// <returns>How many real seconds the game waited, and what it said when it gave up.</returns>
    public (float waited, string said) RunUntilGivenUp(float since)
    {
        RunUntil(() => Shows("popup-dismiss"), within: 30f);
        var givenUp = (Time.RealNow - since, TextOf("popup-content"));
        Click("popup-dismiss");
        return givenUp;
    }

    public override void Dispose()
    {
        using (_otherProfiles)
        using (_server)
            base.Dispose();
    }
}
