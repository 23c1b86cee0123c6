/*
 * Checks the dialogs of the older UI, from simple popups to the save chooser and the welcome after
 * an absence. The popup tests show a dialog through PanelManager, answer it by a button or by
 * Back, and read what its callback added to _answers. The welcome tests need a player with a fish
 * and a restart some days later, and they pass the title without answering the greetings. What
 * follows then depends on BootDialogs.WelcomeBackFinished.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.OlderUi;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderDialogTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi();
    private readonly List<string> _answers = [];

    private static PanelManager Panels => PanelManager.Instance;

    private static PopupWindow Popup => Panels.popupWindow!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_dialog_answers_its_own_callback_once_by_button_or_by_back()
    {
        _game.Start();
        Action message = () => Panels.ShowDialog("Title", "Text", () => _answers.Add("dismissed"));
        Action question = () => Panels.ShowConfirmDialog("Title", "Text", yes => _answers.Add($"{yes}"));
        Action input = () => Panels.ShowInputDialog("Title", "Text", _answers.Add);
        (Action Show, string? Button, string Answers)[] cases =
        [
            (message, "Dismiss", "dismissed"), (message, null, "dismissed"),
            (question, "Yes", "True"), (question, "No", "False"), (question, null, "False"),
            (input, "Confirm", "Finn"), (input, "Cancel", ""), (input, null, ""),
        ];

        foreach (var (show, button, answers) in cases)
        {
            _answers.Clear();
            show();
            // The name is typed into every dialog, but it may come back from an input that is
            // confirmed and from nothing else.
            _game.Type("Finn");
            if (button is null)
                _game.Back();
            else
                _game.ClickCanvas(button);

            // The extra steps give a second answer time to arrive, which would show up as
            // "dismissed,dismissed".
            _game.Step(2);
            // The button is on both sides just so that a failure names its case.
            Assert.Equal((button, answers, false), (button, string.Join(',', _answers), Panels.IsAnyDialogOpen));
        }
    }

    [Fact]
    public void A_dialog_opened_by_an_answer_stays_open_and_has_its_own_captions()
    {
        _game.Start();
        // The popup is still closed here, so inactive children have to be searched too.
        var caption = Popup.yesButton.GetInChildren<CanvasText>(includeInactive: true)!;
        // Opens the second question from inside the first one's answer, so closing the first must
        // not close the second with it.
        Action<bool> askAgain = _ => Panels.ShowConfirmDialog("Sure?", "", yes => _answers.Add($"{yes}"));
        Panels.ShowConfirmDialog("Title", "Text", askAgain, yesLabel: "Sell");
        _game.Step(2);
        Assert.Equal(("Sell", -27f), (caption.Text, Popup.contentLayoutGroup!.Padding.Y));

        _game.ClickCanvas("Yes");
        _game.Step(2);
        // The custom label "Sell" must not carry over. As the second question has no text, its
        // title moves into the content, the title line is hidden and the padding changes from -27
        // to 69.
        Assert.Equal(("Yes", "Sure?", 69f), (caption.Text, Popup.text_content.Text, Popup.contentLayoutGroup.Padding.Y));
        Assert.False(Popup.text_title.Owner.IsActive);

        _game.ClickCanvas("No");
        Assert.Equal(["False"], _answers);
    }

    [Fact]
    public void The_input_keeps_to_its_length_and_to_numbers()
    {
        _game.Start();
        Panels.ShowInputDialog("Title", "Text", _answers.Add, numbersOnly: true);
        // Letters and the second point are dropped, so "a1b2.5.x0" becomes "12.50".
        _game.Type("a1b2.5.x0");
        _game.ClickCanvas("Confirm");
        Panels.ShowInputDialog("Title", "Text", _answers.Add);
        // One character more than the limit, so 60 of the 61 come back.
        _game.Type(new string('x', 61));
        _game.ClickCanvas("Confirm");
        Assert.Equal(["12.50", new string('x', 60)], _answers);
    }

    [Fact]
    public void The_save_chooser_lies_above_the_loading_screen_and_ignores_back_and_an_early_tap()
    {
        // Load is used and not Start, because the loading screen has to be showing when the
        // chooser opens.
        _game.Load();
        Assert.True(LoadingScreen.Instance.IsShowing);
        var (local, remote) = (new PlayerData(), new PlayerData());
        List<PlayerData> chosen = [];
        Panels.ShowChoosePlayerDataDialogue(local, remote, default, default, chosen.Add);
        _game.Run(0.25f);
        // A quarter of a second after opening is too early, so neither this tap nor Back may
        // choose a save.
        _game.Click(_game.OnCanvas("Local/Choose").CanvasRect);
        _game.Back();
        Assert.Empty(chosen);

        _game.ClickCanvas("Remote/Choose");
        Assert.Same(remote, Assert.Single(chosen));
        Assert.False(Panels.IsAnyDialogOpen);
    }

    [Fact]
    public void The_daily_gift_waits_until_the_welcome_is_answered()
    {
        _game.Start().GiveFish();
        _game.Restart(TimeSpan.FromDays(1)).PassTitle(greetings: false);
        // A second passes without an answer, and the welcome must still count as unfinished.
        _game.Run(1f);
        Assert.False(BootDialogs.WelcomeBackFinished);

        _game.ClickCanvas("WelcomeBack/Window/Ok");
        _game.RunUntil(() => BootDialogs.WelcomeBackFinished);
        Assert.False(Panels.IsOlderWelcomeBackOpen);
    }

    [Fact]
    public void The_daily_gift_opens_once_the_welcome_is_answered_beside_a_window_that_the_player_opened_first()
    {
        _game.Start().GiveFish();
        _game.Restart(TimeSpan.FromDays(1)).PassTitle(greetings: false);
        var quests = World.Find<QuestPanel>(includeInactive: true)!.Owner;
        // The quest window is opened behind the unanswered welcome, and it must neither hold back
        // the daily gift nor be closed by it.
        quests.SetActive(true);
        _game.ClickCanvas("WelcomeBack/Window/Ok");
        _game.RunUntil(() => BootDialogs.WelcomeBackFinished);

        _game.RunUntil(() => DailyRewardsManager.Instance!.Panel!.IsActiveSelf, within: 1f);
        Assert.True(quests.IsActiveSelf);
    }

    [Fact]
    public void The_welcome_rewords_itself_on_a_language_switch_and_keeps_what_it_said()
    {
        _game.Start().GiveFish();
        _game.Restart(TimeSpan.FromDays(4)).PassTitle(greetings: false);
        _game.RunUntil(() => Panels.IsOlderWelcomeBackOpen);
        var welcome = Panels.WelcomeBack!;
        // Noted before the switch, so that rewording the gift can be shown not to pay it out
        // again.
        var coins = Player.Instance.Money.CurrentValue;

        _game.Language(Localization.Language.German);
        _game.Step(2);

        // Four days away make 96 hours, and the switch to German must keep that figure and the
        // size of the gift.
        Assert.Equal("Du warst 96h weg.", welcome.t_Gonefor!.Text);
        Assert.Equal("Ein Geschenk zum Wiedersehen: <sprite=2>1250", welcome.t_Gift!.Text);
        Assert.Equal(coins, Player.Instance.Money.CurrentValue);
    }
}
