using System.Diagnostics;
using System.Text;

namespace Brinelle.Bench;

/// <summary>
/// A signed-in player's saves, each sent and answered on the calling thread with calls that block it: no work of
/// theirs waits in the process's shared queue behind whatever else the process runs.
/// </summary>
internal sealed class SavingApart(string address, string authorization)
{
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });

    /// <returns>Whether it was stored, and how long it took; a broken connection counts as refused.</returns>
    public (bool Stored, double Milliseconds) Save()
    {
        var start = Stopwatch.GetTimestamp();
        using var request = new HttpRequestMessage(HttpMethod.Post, address + "/api/player/save")
        {
            Content = new StringContent("""{"username":"Saver","money":500,"xp":50000}""", Encoding.UTF8, "application/json"),
        };
        request.Headers.Add("X-Game-Version", "1.0.0");
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        try
        {
            using var response = _client.Send(request);
            using var reply = new StreamReader(response.Content.ReadAsStream());
            var text = reply.ReadToEnd();
            if (!response.IsSuccessStatusCode)
                Console.WriteLine($"  /api/player/save: {response.StatusCode} {text}");
            return (response.IsSuccessStatusCode, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        catch (HttpRequestException failed)
        {
            Console.WriteLine($"  /api/player/save: {failed.Message}");
            return (false, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
