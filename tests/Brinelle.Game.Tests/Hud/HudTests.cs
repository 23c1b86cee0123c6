/*
 * Checks what the bar shows and when its buttons may be used: purse, clock, level lock, long
 * names, offline mode, the stop button, the shop's dot and reviving. The tests change the game
 * through the harness or HUDManager, let frames pass, and then read the elements by name, since
 * the bar catches up with the game as it steps. Most run against HudBarUITK, one takes that bar
 * away to reach the older canvas fields, and the last measures the camera's distance. Purse
 * amounts are set by giving the difference to the coins already held.
 */
using Brinelle.DevTools.Diagnostics;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.Hud;

public sealed class HudTests : IDisposable
{
    private readonly GameHarness _game = new();

    private static HUDManager Hud => HUDManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_bar_waits_for_the_title_and_then_follows_the_purse_the_clock_and_the_level()
    {
        // Load stops at the title, where the bar can still be seen in its state before play.
        _game.GoOnline().Load();
        Assert.True(HudBarUITK.Instance.Root.Find("hud-root").HasClass("hud--pre-title"));
        _game.PassTitle();

        _game.GiveCoins(250 - _game.Coins);
        // The server holds the shells, and the bar shows its balance once it answers.
        _game.Server.Arrange(server => server.Shells.Credit(_game.PlayerId, 7));
        // The same seven shells are credited on the server and gained in the game, and the bar
        // must read 7, not 14.
        _game.Game.GainShells(7);
        _game.PassHours(9);
        _game.Run(61);
        Assert.Equal(("250", "7"), (_game.TextOf("text-money"), _game.TextOf("text-shells")));
        Assert.Equal("Ada", _game.TextOf("text-username"));
        // The last digit is left open, because the run after the nine hours takes the clock a
        // little past 19:00.
        Assert.StartsWith("19:0", _game.TextOf("text-time"));
        var market = _game.Game.minLevelForOnlineMarket;
        Assert.Equal(($"{market}", false), (_game.TextOf("market-locked-level"), _game.Find("market-button").Enabled));

        _game.SetLevel(market);
        _game.Step();
        Assert.Equal((false, true), (_game.Shows("market-locked"), _game.Find("market-button").Enabled));

        // A name equal to the player's id counts as no name, so the label is hidden instead of
        // showing the id.
        Hud.UpdateUsername(_game.PlayerId);
        _game.Step();
        Assert.False(_game.Shows("text-username"));
    }

    /// <summary>At 16:9, 4:3 and 21:9; the name of a player who picked a long one may still be cut short.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void Every_name_the_game_makes_up_shows_whole_in_the_bar(int width, int height)
    {
        _game.Start();
        Display.Resize(width, height);
        var names = AccountFile.Moods.SelectMany(mood => AccountFile.Animals.Select(animal => $"{mood} {animal} 88"));

        // Joining the names that do not fit makes a failure list all of them. The sequence is
        // lazy, so each name is built, put in the bar and measured in turn.
        Assert.Equal("", string.Join(", ", names.Where(IsCutShort)));
    }

    [Fact]
    public void Offline_the_market_is_gone_and_the_social_button_explains_itself_unless_the_hud_is_locked()
    {
        _game.Start();
        var social = _game.Find("social-button");
        Assert.Equal((false, true), (_game.Shows("market-button"), _game.Shows("hud-offline")));

        Hud.SetAllHudButtonsInteractable(false);
        // A locked HUD overrides the offline state: the social button is really disabled and loses
        // its offline look, while the menu stays within reach.
        Assert.Equal((false, false), (social.Enabled, social.HasClass("is-offline-locked")));
        Assert.Equal((false, true), (_game.Find("shop-button").Enabled, _game.Find("menu-button").Enabled));

        Hud.SetAllHudButtonsInteractable(true);
        // After unlocking, the button has its offline look again but takes clicks, because the
        // click is what brings up the explanation.
        Assert.True(social.HasClass("is-offline-locked"));
        _game.Click(social);
        Assert.Equal(Localization.Text("ui_online_required_playgames"), _game.TextOf("popup-content"));
    }

    [Theory]
    [InlineData("Sponge", false)]
    [InlineData("Food", false)]
    [InlineData("SizeSerum", true)]
    [InlineData("CommonEgg", true)]
    public void The_stop_button_offers_itself_only_for_a_held_item_without_a_quick_button(string item, bool offered)
    {
        _game.Start();
        var slot = Inventory.Instance.FindSlot(held => held.itemType.AssetName == item);
        // Uses the item a new player already has and gives one only if there is none.
        SelectionManager.Instance.SelectInventoryObject(slot == Inventory.NoSlot ? _game.GiveItem(item) : slot);
        _game.Run(0.5f);
        Assert.Equal(offered, _game.Shows("stop-using-button"));

        SelectionManager.Instance.DeselectInventoryObject();
        _game.Run(0.5f);
        Assert.False(_game.Shows("stop-using-button"));
    }

