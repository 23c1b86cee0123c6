using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Brinelle.Harness;
using Brinelle.Server.CloudSlots;

namespace Brinelle.Bench;

// One account whose slot holds two of the largest saves, reading it from many connections: reading none of the answers,
// and reading all of them while another player saves.
internal sealed partial class ServerLoadBenchmark
{
    private const int UnreadReads = 250;
    private const int SlotReaders = 80;
    private const double MostAbovePeakMegabytes = 300;
    private const string SlotPath = "/platform/saved-games/aquarium_save";

    private static readonly TimeSpan UnreadFor = TimeSpan.FromSeconds(30);

    private void MeasureUnreadReplies()
    {
        using var server = new ServedAlone();
        var reader = Task.Run(() => FillSlotAsync(server.Address)).GetAwaiter().GetResult();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var idle = server.Megabytes;
        Note("the idle server", idle, "MB");

        var answers = Task.Run(() => ReadUnreadAsync(server.Address, reader.Account)).GetAwaiter().GetResult();
        answers.CountBy(answer => answer).ToList()
            .ForEach(answer => Console.WriteLine($"  {answer.Value} answered {answer.Key}"));
        AtMost($"the peak above idle, {UnreadReads} unread reads", server.PeakMegabytes - idle, MostAbovePeakMegabytes, "MB");
        Thread.Sleep(Afterwards);
        AtMost(
            $"above idle {Afterwards.TotalSeconds:0} s after", server.Megabytes - idle, MostAboveIdleAfterwardsMegabytes, "MB");
    }

    private void MeasureSlotReaders()
    {
        using var server = new ServedAlone();
        var (reads, saves) = Task.Run(async () =>
        {
            var reader = await FillSlotAsync(server.Address);
            var saver = new CrowdPlayer(server.Address, "Saver");
            await saver.SignInAsync();
            using var lasting = new CancellationTokenSource(UnreadFor);
            var readers = Enumerable.Range(0, SlotReaders)
                .Select(_ => ReadOnAsync(server.Address, reader.Account, lasting.Token)).ToList();
            var saves = await SaveEachIntervalAsync(saver, lasting.Token);
            return ((await Task.WhenAll(readers)).Sum(), saves);
        }).GetAwaiter().GetResult();

        Note($"full slots read by {SlotReaders} connections of one account in {UnreadFor.TotalSeconds:0} s", reads, "");
        AtMost("saves refused meanwhile", saves.Count(save => !save.Stored), 0, "");
        Note("the median save meanwhile", saves.Select(save => save.Milliseconds).Order().ElementAt(saves.Count / 2), "ms");
        AtMost("the slowest save meanwhile", saves.Max(save => save.Milliseconds), SlowestSaveMilliseconds);
    }

    /// <summary>An account whose slot holds two versions of the largest save, as two devices that wrote apart leave it.</summary>
    private static async Task<CrowdPlayer> FillSlotAsync(string address)
    {
        var reader = new CrowdPlayer(address, "Reader");
        await reader.SignInAsync();
        await reader.CommitSaveAsync(RandomNumberGenerator.GetBytes(CloudSlotStore.MaxDataBytes));
        await reader.CommitSaveAsync(RandomNumberGenerator.GetBytes(CloudSlotStore.MaxDataBytes));
        return reader;
    }

    /// <returns>The first line of each answer, read while the rest stays unread for a while; then all are closed.</returns>
    private static async Task<string[]> ReadUnreadAsync(string address, AuthenticationHeaderValue account)
    {
        var server = new Uri(address);
        var clients = new List<TcpClient>();
        var request = Encoding.ASCII.GetBytes(
            $"GET {SlotPath} HTTP/1.1\r\nHost: {server.Authority}\r\nAuthorization: {account}\r\n\r\n");
        var lines = new List<Task<string>>();
        for (var number = 0; number < UnreadReads; number++)
        {
            var client = new TcpClient { ReceiveBufferSize = 4096 };
            await client.ConnectAsync(server.Host, server.Port);
            await client.GetStream().WriteAsync(request);
            clients.Add(client);
            lines.Add(FirstLineAsync(client.GetStream()));
        }

        await Task.WhenAny(Task.WhenAll(lines), Task.Delay(UnreadFor));
        clients.ForEach(client => client.Dispose());
        return [.. lines.Select(line => line.IsCompletedSuccessfully ? line.Result : "nothing")];
    }

    private static async Task<string> FirstLineAsync(NetworkStream stream) =>
        await StatusLine.ReadAsync(stream) switch
        {
            null => "a reset",
            "" => "a close",
            var line => line,
        };

    /// <returns>How many whole answers it read before the time was up.</returns>
    private static async Task<int> ReadOnAsync(string address, AuthenticationHeaderValue account, CancellationToken lasting)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        client.DefaultRequestHeaders.Authorization = account;
        var reads = 0;
        while (!lasting.IsCancellationRequested)
        {
            try
            {
                using var reply = await client.GetAsync(address + SlotPath, lasting);
                await reply.Content.ReadAsByteArrayAsync(lasting);
                reads += reply.IsSuccessStatusCode ? 1 : 0;
            }
            catch (OperationCanceledException)
            {
                break;
            }
        }

        return reads;
    }
}
