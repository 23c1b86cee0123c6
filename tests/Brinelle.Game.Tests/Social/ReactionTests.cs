/*
 * Plays whole scenes with the players Ada and Bo: one visits and leaves reactions, and the other
 * finds them as effects to collect at home. React opens the panel and picks a choice, PlayAs
 * starts the game as a player, and Receive puts reactions into the local store without the server.
 * The server pays the host when it hands reactions over, while the game shows those shells only
 * once collected, so several tests compare Shells with ShellsOnServer. The rest covers refusals,
 * lost answers, the daily count and when effects are shown.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Social;
using Brinelle.Game.Tests.Market;
using Brinelle.Server.Inbox;
using static Brinelle.Game.Tests.Market.MarketScenes;
using Reward = Brinelle.Server.Inbox.Reward;

namespace Brinelle.Game.Tests.Social;

/// <summary>Leaving reactions on a visit and collecting them at home, against the real server.</summary>
public sealed class ReactionTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline();

    private static ReactionManager Reactions => ReactionManager.Instance;

    private static List<ReactionEffectObject> Effects => World.FindAll<ReactionEffectObject>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Reactions_pay_the_visitor_at_once_and_the_host_when_collected()
    {
        _game.PlayAs("Ada").SetShells(0);
        _game.PlayAs("Bo").SetShells(0);
        _game.Visit(GameHarness.IdOf("Ada"));
        var left = 0;
        _game.Game.onLeaveReaction += _ => left++;
        React("Heart");
        _game.Use("popup-dismiss");
        foreach (var choice in (string[])["Cool", "Cute", "NoShells", "Heart", "Cool"])
            React(choice);

        // Six choices were pressed but five count. At 5 shells for a paid reaction, 20 means that
        // four of them paid.
        Assert.Equal((5, 5, 20, 20), (left, Reactions.reactionAmountUsed, Shells, _game.ShellsOnServer("Bo")));
        _game.Run(3f);
        Assert.Empty(Effects);

        _game.PlayAs("Ada").Run(2f);
        // Takes chance out of the test, as no effect may bring an egg. New effects come with each
        // start, so this has to be set again after PlayAs.
        Effects.ForEach(effect => effect.friendlyEggChance = 0f);
        var coins = _game.Coins;
        Assert.Equal(5, Effects.Count);
        _game.Use(Effects[^1]);
        Assert.Equal(1, Shells);
        _game.Use(Reactions.claimAllButton!);

        Assert.Equal((4, 4), (Shells, _game.ShellsOnServer("Ada")));
        Assert.InRange(_game.Coins - coins, 50, 149);
        Assert.Empty(Effects);
        Assert.False(Reactions.claimAllButton!.Owner.IsActive);
        _game.PlayAs("Ada");
        Assert.Empty(Effects);
    }

    [Fact]
    public void Shells_the_backend_paid_on_delivery_are_counted_once_whenever_they_are_collected()
    {
        _game.PlayAs("Ada").SetShells(0);
        _game.PlayAs("Bo");
        _game.Visit(GameHarness.IdOf("Ada"));
        React("Heart");
        _game.Use("popup-dismiss");
        foreach (var choice in (string[])["Cool", "Cute", "Heart"])
            React(choice);

        _game.PlayAs("Ada").Run(2f);
        Effects.ForEach(effect => effect.friendlyEggChance = 0f);
        _game.Use(Effects[^1]);
        _game.PlayAs("Ada").Run(2f);
        // The server paid 4 shells when it handed the reactions over, but one has been collected,
        // so the game shows 1 and holds 3 back.
        Assert.Equal((1, 4), (Shells, _game.ShellsOnServer("Ada")));
        Assert.Null(_game.Claim(_game.FetchMail(_game.SendMail("Gift", new Reward(RewardKind.Shells, 10)))));
        // The server now has 14. The 3 shells still to be collected are held back from it, which
        // gives 11.
        Assert.Equal(11, Shells);

        Effects.ForEach(effect => effect.friendlyEggChance = 0f);
        _game.Use(Reactions.claimAllButton!);

        Assert.Equal((14, 14), (Shells, _game.ShellsOnServer("Ada")));
    }

    [Fact]
    public void A_refusal_is_told_in_words_and_a_lost_server_as_a_failure()
    {
        _game.PlayAs("Ada");
        _game.PlayAs("Bo").Visit(GameHarness.IdOf("Ada"));
        React("Heart");
        _game.Use("popup-dismiss");
        // Uses up Bo's allowance on the server only. The game still counts one reaction, so it
        // sends the next and the refusal comes from the server.
        _game.Server.Arrange(server => server.Shells.TakeAllowance(GameHarness.IdOf("Bo"), "reactions", 99, 5));
        React("Cool");
        Assert.Equal(Localization.Text("server_error_reaction_limit"), Said());

        _game.Server.Stop();
        React("Cute");
        Assert.Equal(Localization.Text(BackendApi.UnreachableKey), _game.TextOf("popup-content"));
        // Only the first reaction counts: neither the refused nor the failed one adds to the
        // number used.
        Assert.Equal(1, Reactions.reactionAmountUsed);
    }

    [Fact]
    public void A_reaction_that_the_server_does_not_answer_holds_the_button_saying_that_it_waits_until_given_up_on()
    {
        _game.PlayAs("Ada");
        _game.PlayAs("Bo").Visit(GameHarness.IdOf("Ada"));
        React("Heart");
        _game.Use("popup-dismiss");

        using (new Stall(_game))
        {
            var began = Time.RealNow;
            // Clicks with fixed runs take the place of React here, so that the wording can be
            // checked while the request still waits.
            _game.Click("visit-react-mobile");
            _game.Run(0.4f);
            _game.Click(Choice("Cool"));
            _game.Run(1.5f);
            Assert.Equal(Localization.Text(BackendApi.AwaitingKey), Said());

            // Long after the flash at the point has faded, the button still says that it waits, and sends no second one.
            _game.Run(3f);
            Assert.Equal((false, Localization.Text(BackendApi.AwaitingShortKey)), ReactButton());
            _game.Click("visit-react-mobile");
            _game.Run(0.4f);
            Assert.False(Reactions.reactionPanel!.Owner.IsActiveSelf);

            _game.RunUntil(() => _game.Shows("popup-dismiss"), within: 20f);
            // Measured in real seconds from before the click: the game must neither give up too
            // early nor hold the player for long.
            Assert.InRange(Time.RealNow - began, 5f, 11f);
            Assert.Equal(Localization.Text(BackendApi.UnreachableKey), _game.TextOf("popup-content"));
            _game.Use("popup-dismiss");
            Assert.Equal((true, Localization.Text("ui_social_visit_react")), ReactButton());
        }
    }

    [Fact]
    public void A_reaction_killed_once_the_server_paid_for_it_is_counted_once_at_the_next_start()
    {
        _game.PlayAs("Ada");
        _game.PlayAs("Bo").SetShells(0);
        _game.Visit(GameHarness.IdOf("Ada"));
        React("Heart");
        _game.Use("popup-dismiss");
        // Taken after the first reaction was paid, so that only the second can change it.
        var before = _game.ShellsOnServer("Bo");

        // The server pays once the game has gone, so the answer finds no one.
        _game.Use("visit-react-mobile");
        _game.KillOnceSent(() => _game.Click(Choice("Cool")));

        var bo = GameHarness.IdOf("Bo");
        // The payment can come after the kill, so the balance must be seen to change before it is
        // read as paid.
        _game.Server.WaitUntil(server => server.Players.Get(bo).Shells != before, "paid for the reaction");

        var paid = _game.ShellsOnServer("Bo");
        _game.PlayAs("Bo");
        Assert.Equal((paid, paid), (Shells, _game.ShellsOnServer("Bo")));
        _game.Restart();
        Assert.Equal(paid, Shells);
    }

    [Fact]
    public void Reactions_handed_over_after_the_game_was_killed_come_at_the_next_start_and_pay_once()
    {
        _game.PlayAs("Bo");
        _game.PlayAs("Ada").SetShells(0);
        var tank = _game.Tank.data.id;
        _game.Server.Arrange(server =>
        {
            // The first argument is the player who leaves the reaction, and the tank is that of
            // Ada, who is playing and asks for it below.
            server.Reactions.Leave(GameHarness.IdOf("Bo"), new Server.Reactions.Reaction(tank, "HEART", 2500, 5000));
            server.Reactions.Leave(GameHarness.IdOf("Bo"), new Server.Reactions.Reaction(tank, "COOL", 7500, 5000));
        });

        // The server hands them over once the game has gone, so the answer finds no one.
        _game.KillOnceSent(() => _game.Game.ShowReactions(tank));

        var ada = GameHarness.IdOf("Ada");
        // Ada began with 0 shells, so more than that shows that the server has handed the
        // reactions over and paid.
        _game.Server.WaitUntil(server => server.Players.Get(ada).Shells > 0, "handed the reactions over");

        _game.PlayAs("Ada").Run(2f);
        Effects.ForEach(effect => effect.friendlyEggChance = 0f);
        // Both reactions come although the first answer was lost, and their 2 shells stay out of
        // the balance until collected.
        Assert.Equal((2, 0), (Effects.Count, Shells));
        _game.Use(Effects[^1]);
        _game.Use(Effects[^1]);
        _game.PlayAs("Ada").Run(2f);

        Assert.Empty(Effects);
        Assert.Equal((2, 2), (Shells, _game.ShellsOnServer("Ada")));
    }

    [Fact]
    public void The_count_survives_a_restart_and_starts_over_at_midnight()
    {
        _game.PlayAs("Ada");
        Reactions.UpdateUsedReaction();
        _game.PlayAs("Ada");
        Reactions.UpdateUsedReaction();
        Assert.Equal(2, Reactions.reactionAmountUsed);

        // A day later the count starts from 0 before adding one, so 1 is saved and not 3.
        _game.Clock.Advance(TimeSpan.FromDays(1));
        Reactions.UpdateUsedReaction();

        Assert.Equal(1, SaveSystem.Instance.Get("ReactionUsed", 0));
    }

    [Fact]
    public void Received_reactions_wait_through_a_restart_a_visit_and_a_trip()
    {
        _game.PlayAs("Bo").PlayAs("Ada");
        Receive(2);
        _game.PlayAs("Ada").Visit(GameHarness.IdOf("Bo"));
        // On a visit the effects remain but their images are switched off, while a fishing trip
        // leaves none, and they are there again on the return.
        Assert.DoesNotContain(Effects, effect => effect.Get<CanvasImage>()!.Enabled);
        Assert.False(Reactions.claimAllButton!.Owner.IsActive);

        _game.GoHome();
        _game.GoFishing();
        Assert.Empty(Effects);
        Assert.False(Reactions.claimAllButton.Owner.IsActive);

        _game.SailHome();
        Assert.Equal(2, Effects.Count(effect => effect.Get<CanvasImage>()!.Enabled));
        Assert.True(Reactions.claimAllButton.Owner.IsActive);
    }

    [Fact]
    public void Coming_home_shows_the_reactions_hidden_on_a_visit_and_those_left_meanwhile_once_the_tank_list_shows_it()
    {
        _game.PlayAs("Bo").PlayAs("Ada");
        Receive(1);
        var home = _game.Tank.data.id;
        _game.Visit(GameHarness.IdOf("Bo"));
        _game.Server.Arrange(server => server.Reactions.Leave(GameHarness.IdOf("Bo"), new(home, "HEART", 5000, 5000)));

        _game.GoHome();
        _game.Run(2f);
        // Going home shows the hidden reaction but does not fetch the one left meanwhile. Opening
        // the tank from the list does, which makes two.
        Assert.True(Assert.Single(Effects).Get<CanvasImage>()!.Enabled);
        Assert.Single(Reactions.GetUnclaimedReactions(home));

        _game.Click("tanks-button");
        _game.RunUntil(() => _game.Shows("tank-card"));
        _game.Click("tank-card");
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing);
        _game.FinishRequests();
        _game.Run(2f);
        Assert.Equal(2, Effects.Count(effect => effect.Get<CanvasImage>()!.Enabled));
        Assert.Equal(2, Reactions.GetUnclaimedReactions(home).Count);
    }

    [Fact]
    public void A_claim_all_button_made_from_the_panel_can_be_pressed_while_that_is_closed()
    {
        _game.PlayAs("Ada");
        // Removed at once, so that EnsureClaimAllButton has to make a new one.
        Reactions.claimAllButton!.Owner.DestroyNow();
        Reactions.EnsureClaimAllButton();
        Receive(2);

        _game.Use(Reactions.claimAllButton);

        Assert.Empty(Reactions.GetUnclaimedReactions());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_egg_is_announced_only_when_the_bag_takes_it(bool hasRoom)
    {
        var egg = _game.PlayAs("Ada").ItemType("FriendlyEgg");
        // For the case without room, fills the bag with other items until not even one FriendlyEgg
        // fits.
        while (!hasRoom && Inventory.Instance.HasRoomFor(egg, 1))
            _game.GiveItem("RareEgg", 20);

        Receive(1);
        Effects[0].friendlyEggChance = 1f;
        _game.Use(Effects[0]);

        Assert.Equal(hasRoom ? 1 : 0, _game.CountOf("FriendlyEgg"));
        // Without room, the check holds if there is no popup or if the popup does not name the
        // egg.
        Assert.Equal(hasRoom, _game.Shows("popup-content") && _game.TextOf("popup-content").Contains(egg.Name));
    }

    private void Receive(int count)
    {
        var tank = _game.Tank.data.id;
        var places = Enumerable.Range(1, count);
        // Places them at 2000, 4000 and so on across, and halfway down. On a scale of 10,000 the
        // fifth reaches the edge, so keep count at five or below.
        Reactions.AddReactionsToLocal(
            [.. places.Select(x => new JsonToDataConverter.ReactionDTO($"{tank}", "HEART", x * 2000, 5000))]);
        _game.Game.ShowReactions(tank);
        _game.Run(2f);
    }

    private (bool Live, string Text) ReactButton() =>
        (_game.Find("visit-react-mobile").Enabled, _game.TextOf("visit-react-label"));

    private static string Said() => World.FindAll<FloatingText>()[^1].text.Text;

    private static CanvasButton Choice(string choice) =>
        Reactions.reactionPanel!.Owner.GetAllInChildren<CanvasButton>().Single(button => button.Owner.Name == choice);

    private void React(string choice)
    {
        // Choice looks among the panel's buttons, so the panel is opened first.
        _game.Use("visit-react-mobile");
        _game.Use(Choice(choice));
    }
}
