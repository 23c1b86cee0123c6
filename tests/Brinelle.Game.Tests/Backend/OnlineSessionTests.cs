/*
 * Plays the game signed in to a running game server and compares what the game shows with what the
 * server holds. GoOnline comes before the first Load, and Quit before the server is stopped or
 * restarted, so that each run ends with its data handed over. Server.Read looks into the server's
 * own records, while Server.Settings and the clock are changed in mid-game to bring about
 * refusals, expiry and time jumps.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Shopping;
using Brinelle.Server.Accounts;

namespace Brinelle.Game.Tests.Backend;

public sealed class OnlineSessionTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline();

    private static ServerAuthManager Session => ServerAuthManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tanks_and_shells_are_on_the_server_also_after_it_restarts()
    {
        _game.Load();
        Assert.True(Session is { loggedIn: true, hasLastGameVersion: true });
        var token = IdentityManager.Instance.Current!.Jwt!;
        // The quotes and backslash must survive being written as JSON, sent, stored and read back.
        var fish = _game.AddGuppy("Mr \"Bubbles\" \\");
        var shells = Infrastructure.Instance.PlayerRepository;
        // The three shell calls add up to 15 + 10 - 5 = 20, the balance expected on the server and
        // again after the next load.
        Assert.Equal(15, _game.Ask<int?>(done => shells.ClaimDailyQuestShells(15, null, done)));
        Assert.Equal(10, _game.Ask<int>(done => shells.ClaimTrashShells(10, done)));
        Assert.True(_game.Ask<bool>(done => shells.SpendShells(5, done)));
        GameController.Instance.GainMoney(321);
        var money = Player.Instance.Money.CurrentValue;
        _game.Quit();

        // The restart makes the server answer from what it has stored, not from what it held in
        // memory.
        _game.Server.Restart();

        var tank = Assert.Single(_game.Server.Read(server => server.Aquariums.AllOf(_game.PlayerId)));
        Assert.Contains(tank.FishDataList, kept => kept.Id == fish.Id && kept.GivenName == "Mr \"Bubbles\" \\");
        var player = _game.Server.Read(server => server.Players.Get(_game.PlayerId));
        Assert.Equal(("Ada", money, 20), (player.Username, player.Money, player.Shells));

        _game.Load();
        Assert.True(Session.loggedIn);
        // The same token means the second run went on with the saved one instead of asking for
        // another.
        Assert.Equal(token, IdentityManager.Instance.Current!.Jwt);
        Assert.Equal(20, Player.Instance.Shells.CurrentValue);
        var secret = AccountFile.LoadOrCreate(_game.Host.DataFolder).secret;
        Assert.DoesNotContain(_game.Logged, entry => entry.Message.Contains(token) || entry.Message.Contains(secret));
    }

    [Fact]
    public void Deleting_every_aquarium_on_the_backend_leaves_the_player_none_there()
    {
        _game.Load();
        _game.AddGuppy();
        Assert.NotEmpty(_game.Server.Read(server => server.Aquariums.AllOf(_game.PlayerId)));

        Assert.True(_game.Ask<bool>(done => new ServerAquariumRepository().DeleteAllAquariums(done)));

        Assert.Empty(_game.Server.Read(server => server.Aquariums.AllOf(_game.PlayerId)));
    }

    [Fact]
    public void Both_shops_offer_the_catalogue_s_decorations()
    {
        _game.Load();

        var local = _game.Ask<List<DecorationShopItem>>(done => new LocalShopRepository().GetDecorationShopItems(done));
        var online = _game.Ask<List<DecorationShopItem>>(done => new ServerShopRepository().GetDecorationShopItems(done));

        // Without this, two empty lists would pass as equal.
        Assert.NotEmpty(local);
        Assert.Equal(local, online);
    }

    [Fact]
    public void With_the_server_down_the_game_plays_on_its_own_save_and_catches_the_server_up_later()
    {
        // A first run with the server up earns the credential that the next run still has while it
        // is not logged in.
        _game.Load().Quit();
        _game.Server.Stop();

        _game.Load();
        Assert.True(Session is { loggedIn: false, HasServerCredential: true });
        var fish = _game.AddGuppy();
        _game.Quit();

        _game.Server.Start();
        // Nothing is added in this run, so the fish can reach the server only from the local save.
        _game.Load();
        Assert.NotNull(_game.Server.Read(server => server.Aquariums.FishInTankOf(_game.PlayerId, fish.Id)));
    }

    [Fact]
    public void An_expired_token_is_renewed_by_a_read_and_never_by_a_write()
    {
        _game.Load();
        var expired = IdentityManager.Instance.Current!.Jwt;
        _game.Clock.Advance(TokenIssuer.Lifetime);

        // The refused write is neither repeated nor followed by a new token, so the caller gets
        // the error and the old token stays.
        var refusal = _game.Ask<string>(done => BackendApi.Post("/api/player/spend-shells", "0", null, done));
        Assert.Equal("server_error_unauthorized", refusal);
        Assert.Equal(expired, IdentityManager.Instance.Current.Jwt);

        // The same callback serves success and failure, so the name in the text is what shows that
        // the read went through after the renewal.
        Assert.Contains("Ada", _game.Ask<string>(done => BackendApi.Get("/api/player/", done, done)));
        Assert.NotEqual(expired, IdentityManager.Instance.Current.Jwt);
    }

    [Fact]
    public void Knowing_an_id_is_not_enough_to_sign_in()
    {
        _game.Load().Quit();
        _game.UseProfile("Thief");
        // Written after the change of profile, so that it lands in the second player's data
        // folder: a known id with a wrong secret.
        new AccountFile { id = GameHarness.IdOf("Ada"), secret = new string('x', 40) }.Write(_game.Host.DataFolder);

        _game.Load();

        Assert.False(Session.loggedIn);
        Assert.Equal("Ada", _game.Server.Read(server => server.Players.Get(GameHarness.IdOf("Ada"))).Username);
    }

    [Fact]
    public void Version_maintenance_market_lock_and_ban_refusals_reach_the_game()
    {
        _game.Load();
        var (bans, locks) = (0, 0);
        PlayerModeration.OnBanned += () => bans++;
        PlayerModeration.OnMarketRefused += () => locks++;
        var usual = _game.Server.Settings;
        // Stands for any request the server can refuse. What it answers is not checked, only what
        // the refusal does to the game.
        void Buy() => _game.Ask<string>(done => Infrastructure.Instance.FishMarketRepository.BuyFish("x", null, done));
        void Refresh() => _game.Ask<bool>(done => PlayerModeration.Refresh(() => done(true)));

        // Each change starts from the usual settings, so it also lifts the refusal before it.
        _game.Server.Settings = usual with { MinimumVersion = new Version(9, 0) };
        Buy();
        Assert.True(Session.updateRequired);

        _game.Server.Settings = usual with { Maintenance = true };
        Buy();
        Assert.Contains(_game.Logged, entry => entry.Message.StartsWith("[server] the game is in maintenance mode"));

        _game.Server.Settings = usual with { MarketLocks = new Dictionary<string, string> { [_game.PlayerId] = "Odd prices" } };
        Buy();
        Assert.Equal((true, "Odd prices", 1), (PlayerModeration.IsMarketLocked, PlayerModeration.MarketLockReason, locks));
        // A refresh while the lock stands must keep it; the later one, under the usual settings,
        // clears both the lock and the demand for an update.
        Refresh();
        Assert.True(PlayerModeration.IsMarketLocked);

        _game.Server.Settings = usual;
        Refresh();
        Assert.False(PlayerModeration.IsMarketLocked || Session.updateRequired);

        _game.Server.Arrange(server => server.Moderation.Ban(_game.PlayerId, "Rude"));
        Buy();
        Refresh();
        // Both the purchase and the refresh meet the ban, but it is announced once.
        Assert.Equal(("Rude", 1), (PlayerModeration.BanReason, bans));
        Assert.True(Session.isGameBanned && Player.Instance.IsOnlineBanned);
    }

    [Fact]
    public void The_configuration_brings_the_servers_time_event_and_competition()
    {
        // Set before loading, since the event is chosen by date; it began in December and runs on
        // past the new year.
        _game.Clock.SetUtcNow(new DateTimeOffset(2027, 1, 2, 12, 0, 0, TimeSpan.Zero));
        _game.Load();

        var config = GameConfigManager.Instance;
        Assert.True(GameClock.IsServerAnchored);
        Assert.Equal("WinterEvent", config.SeasonalEvent!.name);
        Assert.StartsWith("2026-12-10", config.SeasonalEvent.startsAt);
        Assert.NotEmpty(config.Competition!.name!.Get());
        // Getting 15 and not the 1 passed in shows that the value comes from the configuration.
        Assert.Equal(15, config.Economy(economy => economy.dailyQuestShellReward, 1));

        var before = config.Now;
        // The device clock jumps three days, yet the game's time moves on by just the one second
        // played.
        _game.Clock.Advance(TimeSpan.FromDays(3));
        _game.Run(1);
        Assert.Equal(1, (config.Now - before).TotalSeconds, precision: 1);
    }

    [Fact]
    public void Telemetry_sends_the_newest_events_with_totals_and_each_error_once()
    {
        _game.AllowErrors("Boom");
        _game.Load();
        _game.FrameSeconds = 0.25f;
        _game.Run(2);
        // More events than the queue holds, numbered so that the newest, 249, can be looked for;
        // the oldest give way.
        for (var i = 0; i < 250; i++)
            TelemetryManager.Track("tick", null, i);
        // i / 2 gives each message twice, so 14 exceptions carry 7 different messages, of which 5
        // reach the server.
        for (var i = 0; i < 14; i++)
            Log.Exception(new InvalidOperationException($"Boom {i / 2}"));
        // Two catches make one first_catch event and one fishing event with the total of 2.
        GameController.Instance.onFishCaught!();
        GameController.Instance.onFishCaught();

        _game.Run(TelemetryManager.FlushIntervalSeconds);

        var events = _game.Server.Read(server => server.Telemetry.Of(_game.PlayerId));
        Assert.Equal(TelemetryManager.MaxQueue, events.Count);
        Assert.Equal(249, events.Last(sent => sent.Name == "tick").ParamNumber);
        Assert.Equal(5, events.Where(sent => sent.Name == "error").Select(sent => sent.ParamString).Distinct().Count());
        Assert.Single(events, sent => sent is { Name: "progression", ParamString: "first_catch" });
        Assert.Single(events, sent => sent is { Name: "fishing", ParamNumber: 2 });
    }
}
