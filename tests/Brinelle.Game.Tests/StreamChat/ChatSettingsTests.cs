/*
 * Works the chat settings panel of a started game by clicking elements by name, then reads the
 * result from the panel, the overlay and the TwitchClient. The harness starts as a phone, where
 * the panel stays empty, so the other tests go through OpenOnDesktop first. No chat server is set
 * up here.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.StreamChat;
using Brinelle.Game.StreamChat.Ui;

namespace Brinelle.Game.Tests.StreamChat;

public sealed class ChatSettingsTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private static TwitchClient Client => TwitchClient.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void On_a_phone_the_panel_shows_nothing_and_no_connection_is_made()
    {
        _game.Click("menu-button");
        Assert.False(_game.Shows("twitch-button"));
        UITKPanels.Open<TwitchPanelUITK>();

        Assert.False(_game.Shows("twitch-login"));
        Assert.False(World.Find<IrcChatClient>()!.IsConnected);
    }

    [Fact]
    public void Settings_are_clamped_shown_on_the_overlay_and_kept_at_quit()
    {
        Assert.Equal((0, 250, 5, 10), (Client.feedBits, Client.sellBits, Client.fastForwardBits, Client.healBits));
        OpenOnDesktop();

        _game.Click("twitch-toggle-feed");
        // The letter is dropped, which leaves 1500, and that is cut to the limit of 1000.
        _game.Find<TextField>("twitch-bits-feed").Value = "15x00";
        _game.Click("twitch-commands");
        _game.Picture("stream-chat");

        Assert.Equal("1000", _game.Find<TextField>("twitch-bits-feed").Value);
        Assert.Equal("<color=#FFEE00>!feed</color> (<sprite=0>1000 bits/food)", Client.commandsPanel!.feed!.Text);
        Assert.False(Client.commandsPanel.heal!.Owner.IsActive);
        // The restart makes the client read its settings anew, so the values below come from what
        // was saved at quit.
        _game.Restart();
        Assert.Equal((true, 1000), (Client.feed, Client.feedBits));
    }

    [Fact]
    public void Free_selling_gets_a_second_warning_and_the_login_button_comes_back()
    {
        (Client.sell, Client.sellBits) = (true, 0);
        OpenOnDesktop();

        _game.Click("twitch-login");
        // A price of 0 for selling brings a second question after the first, so yes is pressed
        // twice before the login goes on.
        _game.Click("popup-yes");
        _game.Click("popup-yes");
        _game.Step(2);

        Assert.True(_game.Find("twitch-login").Enabled);
        Assert.Equal(Localization.Text("ui_twitchlogin"), _game.TextOf("twitch-login"));
    }

    private static void OpenOnDesktop()
    {
        // The platform has to change before the panel opens, since on a phone it shows nothing.
        PlatformProfile.Override(UIPlatform.Desktop);
        UITKPanels.Open<TwitchPanelUITK>();
    }
}
