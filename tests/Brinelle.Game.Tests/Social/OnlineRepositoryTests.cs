/*
 * Calls the game's repositories against a real server with sample data, and follows one player's
 * action through to what another player or a moderator sees. Ask turns a callback into a returned
 * value, and Assert.Fail as the error callback ends the test on a refusal. The calls act for the
 * player of the moment, so SwitchTo must come before the other player's steps, and an id needed
 * later is kept before it. Server.Arrange and Server.Read reach into the server directly.
 */
using Brinelle.DevTools.Moderation;
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Market;
using Brinelle.Game.Social;
using Brinelle.Game.Tests.Backend;
using Brinelle.Server.Samples;
using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Tests.Social;

/// <summary>The game's repositories and the real server understand each other.</summary>
public sealed class OnlineRepositoryTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline(withSamples: true).Load();

    private static Infrastructure Backend => Infrastructure.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_player_publishes_another_visits_and_buys_and_the_first_claims_the_shells()
    {
        var (seller, fish) = (_game.PlayerId, _game.AddGuppy("Dot"));
        var offer = new NewPublicationDTO { fishForSaleId = fish.Id.ToString(), salePrice = 25 };
        _game.Ask<PublicationDTO>(done => Backend.FishMarketRepository.PublishFish(offer, done, Assert.Fail));
        Assert.True(FishMarketRepository.IsFishPublished(fish));

        _game.SwitchTo("Bo");
        // Pays for the fish: 30 less the price of 25 leaves the 5 checked below.
        _game.Server.Arrange(server => server.Shells.Credit(_game.PlayerId, 30));
        // A fish on sale is still seen in its seller's tank before it is bought.
        Assert.Contains(Visit(seller).fishDataList, seen => seen.Id == fish.Id && seen.givenName == "Dot");
        var listings = _game.Ask<List<PublicationDTO>>(done =>
            Backend.FishMarketRepository.GetUnsoldPublicationsBySellerId(seller, done, Assert.Fail));
        _game.Ask<bool>(done => Backend.FishMarketRepository.BuyFish(Assert.Single(listings).id, () => done(true), Assert.Fail));
        Assert.Equal(5, ShellsOnServer());

        _game.SwitchTo("Ada");
        var inbox = Backend.NotificationRepository;
        List<NotificationDTO> Feed() =>
            _game.Ask<List<NotificationDTO>>(done => inbox.GetFishSaleNotifications(done, Assert.Fail));
        var sale = Assert.IsType<FishSaleNotificationDTO>(Assert.Single(Feed()));
        Assert.Equal(("Bo", fish.Id.ToString(), "Dot"), (sale.buyerName, sale.fishId, sale.fishName));
        // Claiming gives the receipt but keeps the sale in the feed. The acknowledgement, sent
        // with the same token, takes it out, so a game that stops in between can still find the
        // sale.
        var receipt = _game.Ask<NotificationDTO>(done => inbox.ClaimInbox(sale.id, "token", done, Assert.Fail));
        Assert.Equal(NotificationRewardType.SHELLS, Assert.Single(receipt.attachments!).rewardType);
        Assert.Single(Feed());
        _game.Ask<bool>(done => inbox.AcknowledgeDelivery(sale.id, "token", () => done(true), Assert.Fail));
        Assert.Empty(Feed());
        Assert.Equal(25, ShellsOnServer());
    }

    [Fact]
    public void A_reaction_pays_the_visitor_and_reaches_the_owner()
    {
        var (owner, adas) = (_game.PlayerId, GameController.Instance.selectedAquarium!);
        _game.SwitchTo("Bo");
        // The position arrives as whole numbers rounded to the nearest: 2500.4 becomes 2500 and
        // 7499.6 becomes 7500.
        Backend.ReactionRepository.AddReaction(adas, ReactionType.CUTE, 2500.4f, 7499.6f, (ok, error) => Assert.True(ok, error));
        _game.FinishRequests();
        Assert.Equal((5, 5), (Player.Instance.Shells.CurrentValue, ShellsOnServer()));

        // Takes the reaction from Ada's tank and leaves it on Bo's own, now as if from Ada, so
        // that Bo, who is still playing, can receive it through the repository.
        var left = Assert.Single(_game.Server.Read(server => server.Reactions.Consume(owner, adas.data.id)));
        var home = Play.FirstTank.id;
        _game.Server.Arrange(server => server.Reactions.Leave(owner, left with { AquariumId = home }));
        var received = _game.Ask<List<ReactionDTO>?>(
            done => Backend.ReactionRepository.ConsumeReactions(home, (_, list) => done(list)));

        var reaction = Assert.Single(received!);
        Assert.Equal(
            (ReactionType.CUTE, 2500, 7500), (reaction.GetReactionTypeEnum(), reaction.xScreenPos, reaction.yScreenPos));
    }

    [Fact]
    public void The_sample_tanks_hold_only_what_the_game_can_show_and_one_is_featured()
    {
        var game = GameController.Instance;
        // Each sample player is visited through the game's own repository, so the tanks pass
        // through its reading of the reply. Visit also requires that each has exactly one tank.
        var tanks = _game.Server.Read(server => SampleKeeper.PlayerIds(server.Context.Database)).ConvertAll(Visit);
        var featured = _game.Ask<FeaturedAquariumDTO?>(done =>
            Backend.ReactionRepository.GetFeaturedAquarium((_, reply) => done(reply)))!;

        Assert.Contains(tanks, tank => tank.id.ToString() == featured.featuredAquarium);
        Assert.All(tanks, tank =>
        {
            Assert.All(tank.fishDataList, fish => Assert.NotNull(fish.Species));
            Assert.All(tank.decorationDataList, piece => Assert.Contains(piece.DecorationTypeId, game.decorationTypes.Keys));
            // A tank must hold at least one fish, and no more than its own capacity level allows.
            Assert.InRange(tank.fishDataList.Count, 1, game.aquariumCapacityConfig.GetCapacityFromLevel(tank.capacityLevel));
        });
    }

    [Fact]
    public void Friends_are_looked_up_by_number_and_a_report_reaches_a_moderator_word_for_word()
    {
        // Quotes, a backslash and Thai letters would show a fault in escaping or encoding on the
        // way.
        const string Message = "said \"boo\" \\ ไม่ดี";

        var known = _game.Ask<Dictionary<ulong, bool>>(done => Backend.FriendRepository.AreFriendsRegistered([101, 7], done));
        Assert.Equal((true, false), (known[101], known[7]));
        Assert.True(_game.Ask<bool>(done => Backend.FriendRepository.IsFriendRegistered(101, done)));

        Assert.True(_game.Ask<bool>(done => Backend.ReportRepository.CreateReport("101", Message, (sent, _) => done(sent))));

        // The player must be a moderator before the admin calls are made.
        _game.Server.Settings = _game.Server.Settings with { Moderators = [_game.PlayerId] };
        var admin = new AdminRepository();
        var report = Assert.Single(_game.Ask<List<ReportDTO>>(admin.GetAllReports));
        Assert.Equal(Message, report.message);
        Assert.True(_game.Ask<bool>(done => admin.BanPlayer(report.reportedUser!, "Rude", done)));
        Assert.True(_game.Ask<bool>(done => admin.DeleteReport(report.id!, (deleted, _) => done(deleted))));
        // The ban used the id from the report, so finding it under 101 also shows that the report
        // named the right player.
        Assert.Equal("Rude", _game.Server.Read(server => server.Moderation.BanReason("101")));
    }

    [Fact]
    public void A_player_enters_the_competition_and_likes_an_entry()
    {
        // A minimum level of 0 lets the new player enter.
        _game.Server.Settings = _game.Server.Settings with { Competitions = new() { MinLevel = 0 } };
        var (repository, id) = (Backend.CompetitionRepository, GameConfigManager.Instance.Competition!.id!);
        string Enter() => _game.Ask<string>(done => repository.Enter(id, Play.FirstTank.id, (_, error) => done(error)));
        // The tuple runs from left to right, so the first Enter succeeds with an empty error and
        // the second is refused.
        Assert.Equal(("", "server_error_competition_already_entered"), (Enter(), Enter()));

        var visit = _game.Ask<CompetitionVisitDTO?>(done => repository.VisitRandom(id, (_, entry, _) => done(entry)))!;
        var like = _game.Ask<CompetitionLikeResultDTO?>(done =>
            repository.Like(id, visit.userId!, (_, result, _) => done(result)))!;
        var state = _game.Ask<CompetitionStateDTO?>(done => repository.GetCurrent((_, current) => done(current)))!;

        Assert.NotEmpty(visit.aquarium!.fishDataList!);
        Assert.Equal((1, visit.likesRemainingToday - 1), (like.targetLikeCount, like.likesRemainingToday));
        // A single like is enough to put the visited entry first.
        Assert.Equal(visit.username, state.leaderboard!.top![0].username);
        Assert.Equal(state.me!.rank, Assert.Single(state.leaderboard.aroundMe!, row => row.isMe).rank);
        Assert.True(state.competition!.StartsAt() < GameClock.Now && GameClock.Now < state.competition.EndsAt());
    }

    private AquariumData Visit(string host) =>
        Assert.Single(
            _game.Ask<List<AquariumData>?>(done => Backend.FriendRepository.VisitById(host, (tanks, _, _, _) => done(tanks)))!);

    /// <summary>
    /// Loads the current player's data from the server, so it can differ from the balance the
    /// running game shows.
    /// </summary>
    private int ShellsOnServer() => _game.Ask<PlayerData?>(new ServerPlayerDataRepository().LoadPlayerData)!.shells;
}
