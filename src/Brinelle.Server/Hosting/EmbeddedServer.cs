using System.Net.Sockets;

namespace Brinelle.Server.Hosting;

/// <summary>A server inside the game's process. Its address is known at once; the rest comes up in the background.</summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    private readonly Task<GameServer?> _starting;

    private EmbeddedServer(string address, Task<GameServer?> starting)
    {
        Address = address;
        _starting = starting;
    }

    public string Address { get; }

    /// <summary>Hosts on a loopback port (0 for any free one), or points at the server that already holds it.</summary>
    public static EmbeddedServer HostOrJoin(ServerOptions options, int port)
    {
        try
        {
            var listener = GameServer.Listen(port);
            return new EmbeddedServer(GameServer.AddressOf(listener), Task.Run(() => TryStartAsync(options, listener)));
        }
        catch (SocketException)
        {
            return new EmbeddedServer($"http://127.0.0.1:{port}", Task.FromResult<GameServer?>(null));
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (await _starting.ConfigureAwait(false) is { } server)
            await server.DisposeAsync().ConfigureAwait(false);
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
