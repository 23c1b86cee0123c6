using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brinelle.Server.Hosting;

/// <summary>One running server.</summary>
public sealed class GameServer : IAsyncDisposable
{
    public const int DefaultPort = 47615;
    public const int MaxBodyBytes = 8 * 1024 * 1024;

    private const int MaxChallengeLength = 128;

    private static readonly TimeSpan KeptIdleAtMost = TimeSpan.FromMinutes(2);

    /// <summary>
    /// What a connection may have sent ahead of what the server has read. Kestrel's buffers are pooled, pinned, and the
    /// pool does not shrink, so a little for each of many connections keeps a flood from leaving it large; headers must
    /// fit. The transport that reads the sockets buffers on its own terms, a megabyte for each, unless told otherwise.
    /// </summary>
    private const int RequestBufferBytes = 64 * 1024;

    private readonly WebApplication _web;

    private GameServer(ServerOptions options, Database database, Socket listener)
    {
        Address = AddressOf(listener);
        var linkKey = LinkKey.LoadOrCreate(options.DataFolder);
        Features = database.Transact(() => new Features(new ServerContext(options, database)));
        database.Transact(new SampleKeeper(Features).Furnish);

        Connections = new ConnectionGuard(() => Features.Context.Settings.Limits, OpenFiles.Limit());
        _web = BuildWeb(listener, Connections);
        _web.Use(Connections.ServeRequestAsync);
        var api = new Api(_web, Features);
        Features.MapRoutes(api);
        LobbySocket.Map(_web, Features);
        MapLinkProof(linkKey, ((IPEndPoint)listener.LocalEndPoint!).Port);
        Routes = api.Routes;
        Replies = api.Replies;
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>The stores. Use them inside <see cref="Transact"/>.</summary>
    public Features Features { get; }

    public IReadOnlyList<RouteInfo> Routes { get; }

    /// <summary>What the replies on their way hold.</summary>
    public ReplyBudget Replies { get; }

    /// <summary>The connections that the server holds.</summary>
    public ConnectionGuard Connections { get; }

    public ServerSettings Settings
    {
        get => Features.Context.Settings;
        set => Features.Context.Settings = value;
    }

    /// <summary>Takes a port, or any free one for 0. Callers queue on it until a server is started there.</summary>
    /// <exception cref="SocketException">The port is taken.</exception>
    public static Socket Listen(int port, IPAddress? address = null)
    {
        address ??= IPAddress.Loopback;
        var listener = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(new IPEndPoint(address, port));
            listener.Listen();
            return listener;
        }
        catch
        {
            listener.Dispose();
            throw;
        }
    }

    public static string AddressOf(Socket listener) => $"http://{listener.LocalEndPoint}";

    /// <summary>Opens the data folder and serves on <paramref name="listener"/>, which the server then owns.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options, Socket listener)
    {
        Database? database = null;
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            database = new Database(Path.Combine(options.DataFolder, "server.db"));
            var server = new GameServer(options, database, listener);
            await server._web.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            database?.Dispose();
            listener.Dispose();
            throw;
        }
    }

    public T Transact<T>(Func<Features, T> work) => Features.Context.Database.Transact(() => work(Features));

    public void Transact(Action<Features> work) => Features.Context.Database.Transact(() => work(Features));

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await _web.StopAsync(patience.Token).ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
        Features.Context.Database.Dispose();
    }

    /// <summary>Answers whoever asks, maintenance or not: the answer gives nothing away but that this is the server.</summary>
    private void MapLinkProof(LinkKey key, int port) => _web.MapGet(LinkKey.ProofPath, http =>
    {
        var challenge = http.Request.Query["challenge"].ToString();
        if (challenge.Length is 0 or > MaxChallengeLength)
        {
            http.Response.StatusCode = (int)HttpStatusCode.BadRequest;
            return Task.CompletedTask;
        }

        http.Response.ContentType = "text/plain; charset=utf-8";
        return http.Response.WriteAsync(key.Prove(port, challenge));
    });

    /// <remarks>
    /// The guard lets idle connections go on its own terms, which follow the settings; Kestrel's own keep-alive only
    /// stands behind it, for a connection whose request never reached it.
    /// </remarks>
    private static WebApplication BuildWeb(Socket listener, ConnectionGuard guard)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore();
        builder.WebHost.UseSockets(sockets =>
        {
            sockets.CreateBoundListenSocket = _ => listener;
            sockets.MaxReadBufferSize = RequestBufferBytes;
        });
        builder.WebHost.ConfigureKestrel(web =>
        {
            web.Limits.MaxRequestBodySize = MaxBodyBytes;
            web.Limits.MaxRequestBufferSize = RequestBufferBytes;
            web.Limits.KeepAliveTimeout = KeptIdleAtMost;
            web.Listen(listener.LocalEndPoint!, listen => listen.Use(next => connection => guard.ServeAsync(connection, next)));
        });
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that the server runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
