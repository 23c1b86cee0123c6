using System.Net.Sockets;

namespace Brinelle.Server.Hosting;

/// <summary>A server inside the game's process. Its address is known at once; the rest comes up in the background.</summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    /// <summary>Room for a server that is still starting, which answers once it is up.</summary>
    private static readonly TimeSpan ProofPatience = TimeSpan.FromSeconds(5);

    private readonly Task<GameServer?> _starting;

    private EmbeddedServer(string? address, Task<GameServer?> starting)
    {
        Address = address;
        _starting = starting;
    }

    /// <summary>Null when the port is held by something that could not prove it is this folder's server.</summary>
    public string? Address { get; }

    /// <summary>
    /// Hosts on a loopback port (0 for any free one), or points at the server that already holds it, once that server has
    /// proven that it is the one of <see cref="ServerOptions.DataFolder"/>. Any program of any user may hold a loopback port,
    /// and the game would send it the account's secret.
    /// </summary>
    public static EmbeddedServer HostOrJoin(ServerOptions options, int port)
    {
        try
        {
            var listener = GameServer.Listen(port);
            return new EmbeddedServer(GameServer.AddressOf(listener), Task.Run(() => TryStartAsync(options, listener)));
        }
        catch (SocketException)
        {
            var address = $"http://127.0.0.1:{port}";
            if (IsOurs(options.DataFolder, address, port))
                return new EmbeddedServer(address, Task.FromResult<GameServer?>(null));

            options.LogError(
                $"Something else holds port {port} and could not prove that it is the server of {options.DataFolder}, "
                + "so the game plays offline.");
            return new EmbeddedServer(null, Task.FromResult<GameServer?>(null));
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (await _starting.ConfigureAwait(false) is { } server)
            await server.DisposeAsync().ConfigureAwait(false);
    }

    private static bool IsOurs(string folder, string address, int port)
    {
        if (LinkKey.TryLoad(folder) is not { } key)
            return false;

        var challenge = LinkKey.NewChallenge();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            Timeout = ProofPatience,
            MaxResponseContentBufferSize = 1024,
        };
        try
        {
            using var reply = client.Send(
                new HttpRequestMessage(HttpMethod.Get, $"{address}{LinkKey.ProofPath}?challenge={challenge}"));
            using var reader = new StreamReader(reply.Content.ReadAsStream());
            return reply.IsSuccessStatusCode && key.IsProof(port, challenge, reader.ReadToEnd());
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException)
        {
            return false;
        }
    }

    private static async Task<GameServer?> TryStartAsync(ServerOptions options, Socket listener)
    {
        try
        {
            return await GameServer.StartAsync(options, listener).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            options.LogError($"The server could not start, so the game plays offline: {error.Message}");
            return null;
        }
    }
}