    [Fact]
    public void Putting_a_serum_away_with_the_stop_button_takes_its_genetic_bars_down_too()
    {
        _game.Start();
        var fish = _game.GiveFish();
        _game.Run(1);
        SelectionManager.Instance.SelectInventoryObject(_game.GiveItem("FertilitySerum"));
        _game.Run(0.5f);
        // Kept in a local so that the same bars can be looked at again once the serum has been put
        // away.
        var bars = ((FloatingUIManager)_game.Game.floatingUIManager!).OverlayOf(fish)!.Genetics.Owner;
        Assert.True(bars.IsActive);

        _game.Click("stop-using-button");
        _game.Run(1);

        Assert.Equal((null, false), (SelectionManager.Instance.selectedInventoryItem, bars.IsActive));
    }

    [Fact]
    public void The_shop_dot_comes_with_a_new_day_and_goes_with_a_click()
    {
        // One minute later is still the same day, so the dot must not appear for a restart alone.
        _game.Start().Restart(TimeSpan.FromMinutes(1)).PassTitle();
        Assert.False(_game.Shows("shop-refresh-notification"));

        _game.Restart(TimeSpan.FromDays(1)).PassTitle();
        Assert.True(_game.Shows("shop-refresh-notification"));

        Hud.OnUITKButtonClicked(HudButton.Shop);
        _game.Step();
        Assert.False(_game.Shows("shop-refresh-notification"));
        Assert.False(HUDManager.HasShopRefreshed(GameClock.Now.AddDays(-400), GameClock.Now));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100_000, true)]
    public void Revive_all_takes_the_price_or_does_nothing(int coins, bool revived)
    {
        _game.Start();
        Fish[] dead = [_game.GiveFish(setUp: record => record.Health = 0), _game.GiveFish(setUp: record => record.Health = 0)];
        _game.Run(2);
        // Brings the purse to exactly the row's amount, taking coins away where the player has
        // more.
        _game.GiveCoins(coins - _game.Coins);
        // Asked for while the fish are still dead and before anything is paid, as the expected
        // balance depends on it.
        var price = (int)_game.Game.GetRessurectionListPrice(dead);

        _game.Click("revive-all-button");
        // The question is answered with yes in both rows, so with an empty purse the refusal has
        // to come after the answer.
        _game.Click("popup-yes");
        _game.Step(2);

        Assert.All(dead, fish => Assert.Equal(revived, fish.IsAlive));
        // Without the coins nothing is taken, and the button stays because there are still fish to
        // revive.
        Assert.Equal((revived ? coins - price : coins, !revived), (_game.Coins, _game.Shows("revive-all-button")));
    }

    [Fact]
    public void A_pressed_button_clicks_and_plays_its_own_sound()
    {
        _game.Start();
        List<string> heard = [];
        // Listening starts after the game is up, so the sounds of starting are not in the list.
        Mixer.Current.EventStarted += heard.Add;

        _game.Click("decorate-button");

        Assert.Contains("event:/SFX/Interface/_click", heard);
        Assert.Contains("event:/SFX/Menus/Decorate/_open", heard);
        Assert.False(_game.Shows("hud-container"));
    }

    [Fact]
    public void Without_a_bar_the_older_canvas_hud_is_driven()
    {
        _game.Start();
        var canvas = new SceneObject("Older HUD").Add<CanvasRoot>().Owner;
        // With no bar set, HUDManager turns to its canvas fields. This has to happen before the
        // coins change, or the text below would not be written.
        Hud.hudBarUITK = null;
        Hud.shop = new SceneObject("Shop", canvas).Add<CanvasButton>();
        Hud.t_money = canvas.Add<CanvasText>();

        _game.GiveCoins(42 - _game.Coins);
        Hud.SetAllHudButtonsInteractable(false);
        Assert.Equal(("42", false), (Hud.t_money.Text, Hud.shop.Interactable));
        // Only the shop was given a canvas button, so the social button counts as missing.
        Assert.Equal((true, false), (Hud.HasButton(HudButton.Shop), Hud.HasButton(HudButton.Social)));

        Hud.SetButtonVisible(HudButton.Shop, false);
        // A hidden button has no place on the screen, which is reported as an empty rectangle.
        Assert.Equal(Rect.Zero, Hud.GetButtonScreenRect(HudButton.Shop));
    }

    /// <summary>
    /// 16:9 is 4/3 times as wide as 4:3, and 46 × 4/3 = 61.33, so the camera backs off by the width
    /// that is lost. At 21:9 it stays at 46 and does not move closer.
    /// </summary>
    [Theory]
    [InlineData(960, 720, -61.33f)]
    [InlineData(1680, 720, -46f)]
    public void The_camera_backs_off_only_in_a_narrow_window(int width, int height, float depth)
    {
        _game.Load();
        Display.Resize(width, height);
        _game.Step(2);

        Assert.Equal(depth, Camera.Main!.Owner.Position.Z, 0.01f);
    }

    /// <summary>
    /// Puts the name in the bar and steps one frame so that it is laid out before it is measured.
    /// The rectangle is far larger than the window, so whatever is found comes from the label's own
    /// space and not from the window's edge. The name stays in the bar afterwards.
    /// </summary>
    private bool IsCutShort(string name)
    {
        HudBarUITK.Instance.SetUsername(name, visible: true);
        _game.Step();
        var shown = _game.Find("text-username");
        return TextFit.In(shown, new Rect(0, 0, 10_000, 10_000)).Count > 0;
    }
}
