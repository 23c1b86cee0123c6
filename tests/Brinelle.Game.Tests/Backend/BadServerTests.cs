/*
 * Runs the game against a scripted server whose replies are broken, refused or missing, and checks
 * that requests still end in one answer and that the local save survives. A test sets a fixed
 * Answer or a Script, and collects callbacks through Ask, which fails unless exactly one comes.
 * Most tests call SignIn first and then replace its replies, since it needs a working sign-in; the
 * first test boots straight into the bad ones.
 */
using System.Text;
using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Market;

namespace Brinelle.Game.Tests.Backend;

public sealed class BadServerTests : IDisposable
{
    private readonly ScriptedServer _server = new();
    private readonly GameHarness _game = new();

    private static Infrastructure Backend => Infrastructure.Instance;

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    private const string NoPublications = "Failed to load publications: Failed to parse data";

    /// <summary>
    /// Each row gives the status, the body and the errors that loading must log. Status 0 is no
    /// HTTP status but marks a server that never replies.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>\n<p>Welcome to the hotel</p>")]
    [InlineData(200, "garbage", "'g' is an invalid start of a value", NoPublications)]
    [InlineData(200, "null", "The reply holds no record", "The reply is not a list of records", NoPublications)]
    [InlineData(200, "")]
    [InlineData(
        200, """{"serverEpochMillis":9000000000000000000,"versions":[{"revision":1,"data":"AAAA"}]}""",
        "The reply is not a list of records", NoPublications)]
    [InlineData(500, "")]
    [InlineData(0, "never answers")]
    public void Whatever_the_server_says_the_game_loads_and_its_save_stays_whole(int status, string body, params string[] errors)
    {
        // Added in a run without the scripted server and saved by quitting, so that there is a
        // save for the bad replies to harm.
        var fish = _game.Load().AddGuppy();
        _game.Quit();
        foreach (var error in errors)
            _game.ExpectErrors(error);
        _server.Answer(body, status);
        if (status == 0)
            StopAnswering();

        _game.UseServer(_server.Address).Boot();
        _game.RunUntil(() => GameController.Instance.gameLoaded, within: 60);
        _game.Run(3);
        // Matters for the row whose server time is 9e18 milliseconds, far past the last date .NET
        // can hold: the game must stay on its own clock.
        Assert.Equal(_game.Clock.GetUtcNow().Date, GameClock.UtcNow.Date);
        _game.Quit();

        // Loading without a server shows what the local save alone holds.
        _game.UseServer("").Load();
        Assert.Contains(Play.FirstTank.fishDataList, kept => kept.Id == fish.Id);
        Assert.DoesNotContain(_game.Logged, entry => entry.Exception != null);
    }

    [Fact]
    public void The_token_is_trimmed_and_a_refused_read_is_sent_only_once_more()
    {
        SignIn();
        // Any path but the secret one, the sign-in included, gives a new token wrapped in white
        // space, while the secret one is refused each time.
        _server.Script = request => request.Path == "/api/secret" ? (401, "no"u8.ToArray()) : (200, " second\r\n"u8.ToArray());

        // The second refusal is not retried; its body reaches the failure callback.
        Assert.Equal("no", _game.Ask<string>(done => BackendApi.Get("/api/secret", null, done)));

        Assert.Equal(
            ["Bearer first", "Bearer second"],
            _server.Requests.Where(request => request.Path == "/api/secret").Select(
                request => request.Headers["Authorization"]));
    }

    [Fact]
    public void An_unreadable_reply_ends_in_one_failure_and_frees_the_fish()
    {
        SignIn();
        var fish = _game.AddGuppy();
        var offer = new JsonToDataConverter.NewPublicationDTO { fishForSaleId = fish.Id.ToString(), salePrice = 10 };
        // Valid JSON, but a list where single records are expected, and neither entry is a
        // readable listing.
        _server.Answer("""[{"id":"a"},7]""");

        Assert.Equal(
            "Failed to parse data", _game.Ask<string>(done => Backend.FishMarketRepository.PublishFish(offer, null, done)));
        Assert.False(FishMarketRepository.IsFishPublished(fish));
        // A list leaves out entries it cannot read instead of failing, so both are dropped and the
        // result is an empty success.
        Assert.Empty(_game.Ask<List<JsonToDataConverter.PublicationDTO>>(done =>
            Backend.FishMarketRepository.GetUnclaimedPublications(done, error => Assert.Fail(error))));
        _game.Ask<string>(done => Backend.NotificationRepository.GetFishSaleNotifications(_ => Assert.Fail(), done));
        _game.Ask<bool>(done => Backend.FriendRepository.LoadRandomShop((_, _, _, _) => done(true), () => done(false)));
        Assert.False(_game.Ask<bool>(done => Backend.CompetitionRepository.GetCurrent((ok, _) => done(ok))));
        // A like counts as done on status 200 even when its reply cannot be read; only the result
        // is then null.
        Assert.True(_game.Ask<bool>(done =>
            Backend.CompetitionRepository.Like("c", "1", (ok, result, _) => done(ok && result == null))));
        Assert.Equal(0, _game.Ask<int>(done => Backend.PlayerRepository.ClaimTrashShells(5, done)));
    }

