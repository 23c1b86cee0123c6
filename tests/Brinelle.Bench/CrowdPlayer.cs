/*
 * Plays one account against a server over HTTP and keeps what a benchmark reads afterwards: times,
 * errors, purchases and the latest refusal. Requests go through CallAsync, which adds the current
 * authorization, times the call and turns a refusal into null, so the other methods only test for
 * null. SignInAsync must come before the game's calls, since it trades the platform account's
 * credentials for the token they carry. SaveAndOfferAsync and VisitAndBuyAsync then move fish out
 * of and into one list. A player's calls must run one after another, because nothing here is
 * locked.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brinelle.Harness;

namespace Brinelle.Bench;

/// <summary>One of the crowd: makes the calls that a game would, and times each.</summary>
/// <param name="client">Sends its calls; by default one shared by the crowd, from the usual loopback address.</param>
internal sealed class CrowdPlayer(string address, string name, HttpClient? client = null)
{
    private const int FishInTank = 20;
    private const string Guppy = "fff59fc6-355b-563c-869c-5bc69158f81e";

    /// <summary>
    /// Shared so that the crowd draws on one pool of connections. Without a proxy, the machine's
    /// network settings stay out of the calls and their times.
    /// </summary>
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    private readonly Guid _tank = Guid.NewGuid();
    /// <summary>
    /// An offer takes one out and a purchase puts one in, so a full round goes from 20 to 19 and
    /// back. Offering needs at least one left.
    /// </summary>
    private readonly List<Guid> _fish = [.. Enumerable.Range(0, FishInTank).Select(_ => Guid.NewGuid())];
    private AuthenticationHeaderValue? _authorization;

    public string Id { get; } = GameHarness.IdOf(name);
    public List<double> Milliseconds { get; } = [];
    public List<string> Errors { get; } = [];
    public int Purchases { get; private set; }

    /// <summary>The status of the latest call that the server refused.</summary>
    public HttpStatusCode? LastRefusal { get; private set; }

    /// <summary>What the player's calls carry once signed in.</summary>
    public string? Authorization => _authorization?.ToString();

    /// <summary>How the player's platform account signs its calls.</summary>
    public AuthenticationHeaderValue Account =>
        new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Id}:{new string('s', 40)}")));

    /// <returns>False when the server would not make the account.</returns>
    public async Task<bool> SignInAsync()
    {
        _authorization = Account;
        var authCode = await CallAsync("/platform/auth-code", new { displayName = name });
        if (authCode is null)
            return false;

        _authorization = new("Bearer", await CallAsync("/api/auth/google", new { authCode }));
        return true;
    }

    /// <summary>Writes the account's saved game over an empty slot.</summary>
    public async Task<bool> CommitSaveAsync(byte[] data)
    {
        // The commit is signed by the platform account, so the token is set aside and put back
        // once the reply is in, be it a refusal or not. Another call made meanwhile would carry
        // the wrong credentials.
        var token = _authorization;
        _authorization = Account;
        var body = new { baseRevision = 0, playedMillis = 1000, description = "Aquarium Save", data };
        var stored = await CallAsync("/platform/saved-games/aquarium_save/commit", body) is not null;
        _authorization = token;
        return stored;
    }

    public async Task SaveAndOfferAsync()
    {
        await SaveProgressAsync();
        // The tank is saved while the fish is still in the list, so that the server is told of the
        // fish before it is offered for sale.
        await CallAsync("/api/aquariums/save", DescribeTank());
        await CallAsync("/api/fishMarket/publish", new { fishForSaleId = _fish[0], salePrice = 20 });
        _fish.RemoveAt(0);
    }

    /// <returns>False when the server refused it.</returns>
    public async Task<bool> SaveProgressAsync()
    {
        var progress = new { username = name, money = 500, xp = 50_000, mainAquariumId = _tank };
        return await CallAsync("/api/player/save", progress) is not null;
    }

    public async Task VisitAndBuyAsync(CrowdPlayer seller)
    {
        await CallAsync("/api/aquariums/visitRandomFromAnyPlatform");
        await CallAsync($"/api/aquariums/visit/{seller.Id}");
        var offers = await CallAsync($"/api/fishMarket/unsoldPublicationsBySeller/{seller.Id}");
        // A refusal is read as an empty list, and with nothing on offer the visit ends without a
        // purchase.
        if (JsonNode.Parse(offers ?? "[]") is not JsonArray { Count: > 0 } listed)
            return;

        // The cast to string picks the body that CallAsync sends as it is: the bare id, without
        // JSON quotes.
        if (await CallAsync("/api/fishMarket/buy", (string)listed[0]!["id"]!) is null)
            return;

        // Reached only once the purchase went through. From the next save on, the bought fish is
        // described as part of this player's tank.
        _fish.Add((Guid)listed[0]!["fishForSale"]!["id"]!);
        Purchases++;
    }

    private object DescribeTank() => new
    {
        id = _tank,
        lastCleanedAt = "2026-05-13T10:00:00",
        lightId = 1,
        soilId = 2,
        backgroundId = 3,
        capacityLevel = 5,
        privacySetting = 0,
        dirtiness = 12,
        fishDataList = _fish.Select(DescribeFish),
        decorationDataList = Array.Empty<object>(),
    };

    private static object DescribeFish(Guid id) => new
    {
        id,
        ageInMinutes = 45.5,
        health = 100,
        food = 62.25,
        typeId = Guppy,
        lastUpdatedAt = "2026-05-13T10:00:00",
        lastCollectedPaymentFishAge = 30.5,
        variant = 0,
        givenName = "Bo",
        fishGenetics = new { size = 0, metabolism = 0.5, fertility = 0, fortune = 0 },
        badges = "",
    };

    /// <summary>Posts when there is a body: a text as it is, anything else as JSON. Gives null for a refusal.</summary>
    private async Task<string?> CallAsync(string path, object? body = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address + path);
        request.Headers.Add("X-Game-Version", "1.0.0");
        request.Headers.Authorization = _authorization;
        if (body is not null)
            request.Content = new StringContent(body as string ?? JsonSerializer.Serialize(body), null, "application/json");

        var start = Stopwatch.GetTimestamp();
        using var response = await (client ?? Client).SendAsync(request);
        var reply = await response.Content.ReadAsStringAsync();
        // The time includes reading the reply's text, and refused calls are timed like the others.
        Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (response.IsSuccessStatusCode)
            return reply;

        Errors.Add($"{path}: {response.StatusCode} {reply}");
        LastRefusal = response.StatusCode;
        return null;
    }
}
