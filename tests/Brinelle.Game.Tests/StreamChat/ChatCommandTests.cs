/*
 * Sends chat lines over a real loopback socket to the running game and checks what the commands in
 * them do. The constructor sets the token, boots the game, points its chat settings at a
 * FakeChatServer and only then passes the title, after which Accept takes the connection and keeps
 * the greeting. Say sends one message with its bits and steps the game twice. The server's Send
 * returns once the client has answered a ping behind the lines, so they have been read before the
 * game steps.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Movement;
using Brinelle.Game.StreamChat;

namespace Brinelle.Game.Tests.StreamChat;

public sealed class ChatCommandTests : IDisposable
{
    private const string Token = "s3cret-token";

    private readonly FakeChatServer _server = new();
    private readonly GameHarness _game = new();
    private readonly List<string> _greeting;

    public ChatCommandTests()
    {
        Environment.SetEnvironmentVariable(ChatSettings.TokenVariable, Token);
        _game.Boot();
        // This has to come between Boot and PassTitle: the settings ask for a connection at the
        // start, and the client must find the test server's address by then.
        BuildSettings.Current.streamChat = _server.Settings;
        _game.PassTitle();
        _greeting = _server.Accept();
    }

    private static TwitchClient Client => TwitchClient.Instance!;
    private static int Pellets => World.FindAll<FoodPellet>().Count;

    public void Dispose()
    {
        // The variable belongs to the whole process, so it is cleared for the tests that follow.
        // The client is disconnected before the server goes, so that it does not meet a dropped
        // connection on the way out.
        Environment.SetEnvironmentVariable(ChatSettings.TokenVariable, null);
        World.Find<IrcChatClient>()?.Disconnect();
        _server.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData("feed")]
    [InlineData("sellrandom")]
    [InlineData("fastforward")]
    [InlineData("collect")]
    [InlineData("heal")]
    public void A_command_runs_only_when_it_is_on_and_paid_for(string id)
    {
        var fish = _game.GiveFish();
        // The hour passes before Arrange counts the coins, so whatever it adds to the purse by
        // itself is not taken for a collection.
        _game.PassHours(1);
        var (command, hasRun) = Arrange(id, fish);
        command.SetBits(Client, 50);

        // Three tries part the two conditions: enough bits but switched off, switched on but one
        // bit short, and then both met at exactly the price of 50.
        Say($"hey {command.Word}", 50);
        Assert.False(hasRun());
        command.SetEnabled(Client, true);
        Say($"hey {command.Word}", 49);
        Assert.False(hasRun());
        Say($"hey {command.Word}", 50);
        Assert.True(hasRun());
    }

    [Fact]
    public void A_command_named_beside_the_channel_is_on_without_any_screen()
    {
        _game.GiveFish();
        BuildSettings.Current.streamChat.commands = ["feed", "dance"];
        Client.LoadSettings();

        // Heal comes first in the text but is off, and must not keep feed from running. No bits
        // are needed, and the unknown name "dance" in the list does no harm.
        Say("!heal !feed", 0);

        Assert.Equal((true, false), (Client.feed, Client.heal));
        Assert.Equal(1, Pellets);
        // Feed is on only because the build's list names it. Saving now and loading with an empty
        // list shows that this never reached the player's own settings.
        Client.SaveSettings();
        BuildSettings.Current.streamChat.commands = [];
        Client.LoadSettings();
        Assert.False(Client.feed);
    }

    [Fact]
    public void Bits_buy_whole_pellets_and_an_unpaid_command_gives_way_to_the_next()
    {
        (Client.feed, Client.feedBits, Client.fastForward) = (true, 100, true);

        // Feed wins although it stands second in the text: 250 bits at 100 each buy 2 pellets, and
        // the remaining 50 buy nothing else.
        Say("!fastforward !feed", 250);
        Assert.Equal((2, 0), (Pellets, _game.Game.fastForwardSeconds));
        // 99 bits do not reach the price of a pellet, so the message falls to fastforward. At its
        // default price of 5 that gives 99 / 5 = 19 whole seconds.
        Say("!fastforward !feed", 99);
        Assert.Equal((2, 19), (Pellets, _game.Game.fastForwardSeconds));
    }

    [Fact]
    public void A_viewers_name_and_colour_cannot_bring_tags_along()
    {
        Client.feed = true;

        _server.Send("@color=red><size=900;display-name=<b>Finn :finn PRIVMSG #reef :!feed");
        _game.Step(2);

        var shown = World.FindAll<CanvasText>().Single(label => label.Text.Contains("Finn")).Text;
        // The colour tag tried to smuggle in a size, which must be gone from the raw text. The
        // name's own bracket has to survive Plain as readable characters, once the word joiners
        // among them are taken out.
        Assert.DoesNotContain("size", shown);
        Assert.Contains("<b>Finn", RichText.Plain(shown).Replace("\u2060", ""));
    }

    [Fact]
    public void Nonsense_a_flood_and_a_dropped_connection_do_no_harm()
    {
        Client.feed = true;
        _game.AllowErrors("not an amount of bits");

        // Feed is on and costs nothing by default, so a single pellet would show that one of these
        // lines, or the amount "lots", had passed for a proper message.
        _server.Send(
            "", "@", ":", "@a=b :c PRIVMSG", "PRIVMSG #reef !feed", "\0\uFFFF",
            "PRIVMSG #reef :!feed" + new string('x', 100_000));
        Say("!feed", "lots");
        Assert.Equal(0, Pellets);

        _server.Send(Enumerable.Repeat(":a PRIVMSG #reef :!feed", 20_000));
        _game.Step();
        // The flood must be worked off in portions: between 1 and 8 pellets after one frame, and
        // no more than 256 a second later.
        Assert.InRange(Pellets, 1, 8);
        _game.Run(1f);
        Assert.InRange(Pellets, 9, 256);

        _server.Dispose();
        // No frame is stepped while waiting, so the client has to notice the loss without the game
        // loop's help. The run afterwards shows that the game carries on.
        Assert.True(SpinWait.SpinUntil(() => !World.Find<IrcChatClient>()!.IsConnected, TimeSpan.FromSeconds(20)));
        _game.Run(1f);
    }

    [Fact]
    public void The_token_reaches_the_server_and_no_log()
    {
        // The server's settings say "Reef", so the client has to lower the channel's case and add
        // the sign before joining.
        Assert.Equal(["CAP REQ :twitch.tv/tags", $"PASS oauth:{Token}", "NICK keeper", "JOIN #reef"], _greeting);
        Assert.DoesNotContain(_game.Logged, entry => entry.Message.Contains(Token));
    }

    /// <summary>
    /// Each check reads the game when it is called, against the coins and the fish as they are
    /// here. Health is lowered to 50 so that there is something to heal. Any id not listed counts
    /// as heal.
    /// </summary>
    private (ChatCommand Command, Func<bool> HasRun) Arrange(string id, Fish fish)
    {
        var coins = _game.Coins;
        fish.FishData.Health = 50;
        return id switch
        {
            "feed" => (ChatCommand.Feed, () => Pellets > 0),
            "sellrandom" => (ChatCommand.Sell, () => fish.IsGone()),
            "fastforward" => (ChatCommand.FastForward, () => _game.Game.fastForwardSeconds > 0),
            "collect" => (ChatCommand.Collect, () => _game.Coins > coins),
            _ => (ChatCommand.Heal, () => _game.Game.usingHealthPotion),
        };
    }

    /// <summary>
    /// The bits are an object so that a test can send words in place of a number.
    /// </summary>
    private void Say(string text, object bits)
    {
        _server.Say(text, bits);
        _game.Step(2);
    }
}
