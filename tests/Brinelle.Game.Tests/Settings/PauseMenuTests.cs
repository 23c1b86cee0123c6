/*
 * Checks the pause menu and how presses, the wheel and the back action find their target while
 * panels lie over the game. Each test starts a game, opens the menu or another panel, acts through
 * the harness, and lets half a second pass before it looks at the state. Several tests then repeat
 * the same press with the menu closed, which proves that the spot does react and that the menu had
 * swallowed the first press. Press clicks an element by name, while PressThrough clicks the place
 * where it lies.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Fishing;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Shopping.Ui;

namespace Brinelle.Game.Tests.Settings;

public sealed class PauseMenuTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    /// <summary>
    /// Looked up at each use and not kept, so it is the panel of the game now running.
    /// </summary>
    private static EscMenuUITK Menu => UITKPanels.Get<EscMenuUITK>()!;
    private static float MusicGain => Mixer.Current.FindGroup("vca:/MUSIC")!.Gain;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("return-button-mobile")]
    [InlineData("freeze-button")]
    [InlineData("screensaver-button")]
    [InlineData("the scrim")]
    [InlineData("back")]
    public void The_music_comes_back_however_the_menu_is_left(string wayOut)
    {
        // The full gain is noted before the menu opens and turns the music down; each way out must
        // bring back exactly this value.
        var full = MusicGain;
        Press("menu-button");
        Assert.True(MusicGain < full);

        if (wayOut == "back")
            _game.Back();
        else if (wayOut == "the scrim")
            _game.Click(new Vector2(30, 360));
        else
            _game.Click(wayOut);

        _game.Run(0.5f);
        Assert.False(Menu.IsOpen);
        Assert.Equal(full, MusicGain);
    }

    [Fact]
    public void Settings_take_the_menus_place_until_back_and_quit_quits()
    {
        Press("menu-button");
        Press("settings-button");
        Assert.False(_game.Shows("quit-button"));

        // The first back closes only the settings, which is why the quit button can be pressed
        // again afterwards.
        _game.Back();
        _game.Run(0.5f);
        Press("quit-button");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void Entries_show_only_with_a_link_or_when_a_trip_asked_while_the_menu_was_closed()
    {
        // Only the chat has a link, so the entries for the other links must stay hidden.
        WebLinks.Current.chatInvitation = "https://example.org/chat";
        // Asked for while the menu is closed, the button must still show when the menu opens.
        Menu.SetButtonVisible(EscMenuButton.CopyLobbyId, true);
        Press("menu-button");

        Assert.True(_game.Shows("copy-lobby-button"));
        Assert.DoesNotContain(["feedback-button", "privacy-button", "pellu-mode-button", "twitch-button"], _game.Shows);
        Assert.Equal(Localization.Text("ui_discord_1"), _game.TextOf("discord-attract"));

        Press("discord-button");
        _game.Run(0.2f);
        Assert.Equal([new Uri("https://example.org/chat")], _game.OpenedUrls);
        // Pressing the entry also changes its text, from the first message to the second.
        Assert.Equal(Localization.Text("ui_discord_2"), _game.TextOf("discord-attract"));
    }

    [Fact]
    public void The_freeze_entry_offers_to_thaw_a_frozen_tank()
    {
        // The freeze happens outside the menu and without a dialog, so the entry has to read the
        // tank's state when the menu opens.
        _game.Game.ToggleFreezeAllAquariums(shouldShowDialog: false);
        Press("menu-button");

        Assert.Equal(Localization.Text("ui_unfreezeaquarium"), _game.TextOf("freeze-button"));
    }

    [Fact]
    public void The_credits_roll_until_the_player_scrolls_and_start_over_when_shown_again()
    {
        Press("menu-button");
        Press("credits-button");
        var scroll = _game.Find<ScrollView>("credits-scroll");
        _game.Run(1.5f);
        // Press has already run half a second, so the credits have rolled for about two seconds
        // here.
        Assert.InRange(scroll.Offset, 80, 100);

        // Moving the offset stands for the player's own scrolling; after it the credits must stay
        // exactly where they are.
        scroll.Offset = 300;
        _game.Run(1);
        Assert.Equal(300, scroll.Offset);

        Press("credits-close");
        Press("credits-button");
        scroll = _game.Find<ScrollView>("credits-scroll");
        // Half a second after reopening the offset is small again, so the credits began at the top
        // and did not resume at 300.
        Assert.InRange(scroll.Offset, 10, 30);

        // A notch of the wheel scrolls as far in the credits as in any list.
        _game.MoveTo(Display.Size / 2f);
        // The credits are already rolling, so the wheel's share is measured from here and not from
        // the top.
        var rolled = scroll.Offset;
        _game.Scroll(-3);
        _game.Run(1);
        Assert.InRange(scroll.Offset - rolled, 300, 400);
    }

    [Theory]
    [InlineData("settings-button", "settings-close")]
    [InlineData("settings-button", "back")]
    [InlineData("credits-button", "credits-close")]
    [InlineData("credits-button", "back")]
    public void The_menu_comes_back_after_its_windows_and_a_press_beside_it_only_closes_it(string window, string wayOut)
    {
        Press("menu-button");
        Press(window);
        if (wayOut == "back")
            _game.Back();
        else
            _game.Click(wayOut);
        // The half second lets the window close and the menu return before it is checked.
        _game.Run(0.5f);
        Assert.True(Menu.IsOpen);

        // The menu's scrim lies over the button: the press that closes the menu opens nothing, and the next one does.
        PressThrough("fishlist-button");
        Assert.False(Menu.IsOpen);
        Assert.False(UITKPanels.Get<FishListPanelUITK>()!.IsOpen);
        PressThrough("fishlist-button");
        Assert.True(UITKPanels.Get<FishListPanelUITK>()!.IsOpen);
    }

    [Fact]
    public void Beside_the_menu_a_press_on_the_water_only_closes_it_and_the_wheel_or_a_press_inside_it_does_nothing()
    {
        Press("menu-button");
        var water = new Vector2(30, 360);
        // The pointer has to be over the water for the wheel to act beside the menu.
        _game.MoveTo(water);
        _game.Scroll(-3);
        PressThrough("text-version");
        Assert.True(Menu.IsOpen);

        // A drag that starts beside the menu counts as a press there: it closes the menu and opens
        // nothing else.
        _game.Drag(water, water + new Vector2(200, 0));
        _game.Run(0.5f);
        Assert.False(Menu.IsOpen);
        Assert.Empty(UITKPanels.OpenPanels());
    }

    [Fact]
    public void A_press_beside_the_menu_closes_it_and_leaves_the_fish_under_it_unselected()
    {
        var fish = _game.GiveFish();
        // The fish is frozen so that it is still under the point when it is clicked the second
        // time.
        fish.isFrozen = true;
        // 17 units to the side of the middle puts the fish clear of the menu, under its scrim.
        fish.Owner.Position = Aquarium.Middle - new Vector3(17, 0, 0);
        Press("menu-button");

        _game.Click(_game.PointOn(fish.Owner));
        _game.Run(0.5f);
        Assert.False(Menu.IsOpen);
        Assert.Null(SelectionManager.Instance.selectedFish);

        // The same click with the menu closed selects the fish, so the first one was aimed well
        // and was held back by the menu.
        _game.Click(_game.PointOn(fish.Owner));
        Assert.Equal(fish, SelectionManager.Instance.selectedFish);
    }

    [Fact]
    public void On_a_trip_a_press_beside_the_menu_closes_it_and_casts_no_line()
    {
        _game.GoFishing();
        var line = FishingManager.Instance;
        line.Owner.Position = new Vector3(0, FishingController.YPos, 0);
        // The menu covers the water within the usual reach, so the line reaches as far as the water beside it.
        (line.fishBiteFrequency, line.maxFishingDistance) = (0, 100);
        var water = new Vector2(150, 360);
        // The pointer is already over the water when the menu opens, which is done by a call so
        // that no click on a button moves it away.
        _game.MoveTo(water);
        PanelManager.Instance.OpenPauseMenu();
        _game.Run(0.5f);
        Assert.True(Menu.IsOpen);

        _game.Click(water);
        _game.Run(0.5f);
        Assert.False(Menu.IsOpen);
        Assert.False(line.isCasting);

        // Without the menu the same click casts, so neither the reach nor the position stopped the
        // first one.
        _game.Click(water);
        Assert.True(line.isCasting);
    }

    [Fact]
    public void A_windows_scrim_still_keeps_the_press_that_closes_it()
    {
        UITKPanels.Open<ShopPanelUITK>();
        _game.Run(0.5f);

        // The fish list button lies under the shop's scrim: the press closes the shop and does not
        // go on to the button.
        PressThrough("fishlist-button");
        Assert.False(UITKPanels.Get<ShopPanelUITK>()!.IsOpen);
        Assert.False(UITKPanels.Get<FishListPanelUITK>()!.IsOpen);
    }

    [Theory]
    [InlineData("nothing", true, false)]
    [InlineData("shop", false, false)]
    [InlineData("shop under the loading screen", false, true)]
    [InlineData("the save choice", false, true)]
    public void Back_goes_to_the_first_that_wants_it(string open, bool opensMenu, bool leavesItOpen)
    {
        var shop = UITKPanels.Get<ShopPanelUITK>()!;
        // Both rows that begin with "shop" open it; the second then puts the loading screen on
        // top.
        if (open.StartsWith("shop", StringComparison.Ordinal))
            UITKPanels.Open<ShopPanelUITK>();
        if (open.EndsWith("loading screen", StringComparison.Ordinal))
            LoadingScreen.Instance.ShowLoadingScreen();
        // The choice is left unanswered and its callback does nothing, since only whether the
        // window stays open matters.
        if (open == "the save choice")
            PanelManager.Instance.ShowChoosePlayerDataDialogue(new(), new(), DateTime.UtcNow, DateTime.UtcNow, _ => { });

        _game.Back();
        _game.Run(0.5f);

        Assert.Equal(opensMenu, Menu.IsOpen);
        // One flag covers both windows: the shop under the loading screen and the save choice must
        // each survive the back action, while the shop alone must close.
        Assert.Equal(leavesItOpen, shop.IsOpen || PanelManager.Instance.IsChoosePlayerDataWindowOpen);
    }

    [Fact]
    public void The_menu_button_first_closes_what_is_open()
    {
        // A window covers the button itself, so this is what the button does, called as it calls it.
        UITKPanels.Open<ShopPanelUITK>();
        PanelManager.Instance.ShowMenu(onlyClosePanels: false);
        _game.Run(0.5f);
        // The first call closes the shop and stops there; the menu opens only at the next press.
        Assert.False(UITKPanels.Get<ShopPanelUITK>()!.IsOpen);
        Assert.False(Menu.IsOpen);

        Press("menu-button");
        Assert.True(Menu.IsOpen);

        // The menu's scrim lies over the button, and a press there only closes the menu.
        PressThrough("menu-button");
        Assert.False(Menu.IsOpen);
    }

    /// <summary>Clicks where a button lies, whatever lies over it.</summary>
    private void PressThrough(string button)
    {
        // The click goes to a screen position, so whatever lies on top at that point receives it.
        _game.Click(UitkScreenUtils.ElementScreenCenter(_game.Find(button)).XY);
        _game.Run(0.5f);
    }

    private void Press(string button)
    {
        _game.Click(button);
        // Panels need a moment to open or close, so the half second belongs to each press.
        _game.Run(0.5f);
    }
}
