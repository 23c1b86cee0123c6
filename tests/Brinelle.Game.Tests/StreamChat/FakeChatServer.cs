using System.Net;
using System.Net.Sockets;
using Brinelle.Game.Core;

namespace Brinelle.Game.Tests.StreamChat;

/// <summary>A chat server on loopback for one client, driven line by line by the test.</summary>
internal sealed class FakeChatServer : IDisposable
{
    private const int PatienceMs = 20_000;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private TcpClient? _client;
    private StreamReader? _reader;

    public FakeChatServer() => _listener.Start();

    public ChatSettings Settings => new()
    {
        connectAtStart = true,
        host = "127.0.0.1",
        port = ((IPEndPoint)_listener.LocalEndpoint).Port,
        useTls = false,
        channel = "Reef",
        login = "keeper",
    };

    /// <summary>Takes the connection, and gives what the client said up to its joining.</summary>
    public List<string> Accept()
    {
        Assert.True(_listener.Server.Poll(TimeSpan.FromMilliseconds(PatienceMs), SelectMode.SelectRead));
        _client = _listener.AcceptTcpClient();
        _client.ReceiveTimeout = PatienceMs;
        _reader = new StreamReader(_client.GetStream());
        var lines = new List<string>();
        while (lines is not [.., ['J', 'O', 'I', 'N', ..]])
            lines.Add(_reader.ReadLine()!);

        return lines;
    }

    /// <summary>Returns once the client has read the lines, which it shows by answering a ping behind them.</summary>
    public void Send(params IEnumerable<string> lines)
    {
        _client!.GetStream().Write(System.Text.Encoding.UTF8.GetBytes(string.Join("\r\n", lines.Append("PING :sync")) + "\r\n"));
        Assert.Equal("PONG :sync", _reader!.ReadLine());
    }

    public void Say(string text, object? bits = null) =>
        Send($"@bits={bits};color=#FF8800;display-name=Finn :finn!finn@chat PRIVMSG #reef :{text}");

    public void Dispose()
    {
        _client?.Dispose();
        _listener.Dispose();
    }
}
