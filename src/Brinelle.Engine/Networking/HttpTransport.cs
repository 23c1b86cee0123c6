using System.Net.Http.Headers;

namespace Brinelle.Engine.Networking;

/// <summary>The part of <see cref="Http"/> that runs off the main loop. It reports every failure as a reply.</summary>
internal static class HttpTransport
{
    private static readonly TimeSpan IdleConnectionKept = TimeSpan.FromSeconds(10);

    [ProcessWide]
    private static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));

    [ProcessWide]
    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));

    public static async Task<HttpReply> SendAsync(HttpCall call, Uri address, Task turn, CancellationToken cancellation)
    {
        try
        {
            await turn.WaitAsync(cancellation);
            using var request = Build(call, address);
            var client = address.IsLoopback ? Local.Value : Remote.Value;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
            await response.Content.LoadIntoBufferAsync(call.MaxReplyBytes, cancellation);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new HttpReply(HttpOutcome.Success, status, body, "")
                : new HttpReply(HttpOutcome.ProtocolError, status, body, $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception error)
        {
            return HttpReply.Unanswered(error.Message);
        }
    }

    private static HttpRequestMessage Build(HttpCall call, Uri address)
    {
        var request = new HttpRequestMessage(call.JsonBody == null ? HttpMethod.Get : HttpMethod.Post, address);
        if (call.JsonBody != null)
            request.Content = new StringContent(call.JsonBody, new MediaTypeHeaderValue("application/json"));

        // Validating would quote a bad value, which may be a token, in the error.
        foreach (var (name, value) in call.Headers)
            request.Headers.TryAddWithoutValidation(name, value);
        return request;
    }

    // A redirect could lead to an address that the caller was not allowed to ask for. A server lets a connection go
    // once it has idled for a while (ours after 15 s), and a request sent on one just as it closes may be lost, so an
    // idle connection is put away sooner than any server would drop it.
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = useProxy,
            PooledConnectionIdleTimeout = IdleConnectionKept,
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