    [Fact]
    public void A_listing_that_cannot_be_read_is_left_out_of_either_list_and_the_others_load()
    {
        SignIn();
        var mine = _game.AddGuppy();
        var (first, last) = (Guid.NewGuid(), Guid.NewGuid());
        // Entry b has no valid fish id and 7 is no record. In c and d the numbers still fit a
        // float, but are far outside what a fish can have.
        _server.Answer($$"""
            [{"id":"a","fishForSale":{{Listed(first)}},"salePrice":5},
             {"id":"b","fishForSale":{"id":"not-a-fish"},"salePrice":6},
             {"id":"c","fishForSale":{{Listed(mine.Id, health: "-3e38")}},"salePrice":7},
             {"id":"d","fishForSale":{{Listed(Guid.NewGuid(), food: "3e38")}},"salePrice":8},
             7,
             {"id":"e","fishForSale":{{Listed(last)}},"salePrice":9}]
            """);

        var offers = _game.Ask<List<JsonToDataConverter.PublicationDTO>>(done =>
            Backend.FishMarketRepository.GetUnsoldPublicationsBySellerId("seller", done, error => Assert.Fail(error)));
        var own = _game.Ask<List<JsonToDataConverter.PublicationDTO>>(done =>
            Backend.FishMarketRepository.GetUnclaimedPublications(done, error => Assert.Fail(error)));

        Assert.Equal(["a", "e"], offers.Select(listing => listing.id));
        // The player's own list keeps c and d despite their numbers, so that the fish in c is
        // still known to be published; the seller's list drops them along with b and 7, which
        // makes the 4 in the log.
        Assert.Equal(["a", "c", "d", "e"], own.Select(listing => listing.id));
        Assert.Equal(mine.Id.ToString(), own[1].fishForSale?.id);
        Assert.True(FishMarketRepository.IsFishPublished(mine));
        Assert.Contains(_game.Logged, entry => entry.Message.Contains("Left out 4 of a seller's listings"));
    }

    private static string Listed(Guid id, string health = "100", string food = "50") => $$"""
        {"id":"{{id}}","ageInMinutes":10,"health":{{health}},"food":{{food}},"typeId":"{{Guid.Empty}}",
         "lastUpdatedAt":"2026-05-13T10:00:00Z","lastCollectedPaymentFishAge":0,"variant":0}
        """;

    [Fact]
    public void A_cloud_deletion_that_failed_says_so()
    {
        SignIn();
        // Everything but the deletion succeeds, so a false answer can come only from the refused
        // delete.
        _server.Script = request => request.Path.EndsWith("/delete") ? (500, []) : (200, """{"versions":[]}"""u8.ToArray());

        Assert.False(_game.Ask<bool>(new GooglePlayCloudSaveService().DeleteFromCloud));
    }

    [Fact]
    public void An_id_stays_one_step_of_its_path_or_is_not_sent()
    {
        SignIn();
        _server.Answer("no", 404);
        // Forgets the requests made while signing in, so that the final comparison sees just those
        // of the loop.
        _server.Requests.Clear();

        foreach (var id in new[] { "..", ".", "", "a/../b c" })
        {
            _game.Ask<string>(done => Backend.FishMarketRepository.GetUnsoldPublicationsBySellerId(id, null, done));
            _game.Ask<bool>(done => Backend.CompetitionRepository.VisitById(id, id, (ok, _, _) => done(ok)));
            _game.Ask<string?>(done => Backend.FriendRepository.VisitById(id, (_, userId, _, _) => done(userId)));
        }

        // The slashes and the space are escaped, which keeps the id in one path segment. The other
        // three ids are never sent, yet their calls must still answer, as Ask demands.
        const string Step = "a%2F..%2Fb%20c";
        Assert.Equal(
            [
                $"/api/fishMarket/unsoldPublicationsBySeller/{Step}",
                $"/api/competitions/{Step}/visit/{Step}",
                $"/api/aquariums/visit/{Step}",
            ],
            _server.Requests.Select(request => request.Path));
    }

    private void SignIn()
    {
        _game.AllowErrors("Failed to");
        _game.AllowErrors("Error deserializing");
        // The line break after the token is there to be trimmed; the bare {} replies elsewhere
        // cause the errors allowed above.
        _server.Script = request => (200, Encoding.UTF8.GetBytes(request.Path.Contains("auth") ? "first\n" : "{}"));
        _game.UseServer(_server.Address).Load();
        _game.Run(5);
        Assert.True(ServerAuthManager.IsOnline);
    }

    private void StopAnswering()
    {
        // A null reply leaves the request open. The zero waits and the longer frames keep the test
        // short: at 0.25 seconds a frame, Run(3) takes 12 frames.
        _server.Script = _ => null;
        _game.NetworkPatience = TimeSpan.Zero;
        _game.Host = _game.Host with { QuitGrace = TimeSpan.Zero };
        _game.FrameSeconds = 0.25f;
    }
}
