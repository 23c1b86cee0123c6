/*
 * Claims mail that holds money, shells, an item and decorations against the real server, and cuts
 * the claim short by a kill, a stopped server or a failed disk write. Three tests share a loop:
 * SendOneOfEach posts the mail, the claim is broken one step later on each pass, the game is
 * loaded again, and AssertCreditedOnce claims twice more and compares Owned with its value before.
 * The other tests cover refusals, overlapping claims, a fish sale and the server's receipt.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Social;
using Brinelle.Server.Inbox;
using static Brinelle.Game.Backend.JsonToDataConverter;
using Reward = Brinelle.Server.Inbox.Reward;

namespace Brinelle.Game.Tests.Social;

public sealed class MailClaimTests : IDisposable
{
    private const string Item = "RareEgg";

    private readonly GameHarness _game = new GameHarness().GoOnline().Load();

    private static Guid DecorationId => DecorationInventory.Instance.decorationTypes.Keys.Min();

    private (int Coins, int Shells, int Items, int Decorations) Owned => (
        _game.Coins,
        Post.Shells,
        _game.CountOf(Item),
        DecorationInventory.Instance.ownedDecorations.DistinctBy(piece => piece.Id).Count());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_claim_killed_after_any_of_its_requests_is_credited_exactly_once()
    {
        var stagesSeen = new HashSet<(bool Recorded, bool Credited, bool Delivered)>();
        _game.Restart();
        for (var frames = 0; frames < 5; frames++)
        {
            var (before, id) = (Owned, SendOneOfEach());
            new Notification(_game.FetchMail(id)).Claim(null, Assert.Fail);
            _game.Step(frames);
            _game.Kill();

            var mail = _game.Load().FetchMail(id);
            // The coins are read after the reload, so Credited means that the credit was saved and
            // not just held in memory.
            stagesSeen.Add((mail.claimedAt != null, _game.Coins != before.Coins, mail.delivered));
            AssertCreditedOnce(id, before);
        }

        // Some kill must fall after the server recorded the claim but before the credit, and
        // another after everything was done, or the loop would prove little.
        Assert.Superset(new HashSet<(bool, bool, bool)> { (true, false, false), (true, true, true) }, stagesSeen);
    }

    [Fact]
    public void A_claim_that_loses_the_server_before_any_of_its_requests_is_credited_exactly_once()
    {
        var credited = new List<bool>();
        _game.ExpectErrors("Connection refused");
        _game.ExpectErrors("Could not refresh the reward balance. Please retry.");
        _game.Restart();
        for (var requestsAnswered = 0; requestsAnswered < 3; requestsAnswered++)
        {
            var (before, id) = (Owned, SendOneOfEach());
            var mail = _game.FetchMail(id);
            string? error = null;
            StopServerAfter(requestsAnswered, () => new Notification(mail).Claim(null, text => error = text));
            _game.RunUntil(() => error != null);
            credited.Add(_game.Coins != before.Coins);
            _game.Kill();

            _game.Server.Start();
            // Even the pass that credited the reward leaves the mail undelivered, so it can be
            // claimed again.
            Assert.False(_game.Load().FetchMail(id).delivered);
            AssertCreditedOnce(id, before);
        }

        // With two requests answered the coins are credited, while the last request, which marks
        // the mail delivered, fails.
        Assert.Equal([false, false, true], credited);
    }

    [Fact]
    public void A_claim_that_loses_power_at_any_step_of_its_writes_is_credited_exactly_once()
    {
        _game.ExpectErrors("[SaveSystem] Mail delivery was not saved");
        _game.ExpectErrors("Could not save the claim. Please retry.");
        _game.ExpectErrors("Could not save the reward. Your mail is available to retry.");
        _game.Restart();
        var errors = new HashSet<string?>();
        // Runs until a claim gives no error, which is when goodSteps covers each disk step that it
        // takes.
        for (var goodSteps = 0; !errors.Contains(null); goodSteps++)
        {
            var (before, id) = (Owned, SendOneOfEach());
            var (mail, left) = (_game.FetchMail(id), goodSteps);
            // With goodSteps at 2, left goes 1, 0, -1: two steps pass and the third throws, as
            // does each one after it.
            Disk.BeforeStep = (_, _) => ArgumentOutOfRangeException.ThrowIfNegative(--left);
            errors.Add(_game.Claim(mail));
            _game.Kill();
            // The hook stays set through the kill, but must be gone before the load and the claims
            // that follow, or it would go on throwing.
            Disk.BeforeStep = null;

            _game.Load();
            AssertCreditedOnce(id, before);
        }

        Assert.Contains("Could not save the claim. Please retry.", errors);
        Assert.Contains("Could not save the reward. Your mail is available to retry.", errors);
    }

    [Fact]
    public void What_cannot_be_credited_is_refused_before_the_backend_hears_of_it()
    {
        // Leaves room for exactly 999 coins: 1000 more is refused below, and 999 more reaches
        // Player.MaxMoneyOrXp.
        Player.Instance.Money.CurrentValue = 999_999_000;
        var before = Owned;
        (Reward Reward, string Error)[] cases =
        [
            (new(RewardKind.Money, 0), "Invalid reward amount."),
            (new(RewardKind.Money, 1000), "not enough room in your money balance"),
            (new(RewardKind.Decoration, int.MaxValue, $"{DecorationId}"), "Invalid reward amount."),
            (new(RewardKind.Decoration, 1, "castle"), "needs a newer game version"),
            (new(RewardKind.Item, 1, $"{Guid.NewGuid()}"), "needs a newer game version"),
            (new(RewardKind.Item, int.MaxValue, $"{_game.ItemType(Item).Id}"), "Your bag is full"),
            (new((RewardKind)9, 1), "Unsupported reward type."),
        ];
        foreach (var (_, error) in cases)
            _game.ExpectErrors(error);

        foreach (var (reward, error) in cases)
        {
            // The five shells in front are valid, so Owned stays the same only if one bad reward
            // holds back the whole mail.
            var id = _game.SendMail("Gift", new(RewardKind.Shells, 5), reward);
            Assert.Contains(error, _game.Claim(_game.FetchMail(id)));
            Assert.Null(_game.FetchMail(id).claimedAt);
        }

        Assert.Equal(before, Owned);
        Assert.Null(_game.Claim(_game.FetchMail(_game.SendMail("Gift", new Reward(RewardKind.Money, 999)))));
        Assert.Equal(Player.MaxMoneyOrXp, _game.Coins);
    }

    [Fact]
    public void A_second_claim_is_turned_away_and_shells_become_the_backends_balance()
    {
        var mail = _game.FetchMail(_game.SendMail("Gift", new Reward(RewardKind.Shells, 25)));
        // The server knows nothing of these 900, so ending at 25 and not 925 shows that its figure
        // replaces the local one.
        Player.Instance.Shells.CurrentValue = 900;
        string? refusal = null;

        new Notification(mail).Claim(null, Assert.Fail);
        // No frame has run since the first claim, which is still under way, so this one is
        // refused.
        new Notification(mail).Claim(null, text => refusal = text);
        _game.FinishRequests();

        Assert.Equal(("Another mail is being claimed. Please try again.", 25), (refusal, Post.Shells));
    }

    [Fact]
    public void Claiming_a_sale_that_the_market_has_not_seen_yet_still_takes_the_fish()
    {
        var fish = _game.GiveFish().FishData;
        var sale = new Mail(Mail.FishSale, "", [new(RewardKind.Shells, 25)]) { FishId = fish.Id };
        _game.Server.Arrange(server => server.Inbox.Send(_game.PlayerId, sale));

        Assert.Null(_game.Claim(_game.FetchMail(sale.Id)));

        Assert.Equal((25, false), (Post.Shells, _game.Tank.data.fishDataList.Contains(fish)));
    }

    /// <summary>
    /// The claimed mail promises 500 coins, which no case pays. A receipt without attachments pays
    /// its rewardAmount of 7, an attachments list overrides that even when empty, and a receipt
    /// already delivered pays nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"a","rewardAmount":7}""", true, 7)]
    [InlineData("""{"id":"a","rewardAmount":7,"attachments":[]}""", true, 0)]
    [InlineData("""{"id":"a","rewardAmount":7,"delivered":true}""", true, 0)]
    [InlineData("""{"id":"other","rewardAmount":7}""", false, 0, "The receipt is for another mail.")]
    [InlineData("""{"id":"a","attachments":[null]}""", false, 0, "The receipt could not be read.")]
    [InlineData("<html>", false, 0, "'<' is an invalid start of a value")]
    public void The_receipt_decides_what_is_credited_and_a_bad_one_frees_the_next_claim(
        string receipt, bool succeeds, int coins, string? expectedError = null)
    {
        using var backend = new ScriptedServer();
        backend.Answer(receipt);
        Post.Divert(backend.Address);
        if (expectedError != null)
            _game.ExpectErrors(expectedError);
        var before = _game.Coins;

        var error = _game.Claim(new NotificationDTO { id = "a", rewardAmount = 500 });

        // claiming must be false after a failure too, or the next claim would be turned away.
        Assert.Equal((succeeds, coins, false), (error == null, _game.Coins - before, Notification.claiming));
    }

    /// <summary>
    /// AssertCreditedOnce adds up these same amounts, so change both together.
    /// </summary>
    private string SendOneOfEach() => _game.SendMail(
        "Gift",
        new(RewardKind.Money, 100),
        new(RewardKind.Shells, 10),
        new(RewardKind.Item, 1, $"{_game.ItemType(Item).Id}"),
        new(RewardKind.Decoration, 3, $"{DecorationId}"));

    // A frame hands over one reply, and its handler sends the next request.
    private void StopServerAfter(int requestsAnswered, Action start)
    {
        // For 2, the start sends the first request, one frame handles its reply and sends the
        // second, and the wait lets that reply arrive unhandled. The server then stops, so the
        // third request finds nobody. For 0 it must stop before the claim starts.
        if (requestsAnswered > 0)
        {
            start();
            _game.Step(requestsAnswered - 1);
            Http.WaitForNetwork(_game.NetworkPatience);
        }

        _game.Server.Stop();
        if (requestsAnswered == 0)
            start();
    }

    private void AssertCreditedOnce(string id, (int Coins, int Shells, int Items, int Decorations) before)
    {
        var mail = _game.FetchMail(id);
        // The first claim finishes whatever the broken one left undone, and the second shows that
        // a repeat succeeds without paying again.
        Assert.Null(_game.Claim(mail));
        Assert.Null(_game.Claim(mail));
        Assert.Equal((before.Coins + 100, before.Shells + 10, before.Items + 1, before.Decorations + 3), Owned);
        Assert.True(_game.FetchMail(id).delivered);
    }
}
