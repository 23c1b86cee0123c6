using Brinelle.Server.Configuration;
using Brinelle.Server.Hosting;

namespace Brinelle.Harness;

/// <summary>
/// The real server in this process, on a free loopback port, a scratch folder and the test's clock. Its settings let one
/// address make accounts and try lobby codes without end, and hold connections, bodies and replies with no share of its
/// own, as tests sign in many players at once.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private const string UnlimitedAddresses = """
        { "limits": { "newAccountsAtOnce": 1000000, "codeLookupsAtOnce": 1000000, "addressRequestMegabytes": 1000,
          "addressConnectionsAtOnce": 1000000, "addressReplyMegabytes": 1000, "addressLobbySocketsAtOnce": 1000000 } }
        """;

    private readonly ScratchFolder _data = new();
    private readonly ServerOptions _options;
    private readonly List<string> _errors = [];
    private GameServer? _running;
    private int _port;

    public LoopbackServer(TimeProvider clock, bool withSamples)
    {
        _options = new ServerOptions(_data.Path)
        {
            ContentFolder = Repository.Content,
            WithSamples = withSamples,
            Time = clock,
            LogError = _errors.Add,
        };
        File.WriteAllText(Path.Combine(_data.Path, "settings.json"), UnlimitedAddresses);
        Start();
    }

    /// <summary>The same across restarts.</summary>
    public string Address => $"http://127.0.0.1:{_port}";

    public string DataFolder => _data.Path;

    public GameServer Running => _running ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>Changes take effect at once, and last until the server stops.</summary>
    public ServerSettings Settings
    {
        get => Running.Settings;
        set => Running.Settings = value;
    }

    /// <summary>Reads the server's stores directly.</summary>
    public T Read<T>(Func<Features, T> read) => Running.Transact(read);

    /// <summary>
    /// Changes the server's stores directly, to arrange what a test needs: shells, mail, another player's tank.
    /// </summary>
    public void Arrange(Action<Features> change) => Running.Transact(change);

    /// <summary>Waits for the server to have done something, as its stores alone can tell once the game has gone.</summary>
    /// <param name="what">What it does, to finish "The server never …".</param>
    public void WaitUntil(Func<Features, bool> done, string what)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!Read(done))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30))
                throw new TimeoutException("The server never " + what + ".");
            Thread.Sleep(5);
        }
    }

    public void Start()
    {
        var listener = GameServer.Listen(_port);
        _port = new Uri(GameServer.AddressOf(listener)).Port;
        _running = Task.Run(() => GameServer.StartAsync(_options, listener)).GetAwaiter().GetResult();
    }

    public void Stop()
    {
        if (_running is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        _running = null;
    }

    public void Restart()
    {
        Stop();
        Start();
    }

    public void Dispose()
    {
        Stop();
        _data.Dispose();
        if (_errors.Count > 0)
            throw new InvalidOperationException($"The server logged errors:\n{string.Join('\n', _errors)}");
    }
}
