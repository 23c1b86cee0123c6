using System.Diagnostics;

namespace Brinelle.Engine.Networking;

/// <summary>
/// Sends requests in the background and answers each exactly once, on the main loop, in a later frame. However quickly a
/// reply comes back, it is never handed over in the frame of its request, so the same requests are answered in the same
/// frames whether the server was quick or slow.
/// </summary>
public static class Http
{
    /// <summary>The error of a reply to a request whose address <see cref="IsAllowed"/> refuses; no request leaves.</summary>
    public const string NotAllowed = "Not an https address, nor an http address on this machine";

    /// <summary>The error of a reply to a request that had no answer within its <see cref="HttpCall.Patience"/>.</summary>
    public const string TimedOut = "Request timeout";

    private static readonly List<Exchange> Open = [];
    private static Task? _lastInOrder;

    /// <summary>True until every request has been answered to its caller.</summary>
    public static bool HasRequestsInFlight => Open.Count > 0;

    /// <summary>Plain HTTP would show tokens to the network, so it is spoken only to this machine.</summary>
    public static bool IsAllowed(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>
    /// Sends the request in the background; <paramref name="onReply"/> is called once, on the main loop, with the reply or the
    /// failure.
    /// </summary>
    public static void Send(HttpCall call, Action<HttpReply> onReply)
    {
        var cancellation = new CancellationTokenSource();
        Open.Add(new Exchange(
            Start(call, cancellation.Token), Time.Frame, Time.RealNowPrecise + call.Patience, cancellation, onReply));
    }

    /// <summary>
    /// Blocks until the network has finished with every open request, without answering them. A host that steps time
    /// faster than it passes calls this between frames, or requests would time out before they had left.
    /// </summary>
    public static bool WaitForNetwork(TimeSpan limit) =>
        Open.Count == 0 || Task.WaitAll([.. Open.Select(exchange => exchange.Reply)], limit);

    /// <summary>
    /// Gives the last requests, and those that their answers lead to, a moment to get out before the process ends.
    /// </summary>
    internal static void Finish(TimeSpan limit)
    {
        var elapsed = Stopwatch.StartNew();
        while (HasRequestsInFlight && elapsed.Elapsed < limit)
        {
            Thread.Sleep(1);
            Deliver(inAnyFrame: true);
        }
    }

    /// <param name="inAnyFrame">No frame follows on the quit path, so there a reply may come in its request's frame.</param>
    internal static void Deliver(bool inAnyFrame = false)
    {
        // What an answer sends is appended, and waits for the next frame.
        for (int i = 0, left = Open.Count; left > 0; left--)
        {
            var isDue = inAnyFrame || Open[i].SentInFrame < Time.Frame;
            if (isDue && (Open[i].Reply.IsCompleted || Time.RealNowPrecise >= Open[i].Deadline))
                Answer(i);
            else
                i++;
        }
    }

    private static Task<HttpReply> Start(HttpCall call, CancellationToken cancellation)
    {
        if (!IsAllowed(call.Url, out var address))
            return Task.FromResult(HttpReply.Unanswered(NotAllowed));
        if (call.Headers.Values.Any(value => value.Any(char.IsControl)))
            return Task.FromResult(HttpReply.Unanswered("A header holds a control character"));

        var turn = (call.KeepsOrder ? _lastInOrder : null) ?? Task.CompletedTask;
        var reply = Task.Run(() => HttpTransport.SendAsync(call, address, turn, cancellation));
        if (call.KeepsOrder)
            _lastInOrder = reply;
        return reply;
    }

    private static void Answer(int index)
    {
        var exchange = Open[index];
        Open.RemoveAt(index);
        var reply = exchange.Reply.IsCompleted ? exchange.Reply.GetAwaiter().GetResult() : HttpReply.Unanswered(TimedOut);
        exchange.Cancellation.Cancel();
        Log.Guard(() => exchange.OnReply(reply));
    }

    private sealed record Exchange(
        Task<HttpReply> Reply, int SentInFrame, double Deadline, CancellationTokenSource Cancellation, Action<HttpReply> OnReply);
}
