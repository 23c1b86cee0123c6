/*
 * Opens message, question and input dialogs in a running game and answers them with buttons, keys
 * or the back action. Callbacks write into a shared list of answers, so a test can see both what
 * was answered and how often. Show opens one dialog of each kind with fixed texts for the tests
 * that need no special options.
 */
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Kit;

public sealed class DialogTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();
    private readonly List<string> _answers = [];

    private static PanelManager Panels => PanelManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A null button stands for going back, which dismisses a message, says no to a question and
    /// cancels an input.
    /// </summary>
    [Theory]
    [InlineData("message", "popup-dismiss", "dismissed")]
    [InlineData("message", null, "dismissed")]
    [InlineData("question", "popup-yes", "True")]
    [InlineData("question", "popup-no", "False")]
    [InlineData("question", null, "False")]
    [InlineData("input", "popup-confirm", "Bubbles")]
    [InlineData("input", "popup-cancel", "")]
    [InlineData("input", null, "")]
    public void A_dialog_shown_three_times_answers_a_button_or_back_once(string kind, string? button, string answer)
    {
        // Repeating it shows whether handlers pile up: one left over from an earlier round would
        // turn True into True True.
        for (var i = 0; i < 3; i++)
        {
            _answers.Clear();
            Show(kind);
            if (button is null)
                _game.Back();
            else
                _game.Click(button);

            Assert.Equal(answer, string.Join(' ', _answers));
            Assert.False(Panels.IsAnyDialogOpen);
        }
    }

    [Fact]
    public void A_new_dialog_replaces_the_old_one_and_a_callback_may_open_the_next()
    {
        Show("question");
        // Takes the place of the open question, whose callback must then stay silent. Its own
        // callback opens an input, which must survive the closing of this message.
        Panels.ShowDialog("Only a title", "", () => Show("input"));
        // Without content the title moves into the content field and the title row is hidden.
        Assert.Equal(("Only a title", false), (_game.TextOf("popup-content"), _game.Shows("popup-title-row")));

        _game.Click("popup-dismiss");

        Assert.Empty(_answers);
        Assert.True(_game.Shows("popup-input"));
    }

    [Fact]
    public void Yes_waits_for_the_phrase()
    {
        Panels.ShowConfirmDialog("Delete", "Type it", yes => _answers.Add($"{yes}"), confirmPhrase: "DELETE");
        _game.Run(0.1f);
        var yes = _game.Find("popup-yes");

        _game.Type(" delet");
        Assert.False(yes.Enabled);
        // The text is now "delete" with a space on either side: outer spaces and case do not
        // count. Any further letter locks the button again.
        _game.Type("e ");
        Assert.True(yes.Enabled);
        _game.Type("x");
        Assert.False(yes.Enabled);
    }

    /// <summary>
    /// The first separator is kept, comma or point, and later ones are dropped along with letters:
    /// in 1,2.3a4 the point and the a go, leaving 1,234.
    /// </summary>
    [Theory]
    [InlineData("1,2.3a4", "1,234")]
    [InlineData(".5.5", ".55")]
    public void A_number_input_keeps_digits_and_one_separator(string typed, string kept)
    {
        Panels.ShowInputDialog("Price", "How much?", _answers.Add, numbersOnly: true);
        _game.Run(0.1f);

        _game.Type(typed);
        _game.Click("popup-confirm");

        Assert.Equal([kept], _answers);
    }

    [Fact]
    public void Return_in_an_input_answers_nothing_and_only_the_confirm_button_answers_it()
    {
        Panels.ShowInputDialog("Join by code", "Type the code", _answers.Add, numbersOnly: true);
        _game.Run(0.1f);

        _game.Type("745562");
        // Return must neither answer nor close the input, so the typed code is still there for the
        // button.
        _game.Tap(Key.Return);
        Assert.Empty(_answers);
        Assert.True(Panels.IsAnyDialogOpen);

        _game.Click("popup-confirm");
        _game.Run(0.5f);
        Assert.Equal(["745562"], _answers);
        Assert.False(Panels.IsAnyDialogOpen);
    }

    [Fact]
    public void On_android_back_asks_to_quit_and_a_second_back_agrees()
    {
        _game.Quit();
        // The platform is set while the game is stopped, so the next start runs as Android.
        _game.Host = _game.Host with { Platform = DevicePlatform.Android };
        _game.Start();

        _game.Back();
        Assert.Equal((true, false), (Panels.IsPopupOpen, App.QuitRequested));
        // Here a second back agrees to quit, unlike in other questions, where it means no.
        _game.Back();
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void A_moderators_reason_is_shown_as_written()
    {
        PanelManager.ShowMarketLockedMessage("  <size=200>%0 ");

        // The outer spaces are trimmed, while the size tag and the %0 must appear as plain text.
        // Word joiners, which do not show, are taken out before comparing.
        Assert.EndsWith("\n\n<size=200>%0", _game.TextOf("popup-content").Replace("\u2060", ""));
    }

    /// <summary>
    /// Any kind other than message or question opens an input, prefilled with the text that
    /// confirming returns.
    /// </summary>
    private void Show(string kind)
    {
        if (kind == "message")
            Panels.ShowDialog("Title", "Content", () => _answers.Add("dismissed"));
        else if (kind == "question")
            Panels.ShowConfirmDialog("Title", "Content", yes => _answers.Add($"{yes}"));
        else
            Panels.ShowInputDialog("Title", "Content", _answers.Add, initialValue: "Bubbles");
    }
}
