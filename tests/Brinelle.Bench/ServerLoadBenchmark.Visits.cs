using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using Brinelle.Server.Aquariums;

namespace Brinelle.Bench;

// Five free accounts of one address visiting a player whose every tank is full, ten visits each at a time, reading none of
// the answers, while a player at that address saves.
internal sealed partial class ServerLoadBenchmark
{
    private const int Visitors = 5;
    private const int VisitsEach = 10;

    /// <summary>Marks enough that a full tank comes to nearly all that one save may send.</summary>
    private const int BadgeLetters = 650;

    private static readonly TimeSpan VisitedFor = TimeSpan.FromSeconds(30);

    /// <summary>About as long as the server waits for a reader before it drops the connection.</summary>
    private static readonly TimeSpan VisitKeptUnread = TimeSpan.FromSeconds(12);

    private void MeasureVisits()
    {
        using var server = new ServedAlone();
        var (hostId, visitors, saver) = Task.Run(() => ArrangeVisitsAsync(server.Address)).GetAwaiter().GetResult();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var idle = server.Megabytes;
        Note($"the idle server, its host's {AquariumStore.MaxTanksOfAPlayer} tanks stored", idle, "MB");

        var (answers, saves) = Task.Run(async () =>
        {
            using var lasting = new CancellationTokenSource(VisitedFor);
            var visits = visitors
                .SelectMany(visitor => Enumerable.Range(0, VisitsEach)
                    .Select(_ => VisitUnreadOnAsync(server.Address, visitor, hostId, lasting.Token)))
                .ToList();
            var saves = await SaveEachIntervalAsync(saver, lasting.Token);
            return ((await Task.WhenAll(visits)).SelectMany(answer => answer).ToList(), saves);
        }).GetAwaiter().GetResult();

        answers.CountBy(answer => answer).ToList()
            .ForEach(answer => Console.WriteLine($"  {answer.Value} visits answered {answer.Key}"));
        AtMost(
            $"the peak above idle, {Visitors} accounts' {VisitsEach} unread visits each",
            server.PeakMegabytes - idle,
            MostAbovePeakMegabytes,
            "MB");
        AtMost("saves refused meanwhile", saves.Count(save => !save.Stored), 0, "");
        AtMost("the slowest save meanwhile", saves.Max(save => save.Milliseconds), SlowestSaveMilliseconds);
    }

    /// <returns>The host's id, the visitors' tokens and a player who saves, all of one address.</returns>
    private static async Task<(string HostId, List<string> Visitors, CrowdPlayer Saver)> ArrangeVisitsAsync(string address)
    {
        var host = new CrowdPlayer(address, "Host");
        await host.SignInAsync();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        client.DefaultRequestHeaders.Authorization = AuthenticationHeaderValue.Parse(host.Authorization!);
        client.DefaultRequestHeaders.Add("X-Game-Version", "1.0.0");
        for (var tank = 0; tank < AquariumStore.MaxTanksOfAPlayer; tank++)
        {
            using var content = new StringContent(FullTankJson(), Encoding.UTF8, "application/json");
            using var saved = await client.PostAsync(address + "/api/aquariums/save", content);
            saved.EnsureSuccessStatusCode();
        }

        var visitors = new List<string>();
        for (var number = 0; number < Visitors; number++)
        {
            var visitor = new CrowdPlayer(address, $"Visitor{number}");
            await visitor.SignInAsync();
            visitors.Add(visitor.Authorization!);
        }

        var saver = new CrowdPlayer(address, "Saver");
        await saver.SignInAsync();
        return (host.Id, visitors, saver);
    }

    /// <summary>As many fish as a tank may hold, each with a long line of marks: about a megabyte.</summary>
    private static string FullTankJson()
    {
        var badges = new string('b', BadgeLetters);
        var fish = Enumerable.Range(0, AquariumRecord.MaxContents).Select(_ => $$"""
            {"id":"{{Guid.NewGuid()}}","ageInMinutes":45,"health":100,"food":62,"typeId":"{{Guid.Empty}}",
            "lastUpdatedAt":"2026-05-13T10:00:00","lastCollectedPaymentFishAge":30,"variant":0,"givenName":"Bo",
            "fishGenetics":{"size":0,"metabolism":0.5,"fertility":0,"fortune":0},"badges":"{{badges}}"}
            """);
        return $$"""
            {"id":"{{Guid.NewGuid()}}","lastCleanedAt":"2026-05-13T10:00:00","lightId":1,"soilId":2,"backgroundId":3,
            "capacityLevel":5,"privacySetting":0,"dirtiness":12,"fishDataList":[{{string.Join(',', fish)}}],
            "decorationDataList":[]}
            """;
    }

    /// <summary>Visits, reads the first line of the answer and no more for a while, then again, until the time is up.</summary>
    /// <returns>The first line of each answer.</returns>
    private static async Task<List<string>> VisitUnreadOnAsync(
        string address, string authorization, string hostId, CancellationToken lasting)
    {
        var server = new Uri(address);
        var request = Encoding.ASCII.GetBytes(
            $"GET /api/aquariums/visit/{hostId} HTTP/1.1\r\nHost: {server.Authority}\r\nAuthorization: {authorization}\r\n"
            + "X-Game-Version: 1.0.0\r\n\r\n");
        var answers = new List<string>();
        while (!lasting.IsCancellationRequested)
        {
            using var client = new TcpClient { ReceiveBufferSize = 4096 };
            await client.ConnectAsync(server.Host, server.Port, CancellationToken.None);
            await client.GetStream().WriteAsync(request, CancellationToken.None);
            var line = FirstLineAsync(client.GetStream());
            try
            {
                await Task.Delay(VisitKeptUnread, lasting);
            }
            catch (OperationCanceledException)
            {
                // The time is up: what it was answered so far is noted, and the connection closed.
            }

            answers.Add(line.IsCompletedSuccessfully ? line.Result : "nothing");
        }

        return answers;
    }
}
