using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using Brinelle.Server.Configuration;
using HttpCall = Brinelle.Engine.Networking.HttpCall;

namespace Brinelle.Server.Tests.Routing;

public sealed class BodyLimitTests : ServerTest
{
    private const string Slot = "/platform/saved-games/aquarium_save";

    [Fact]
    public void A_caller_without_proof_is_refused_before_a_byte_of_its_body_is_asked_for()
    {
        var ada = SignIn("Ada");
        var guarded = Server.Running.Routes.Where(route => route is { Method: "POST", Access: not Access.Anyone });

        Assert.All(guarded, route =>
        {
            var proof = route.Access == Access.Account ? ada with { Authorization = "Basic eDp5" }
                : ada with { Authorization = null };
            Assert.Equal("HTTP/1.1 401 Unauthorized", FirstAnswerToHeaders(route.Pattern, proof.Authorization));
        });
    }

    [Fact]
    public void Each_route_takes_a_body_that_fits_it_and_no_larger()
    {
        var ada = SignIn("Ada");
        var tank = ada.SaveTank();
        var progress = Wire.Write(new { username = "Ada", money = 1, xp = 2 });

        (string Method, string Path, string Body, HttpStatusCode Expected)[] cases =
        [
            ("GET", "/api/player/", "{}", HttpStatusCode.RequestEntityTooLarge),
            ("GET", "/api/player/", "", HttpStatusCode.OK),
            ("POST", $"/api/aquariums/delete/{Guid.NewGuid()}", new string(' ', 1000), HttpStatusCode.RequestEntityTooLarge),
            ("POST", "/api/player/delete", "{}", HttpStatusCode.OK),
            ("POST", "/api/player/save", progress + new string(' ', Body.Record), HttpStatusCode.RequestEntityTooLarge),
            ("POST", "/api/player/save", progress + new string(' ', Body.Record - progress.Length), HttpStatusCode.OK),
            ("POST", "/api/aquariums/save", tank.ToJson() + new string(' ', Body.Tank), HttpStatusCode.RequestEntityTooLarge),
            ("POST", "/api/aquariums/save", tank.ToJson() + new string(' ', Body.Record * 2), HttpStatusCode.OK),
        ];

        Assert.All(cases, one => Assert.Equal(one.Expected, ada.Send(one.Method, one.Path, one.Body).Status));
    }

    [Fact]
    public async Task One_accounts_uploads_that_trickle_in_keep_no_one_elses_save_waiting()
    {
        Server.Settings = Server.Settings with { Limits = new ServerLimits() };
        var trickler = SignIn("Trickler").Account;
        var saver = SignIn("Saver");

        // Each declares the largest saved game, the server starts to read each, and a little comes now and then.
        var uploads = Enumerable.Range(0, 12).Select(_ => StartUpload(Slot + "/commit", 4 * 1024 * 1024, trickler)).ToList();
        Assert.All(uploads, upload => Assert.Equal("HTTP/1.1 100 Continue", upload.FirstLine));
        using var saved = new CancellationTokenSource();
        var trickling = Task.Run(async () =>
        {
            for (; !saved.IsCancellationRequested; await Task.Delay(500, CancellationToken.None))
                uploads.ForEach(upload => upload.Stream.Write(new byte[250]));
        });

        var save = await Task.Run(() => saver.Post("/api/player/save", new { username = "Saver", money = 1, xp = 2 }));
        await saved.CancelAsync();
        await trickling;
        Assert.Equal(HttpStatusCode.OK, save.Status);
        uploads.ForEach(upload => upload.Client.Dispose());
    }

    [Theory]
    [InlineData(7_000, true)]
    [InlineData(4_000, true)]
    [InlineData(2_000, false)]
    public async Task A_save_that_comes_at_what_a_slow_line_carries_is_stored_and_a_slower_drip_is_dropped(
        int bytesEachSecond, bool stored)
    {
        // Past the grace by a few seconds at the slower pace: what minutes of the line would show, a little sooner.
        var ada = SignIn("Ada");
        var commit = Wire.WriteBytes(new { baseRevision = 0, playedMillis = 1, description = "Slow", data = new byte[70_000] });
        var upload = StartUpload(Slot + "/commit", commit.Length, ada.Account);

        var answer = await SendPacedAsync(upload.Stream, commit, bytesEachSecond);
        Assert.Equal(stored, answer.StartsWith("HTTP/1.1 200", StringComparison.Ordinal));
        Assert.Equal(stored ? 1 : 0, Server.Read(server => server.CloudSlots.Versions(ada.Id).Count));
        upload.Client.Dispose();
    }

    [Fact]
    public void The_game_waits_for_its_largest_save_as_long_as_the_server_may_take_to_read_it()
    {
        // A body at the slowest pace that the shipped floor keeps may fall behind it by the grace.
        var save = new HttpCall(Server.Address) { JsonBody = new string('A', Body.SavedGame) };
        var longest = Body.SavedGame / new ServerLimits().BodyBytesEachSecond + ServerLimits.BodyGrace.TotalSeconds;

        Assert.InRange(save.Patience, longest, double.MaxValue);
    }

