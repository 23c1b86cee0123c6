/*
 * Accepts plain HTTP connections on a loopback port and answers each with what Script returns for
 * its request. One background loop accepts, and each connection is then read, noted in Requests
 * and answered on its own. Disposing cancels the loop and the replies left waiting.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brinelle.Testing;

/// <summary>A loopback server that misbehaves as a test tells it to, and notes what it was asked.</summary>
public sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which is known only after Start; Address is
    /// therefore set after it.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    public ScriptedServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    public string Address { get; }

    /// <summary>
    /// Connections are served side by side, so several may add here at once while the test reads.
    /// </summary>
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Gives the status and body for a request, or null to leave it waiting for good.</summary>
    public Func<Request, (int Status, byte[] Body)?> Script { get; set; } = _ => (404, []);

    /// <summary>Answers every request alike.</summary>
    public void Answer(string body, int status = 200) => Script = _ => (status, Encoding.UTF8.GetBytes(body));

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        // Serving is not awaited, so a request left waiting does not hold up the next.
        while (!_closing.IsCancellationRequested)
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task ServeAsync(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        // Latin-1 makes one character of each byte, so Content-Length also counts the characters
        // to read.
        var request = await ReadAsync(new StreamReader(stream, Encoding.Latin1));
        Requests.Enqueue(request);
        // A null from the script does not match the pair, and the connection stays open,
        // unanswered, until disposal.
        if (Script(request) is not var (status, body))
        {
            await Task.Delay(Timeout.Infinite, _closing.Token);
            return;
        }

        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body);
    }

    private static async Task<Request> ReadAsync(StreamReader reader)
    {
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        var headers = new Dictionary<string, string>();
        // The blank line that ends the headers splits into one part, which fails the pattern and
        // stops the loop.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(path, headers, new string(body));
    }

    public sealed record Request(string Path, Dictionary<string, string> Headers, string Body);
}
