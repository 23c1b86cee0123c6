/*
 * Visits other players' tanks from the social window, against a server that the harness fills with
 * samples, and checks the visit bar, the seller's price and the public tank list. Journeys start
 * with a click or a call, after which the pending requests are finished and the loading screen is
 * waited out; only then is visitedUser read. Travel does this for a button and returns the user,
 * or null once the player is home, and Arrive does the same wait for visits started another way.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.OlderUi;
using Brinelle.Game.Social;
using Brinelle.Game.Tests.Social;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderSocialTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi().GoOnline(withSamples: true).Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Random_visits_lead_on_and_back_and_home()
    {
        var menu = World.Find<SocialUIManager>()!;
        _game.ClickCanvas("Buttons/Social");
        Assert.EndsWith(_game.PlayerId, menu.yourId.Text);

        var first = Travel("Random/Go");
        Assert.Contains(first!.steamName, RichText.Plain(menu.txt_visitedUsername.Text));
        // Nothing was visited before the first tank, so there is no previous one to return to.
        // After a second journey the button must lead to the first user again.
        Assert.False(menu.visitPreviousRandomButton!.Interactable);
        Travel("AnotherTank");
        Assert.Equal(first.visitedUserId, Travel("Onward/Previous")!.visitedUserId);

        _game.ClickCanvas("CopyHostId");
        Assert.Equal(first.visitedUserId, Clipboard.Text);
        _game.Back();

        Assert.Null(Travel("BackHome"));
        Assert.False(menu.goBackButton.IsActive);
    }

    [Fact]
    public void A_seller_is_found_for_nothing_and_a_player_is_visited_by_the_id_typed()
    {
        var menu = World.Find<SocialUIManager>()!;
        _game.SetLevel(10);
        // Compared again after the visit: the first search for a seller is free, and only the
        // button for the next one names a price.
        var coins = _game.Coins;
        _game.ClickCanvas("Buttons/Social");

        var seller = Travel("Seller/Go");
        Assert.NotNull(seller);
        Assert.Equal((false, true), (menu.visitMoreRandomButton.IsActive, menu.visitMoreRandomSellerButton.IsActive));
        var price = $"{SocialManager.Instance.GetVisitRandomSellerPrice()}";
        Assert.EndsWith(price, RichText.Plain(menu.t_visitMoreRandomSellerText.Text));
        Assert.Equal(coins, _game.Coins);
        // Changed in the middle of a visit, so texts that are already filled in with a name or a
        // price have to be rewritten in the new language.
        _game.Language(Localization.Language.German);
        Assert.StartsWith("Zu Besuch bei " + seller!.steamName, RichText.Plain(menu.txt_visitedUsername.Text),
            StringComparison.Ordinal);
        Assert.StartsWith("Nächster Händler", RichText.Plain(menu.t_visitMoreRandomSellerText.Text), StringComparison.Ordinal);
        _game.Language(Localization.Language.English);
        Assert.Null(Travel("BackHome"));

        _game.ClickCanvas("Buttons/Social");
        _game.ClickCanvas("ById/Field");
        // The spaces around the id stand for careless typing and must not keep the player from
        // being found.
        _game.Type($" {seller.visitedUserId} ");
        _game.Tap(Key.Return);
        _game.FinishRequests();
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing);
        Assert.Equal(seller.visitedUserId, SocialManager.Instance.visitedUser?.visitedUserId);
        Assert.Contains(seller.steamName, RichText.Plain(menu.txt_visitedUsername.Text));
        // The same user is reached by id this time, so the visit does not count as a seller visit
        // and offers no next seller.
        Assert.False(menu.visitMoreRandomSellerButton.IsActive);
    }

    [Fact]
    public void The_sellers_lock_names_the_level_that_opens_it()
    {
        _game.ClickCanvas("Buttons/Social");
        var go = World.Find<LevelLockedButton>()!;
        Assert.True(go.lockedUI!.IsActiveSelf);
        Assert.Equal($"{go.requiredLevel}", go.lockedUI.GetInChildren<CanvasText>()!.Text);
        // The window is closed and opened again, so that the lock is judged by the new level.
        _game.Back();

        _game.SetLevel(go.requiredLevel);
        _game.ClickCanvas("Buttons/Social");
        Assert.False(go.lockedUI.IsActiveSelf);
    }

    [Fact]
    public void A_visitor_sees_the_public_tanks_in_the_tank_list_and_only_switches_between_them()
    {
        var (host, main, others) = _game.HostTanksOfEachPrivacy();

        SocialManager.Instance.VisitAccountById(host, null);
        Arrive();
        _game.ClickCanvas("Buttons/Tanks");
        // The cards may arrive some time after the click, so the test waits for the first of them,
        // within a limit of 10.
        _game.RunUntil(() => World.FindAll<AquariumThumbnailObject>().Count > 0, within: 10);
        var cards = World.FindAll<AquariumThumbnailObject>();
        // Only the main tank and the first of the others are listed; the host's remaining tanks
        // are not public and must stay hidden.
        Assert.Equal([main, others[0].id], cards.Select(card => card.thumbnailedAquarium.id));
        Assert.All(cards, card => Assert.False(card.configButton.Owner.IsActive || card.favoriteToggle.Interactable));
        Assert.False(World.Find<BuyAquariumUI>()!.buyThumbnailParent.IsActive);

        _game.Click(cards[1].aquariumImage);
        Arrive();
        // Inactive tanks are counted too, so the tank just left must be gone and not merely
        // hidden. The visit itself goes on with the same host.
        Assert.Equal(others[0].id, Assert.Single(World.FindAll<Aquarium>(includeInactive: true)).data.id);
        Assert.Equal(host, SocialManager.Instance.visitedUser?.visitedUserId);
    }

    private void Arrive()
    {
        _game.FinishRequests();
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing);
    }

    /// <summary>
    /// Returns null when nobody is being visited, which is how tests recognise that the player is
    /// home. The requests are finished before the wait, so that the loading screen can go away.
    /// </summary>
    private FriendData? Travel(string button)
    {
        _game.ClickCanvas(button);
        _game.FinishRequests();
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing);
        return SocialManager.Instance.visitedUser;
    }
}