    [Fact]
    public async Task Bodies_kept_waiting_leave_little_behind_in_the_buffers_of_their_connections()
    {
        Server.Settings = Server.Settings with { Limits = Server.Settings.Limits with { RequestMegabytes = 4 } };
        var ada = SignIn("Ada");
        var before = PinnedBytes();

        // Sent whole without waiting to be asked, as a flood would: what the server has yet to read waits in its buffers.
        // Each sender blocks a thread of its own, or sixty of them would starve the server of the pool's.
        await Task.WhenAll(Enumerable.Range(0, 60).Select(_ => Task.Factory.StartNew(
            () => SendWhole(ada, Body.Tank), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

        // The buffers are pooled and stay with the server, so they are what each connection may fill: 64 KB, or a
        // megabyte each would stay behind.
        Assert.InRange(PinnedBytes() - before, long.MinValue, 8 * 1024 * 1024);
    }

    /// <summary>
    /// Sends <paramref name="body"/> at the pace of a line, a tenth of a second's worth at a time and catching up after a
    /// late turn, until the server answers or closes.
    /// </summary>
    /// <returns>The server's first line, or nothing when it closed without one.</returns>
    private static async Task<string> SendPacedAsync(NetworkStream stream, byte[] body, int bytesEachSecond)
    {
        var reply = new byte[1024];
        var answered = stream.ReadAtLeastAsync(reply, 1, throwOnEndOfStream: false).AsTask();
        var started = Stopwatch.GetTimestamp();
        try
        {
            for (var sent = 0; sent < body.Length && !answered.IsCompleted;)
            {
                var due = (int)Math.Min(body.Length, Stopwatch.GetElapsedTime(started).TotalSeconds * bytesEachSecond);
                await stream.WriteAsync(body.AsMemory(sent, Math.Max(due - sent, 0)));
                sent = Math.Max(sent, due);
                await Task.WhenAny(answered, Task.Delay(100));
            }
        }
        catch (IOException)
        {
            // Closed as it was written to.
        }

        try
        {
            var length = await answered.WaitAsync(TimeSpan.FromMinutes(1));
            return Encoding.ASCII.GetString(reply, 0, length).Split("\r\n")[0];
        }
        catch (IOException)
        {
            return "";
        }
    }

    private static long PinnedBytes()
    {
        GC.Collect();
        return GC.GetGCMemoryInfo(GCKind.FullBlocking).GenerationInfo[4].SizeAfterBytes;
    }

    private void SendWhole(Caller caller, int bytes)
    {
        using var client = new TcpClient();
        client.Connect(new Uri(Server.Address).Host, new Uri(Server.Address).Port);
        using var stream = client.GetStream();
        var headers = "POST /api/aquariums/save HTTP/1.1\r\nHost: 127.0.0.1\r\nX-Game-Version: 1.0.0\r\n"
            + $"Content-Type: application/json\r\nContent-Length: {bytes}\r\nAuthorization: {caller.Authorization}\r\n\r\n";
        try
        {
            stream.Write([.. Encoding.ASCII.GetBytes(headers), .. Enumerable.Repeat((byte)' ', bytes)]);
            _ = stream.ReadAtLeast(new byte[1024], 1, throwOnEndOfStream: false);
        }
        catch (IOException)
        {
            // Refused as busy, and closed before the body was through.
        }
    }

    private (TcpClient Client, NetworkStream Stream, string FirstLine) StartUpload(string path, int bytes, Caller caller)
    {
        var client = new TcpClient();
        client.Connect(new Uri(Server.Address).Host, new Uri(Server.Address).Port);
        var stream = client.GetStream();
        var headers = new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"POST {path} HTTP/1.1\r\n")
            .Append("Host: 127.0.0.1\r\nX-Game-Version: 1.0.0\r\nContent-Type: application/json\r\n")
            .Append(CultureInfo.InvariantCulture, $"Content-Length: {bytes}\r\nExpect: 100-continue\r\n")
            .Append(CultureInfo.InvariantCulture, $"Authorization: {caller.Authorization}\r\n\r\n");
        stream.Write(Encoding.ASCII.GetBytes(headers.ToString()));
        var firstLine = new StringBuilder();
        for (var letter = stream.ReadByte(); letter is >= 0 and not '\n'; letter = stream.ReadByte())
            firstLine.Append((char)letter);
        stream.ReadExactly(new byte[2]);
        return (client, stream, firstLine.ToString().TrimEnd('\r'));
    }

    /// <summary>
    /// Asks to send a large body and waits for the server's first word: a server that means to read the body says
    /// "continue" first.
    /// </summary>
    private string FirstAnswerToHeaders(string path, string? authorization)
    {
        using var client = new TcpClient();
        client.Connect(new Uri(Server.Address).Host, new Uri(Server.Address).Port);
        using var stream = client.GetStream();
        var headers = new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"POST {path.Replace("{", "").Replace("}", "")} HTTP/1.1\r\n")
            .Append("Host: 127.0.0.1\r\nX-Game-Version: 1.0.0\r\nContent-Type: application/json\r\n")
            .Append(CultureInfo.InvariantCulture, $"Content-Length: {GameServer.MaxBodyBytes}\r\nExpect: 100-continue\r\n")
            .Append(authorization is null ? "" : $"Authorization: {authorization}\r\n")
            .Append("\r\n");
        stream.Write(Encoding.ASCII.GetBytes(headers.ToString()));
        using var reader = new StreamReader(stream, Encoding.ASCII);
        return reader.ReadLine() ?? "";
    }
}
