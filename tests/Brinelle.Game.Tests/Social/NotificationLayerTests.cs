/*
 * Drives the layer that shows inbox notices as cards, first with made-up notices and then with a
 * mail claimed through the real server. SetNotifications hands it the whole feed, Show adds one
 * message or notice, and the tests read the result from the cards. The last test calls MessageText
 * directly to check the wording.
 */
using Brinelle.Game.Social.Ui;
using Brinelle.Server.Inbox;
using static Brinelle.Game.Backend.JsonToDataConverter;
using Reward = Brinelle.Server.Inbox.Reward;

namespace Brinelle.Game.Tests.Social;

public sealed class NotificationLayerTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline().Start();
    private readonly NotificationLayerUITK _layer = UITKPanels.Get<NotificationLayerUITK>()!;

    public NotificationLayerTests()
    {
        _layer.AttachToMarket(_layer.Root);
        _layer.SetVisible(true);
    }

    private List<Button> Cards => _layer.Root.FindAll<Button>("toast");

    private IEnumerable<string> Texts => Cards.Select(card => card.Find<Label>("toast-message").Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Cards_follow_the_feed_once_for_each_id_and_a_plain_message_leaves_by_itself()
    {
        _layer.Show("Hello");
        // The second a and the later Show of b make no new card, and the plain message stays below
        // the feed.
        _layer.SetNotifications([Notice("a"), Notice("b"), Notice("a"), Notice("c")]);
        _layer.Show(Notice("b"));
        Assert.Equal(["a", "b", "c", "Hello"], Texts);
        var cardOfB = Cards[1];

        _layer.SetNotifications([Notice("c"), Notice("b", readAt: "today")]);
        Assert.Equal(["c", "b", "Hello"], Texts);
        // The card is moved and updated rather than made again, and Count leaves the plain message
        // out.
        Assert.Same(cardOfB, Cards[1]);
        Assert.Equal((true, false, 2), (Cards[0].HasClass("is-unread"), cardOfB.HasClass("is-unread"), _layer.Count));

        _game.Run(4.5f);
        Assert.Equal(["c", "b"], Texts);
    }

    [Fact]
    public void A_tap_claims_a_card_for_good_and_a_failed_claim_leaves_it_to_try_again()
    {
        _game.AllowErrors("not_found");
        var mail = _game.FetchMail(_game.SendMail("Sold", new Reward(RewardKind.Shells, 25)));
        // The server has no mail with the id unknown, so claiming that card fails with not_found.
        _layer.SetNotifications([mail, Notice("unknown")]);
        _game.Run(0.5f);
        Assert.Equal("25", Cards[0].Find<Label>("toast-reward-amount").Text);

        _game.Click(Cards[1]);
        _game.FinishRequests();
        Assert.True(Cards[1].Enabled && _game.Shows("toast-error"));

        _game.Click(Cards[0]);
        // The feed empties while the claim is under way, yet the card must stay until the answer
        // comes.
        _layer.SetNotifications([]);
        Assert.Equal(["Sold"], Texts);
        _game.FinishRequests();
        Assert.Equal((25, 0), (Post.Shells, _layer.Count));

        _game.Run(0.6f);
        // A stale feed that still lists the claimed mail must not bring its card back.
        _layer.SetNotifications([mail]);
        Assert.Empty(Cards);
        Assert.False(_layer.IsOpen);
    }

    [Fact]
    public void Prizes_and_sales_are_told_in_the_players_language()
    {
        // The name before the colon is trimmed, and dropped when empty. The message is shown as it
        // came when the key is empty or the reward is 0, and a sale without a fish name uses the
        // species' name.
        const string PrizeKey = NotificationLayerUITK.CompetitionRewardKey;
        var species = _game.Game.fishTypes.Values.First();
        (NotificationDTO Notice, string Key, string Start)[] cases =
        [
            (new() { message = " Reef : won", competitionRank = 3, rewardAmount = 1 }, PrizeKey, "Reef: You came #3!"),
            (new() { message = ": won", competitionRank = 3, rewardAmount = 1 }, PrizeKey, "You came #3!"),
            (new() { message = "Reef: won", competitionRank = 3, rewardAmount = 1 }, "", "Reef: won"),
            (new() { message = "Reef: won", competitionRank = 3 }, PrizeKey, "Reef: won"),
            (new FishSaleNotificationDTO { fishName = "Dot", buyerName = "Bo" }, PrizeKey, "Dot has a new home!\nBought by Bo."),
            (new FishSaleNotificationDTO { fishTypeId = $"{species.Id}", buyerName = "Bo" }, PrizeKey,
                $"{species.Name} has a new home!\nBought by Bo."),
        ];

        Assert.All(cases, one => Assert.StartsWith(
            one.Start, NotificationLayerUITK.MessageText(one.Notice, NotificationLayerUITK.FishSaleKey, one.Key)));
    }

    private static NotificationDTO Notice(string id, string? readAt = null) => new() { id = id, message = id, readAt = readAt };
}
