using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Brinelle.Bench;

/// <summary>
/// Calls from a loopback address of their own, one for each number, as any process on the server's machine may pick one
/// of the 16 million that name the machine itself.
/// </summary>
internal sealed class LoopbackSource
{
    private readonly SocketsHttpHandler _handler;

    public LoopbackSource(int number)
    {
        var host = number + 1;
        Address = new IPAddress([127, (byte)(10 + (host >> 16)), (byte)(host >> 8), (byte)host]);
        _handler = new SocketsHttpHandler { UseProxy = false, ConnectCallback = ConnectAsync };
        Client = new HttpClient(_handler, disposeHandler: false);
    }

    public IPAddress Address { get; }

    public HttpClient Client { get; }

    /// <summary>Opens the lobby socket as <paramref name="authorization"/>, from this address.</summary>
    public async Task<ClientWebSocket> OpenLobbiesAsync(string server, string authorization)
    {
        var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", authorization);
        socket.Options.SetRequestHeader("X-Game-Version", "1.0.0");
        var lobbies = new Uri(server.Replace("http", "ws", StringComparison.Ordinal) + "/lobbies");
        await socket.ConnectAsync(lobbies, new HttpMessageInvoker(_handler, disposeHandler: false), default);
        return socket;
    }

    private async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(Address, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
