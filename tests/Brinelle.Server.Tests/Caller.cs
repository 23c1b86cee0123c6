/*
 * Sends a player's requests to a running server and returns each answer as a status and text.
 * SignIn makes a caller with a session, and the other helpers end in Send, which adds the version
 * and authorization headers. Callers are immutable records, so Account, From and WithSecret return
 * changed copies and leave the caller they started from as it was.
 */
using System.Net.Sockets;
using System.Text;
using Brinelle.Harness;

namespace Brinelle.Server.Tests;

/// <summary>One player, making the calls that a game would.</summary>
public sealed record Caller(string Address, string Id, string? Authorization)
{
    /// <summary>
    /// One client serves the callers that From has not changed, so they share its pool of
    /// connections. Proxy settings of the machine are ignored.
    /// </summary>
    private static readonly HttpClient Shared = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Being part of the record, the client is carried along by "with", so a caller made by From
    /// keeps its source address after Account.
    /// </summary>
    private HttpClient Client { get; init; } = Shared;

    public int Shells => (int)Get("/api/player/").Json["shells"]!;

    /// <summary>The same player, calling as their platform account.</summary>
    public Caller Account => WithSecret(new string('s', 40));

    /// <summary>
    /// Takes two steps: the platform account, with its Basic secret, obtains a code, and the bare
    /// caller trades that code for the token used from then on. Either refusal fails at once
    /// through Ok.
    /// </summary>
    public static Caller SignIn(string address, string name)
    {
        var stranger = new Caller(address, GameHarness.IdOf(name), null);
        var authCode = stranger.Account.Post("/platform/auth-code", new { displayName = name }).Ok().Text;
        return stranger with { Authorization = "Bearer " + stranger.Post("/api/auth/google", new { authCode }).Ok().Text };
    }

    /// <summary>The same player, calling from another of this machine's own addresses, as any process may.</summary>
    public Caller From(string loopbackAddress)
    {
        // Port 0 lets the system pick a free port, so only the address is fixed.
        var source = new IPEndPoint(IPAddress.Parse(loopbackAddress), 0);
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancellation) =>
            {
                var socket = new Socket(source.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
                // Binding before connecting is what sets the address that the server sees.
                socket.Bind(source);
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                // The stream owns the socket, so closing the connection releases it too.
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        return this with { Client = new HttpClient(handler) };
    }

    public Caller WithSecret(string secret) =>
        this with { Authorization = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Id}:{secret}")) };

    public Reply Get(string path) => Send("GET", path, null);

    /// <summary>A text goes out as it is, anything else as JSON.</summary>
    public Reply Post(string path, object? body = null) =>
        Send("POST", path, body as string ?? (body == null ? "" : Wire.Write(body)));

    /// <summary>
    /// A null body sends no content at all, while an empty one still goes out as JSON content of
    /// length zero.
    /// </summary>
    public Reply Send(string method, string path, string? body)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), Address + path);
        request.Headers.Add("X-Game-Version", "1.0.0");
        // With a large body the client waits for the server's word before sending it, so a refusal
        // can arrive before the upload. A null body compares as false.
        request.Headers.ExpectContinue = body?.Length > Body.Record;
        // Added without validation, so a test can also send a malformed value.
        if (Authorization != null)
            request.Headers.TryAddWithoutValidation("Authorization", Authorization);
        if (body is not null)
            request.Content = new StringContent(body ?? "", Encoding.UTF8, "application/json");

        using var response = Client.Send(request);
        return new Reply(response.StatusCode, new StreamReader(response.Content.ReadAsStream()).ReadToEnd());
    }

    /// <summary>Saves a new tank with so many new fish in it.</summary>
    public Tank SaveTank(int fish = 1, int privacy = 0)
    {
        // The default privacy of 0 makes a tank that can enter a competition; 1 does not.
        var tank = new Tank(Guid.NewGuid(), [.. Enumerable.Range(0, fish).Select(_ => Guid.NewGuid())], privacy);
        Save(tank).Ok();
        return tank;
    }

    public Reply Save(Tank tank) => Post("/api/aquariums/save", tank.ToJson());

    public Reply Publish(Guid fishForSaleId, int salePrice = 20) =>
        Post("/api/fishMarket/publish", new { fishForSaleId, salePrice });

    public JsonArray Inbox(string state = "all", int page = 0) =>
        Get($"/api/notifications/inbox?state={state}&page={page}").Json.AsArray();

    public Reply Claim(string id, string deliveryToken = "token") =>
        Post("/api/notifications/inbox/claim", new { id, deliveryToken });
}
