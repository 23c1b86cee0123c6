/*
 * Runs a chat connection on two background threads and passes messages to the game through bounded
 * queues. The reader connects, starts the writer, queues the login lines and then handles incoming
 * lines: a PING is answered through _toSend, and a chat message goes into _received, where
 * TakeMessage picks it up. When either thread's work ends, or the owner calls Dispose, _closing is
 * cancelled and the socket is disposed, which stops the other thread too.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Text;
using Brinelle.Game.Core;

namespace Brinelle.Game.StreamChat;

/// <summary>One connection to a chat server, with a thread that reads and a thread that writes. It only ever listens.</summary>
internal sealed class IrcConnection : IDisposable
{
    /// <summary>
    /// TryAdd gives up at once on a full queue, so a flood can neither block the reader nor grow
    /// the memory without end.
    /// </summary>
    private const int MostWaitingLines = 256;
    private const int LongestLine = 8192;

    private readonly TcpClient _socket = new();
    private readonly BlockingCollection<ChatMessage> _received = new(MostWaitingLines);
    private readonly BlockingCollection<string> _toSend = new(MostWaitingLines);
    private readonly CancellationTokenSource _closing = new();

    public IrcConnection(ChatSettings settings, string? token) => StartThread("Chat reader", () => Listen(settings, token));

    /// <summary>
    /// Also true while the reader is still connecting; it turns false on closing.
    /// </summary>
    public bool IsOpen => !_closing.IsCancellationRequested;

    /// <summary>
    /// Does not wait: an empty queue gives null at once, so the main loop can call this in a frame.
    /// </summary>
    public ChatMessage? TakeMessage() => _received.TryTake(out var message) ? message : null;

    public void Dispose()
    {
        // Cancelled before the socket goes, so that the error this causes in a blocked read finds
        // IsOpen false and is not logged. Both threads and the owner may call this, and repeated
        // calls do no harm.
        _closing.Cancel();
        _socket.Dispose();
    }

    /// <summary>Lines of any length would let the server fill our memory: an overlong one is skipped.</summary>
    private static IEnumerable<string> ReadLines(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.UTF8);
        var line = new StringBuilder();
        for (var next = reader.Read(); next >= 0; next = reader.Read())
        {
            if (next != '\n')
            {
                // A repeat count of 0 appends nothing. The text stops growing at 8193 characters,
                // one more than allowed, and that extra one marks it as overlong below.
                line.Append((char)next, line.Length > LongestLine ? 0 : 1);
                continue;
            }

            // Text after the last line break is not returned when the stream ends.
            if (line.Length <= LongestLine)
                yield return line.ToString().TrimEnd('\r');

            line.Clear();
        }
    }

    private void StartThread(string name, Action work) =>
        new Thread(() => RunUntilClosed(work)) { Name = name, IsBackground = true }.Start();

    private void RunUntilClosed(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or SocketException or AuthenticationException or ArgumentException
            or InvalidOperationException or OperationCanceledException)
        {
            // An error after closing is expected and stays quiet. The warning goes through the
            // main loop because this runs on a worker thread.
            if (IsOpen)
                MainLoop.Post(() => Log.Warning($"[StreamChat] The chat connection ended: {error.Message}"));
        }

        // Also reached when the server simply ends the stream, so that the other thread does not
        // wait forever.
        Dispose();
    }

    private void Listen(ChatSettings settings, string? token)
    {
        using var stream = Connect(settings);
        StartThread("Chat writer", () => Send(stream));

        // The token is sent only over TLS or to this same machine, so that it does not cross a
        // network in plain text.
        var isPrivate = settings.useTls
            || (_socket.Client.RemoteEndPoint is IPEndPoint peer && IPAddress.IsLoopback(peer.Address));
        // Without the tags, names, colours and bits would arrive empty and every message would
        // count as unpaid. The queue keeps the order, and IRC wants PASS before NICK.
        _toSend.TryAdd("CAP REQ :twitch.tv/tags");
        if (!string.IsNullOrEmpty(token) && isPrivate)
            _toSend.TryAdd($"PASS oauth:{token}");

        _toSend.TryAdd($"NICK {settings.login}");
        _toSend.TryAdd($"JOIN #{settings.channel.ToLowerInvariant()}");
        foreach (var line in ReadLines(stream))
            Handle(line);
    }

    private Stream Connect(ChatSettings settings)
    {
        _socket.Connect(settings.host, settings.port);
        if (!settings.useTls)
            return _socket.GetStream();

        var secured = new SslStream(_socket.GetStream());
        secured.AuthenticateAsClient(settings.host);
        return secured;
    }

    // In a flood, what does not fit into a queue is dropped.
    private void Handle(string line)
    {
        // The answer repeats what followed the PING: "PING :abc" gives "PONG :abc".
        if (line.StartsWith("PING", StringComparison.Ordinal))
            _toSend.TryAdd("PONG" + line["PING".Length..]);
        else if (ChatMessage.Parse(line) is { } message)
            _received.TryAdd(message);
    }

    private void Send(Stream stream)
    {
        // Waits for lines until closing, which ends the loop with an OperationCanceledException.
        // Line breaks inside a text are removed, so one queued entry, such as a channel name from
        // the settings, cannot become two commands.
        foreach (var line in _toSend.GetConsumingEnumerable(_closing.Token))
            stream.Write(Encoding.UTF8.GetBytes(line.ReplaceLineEndings("") + "\r\n"));
    }
}
