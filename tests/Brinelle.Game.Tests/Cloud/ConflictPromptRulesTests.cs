using Brinelle.Game.Cloud;

using static Brinelle.Game.Cloud.ConflictStage;
using static Brinelle.Game.Cloud.PromptStep;

namespace Brinelle.Game.Tests.Cloud;

public sealed class ConflictPromptRulesTests
{
    // Where the choice stands, whether another popup and the chooser are open, whether the next showing is due, and
    // whether both saves to offer are still at hand.
    [Theory]
    [InlineData(None, true, false, true, true, TellUploadsPaused)]
    [InlineData(RestartRequired, false, false, false, false, AskForRestart)]
    [InlineData(RestartRequired, true, false, true, true, NotYet)]
    [InlineData(Showing, false, true, true, true, NotYet)]
    [InlineData(Showing, true, false, true, true, NotYet)]
    [InlineData(Showing, false, false, false, true, NoticeClosed)]
    [InlineData(Pending, false, false, false, true, NotYet)]
    [InlineData(Pending, true, false, true, true, PutOff)]
    [InlineData(Pending, false, false, true, false, Drop)]
    [InlineData(Pending, false, false, true, true, ShowChooser)]
    public void The_chooser_and_the_restart_wait_for_other_popups_and_a_closed_chooser_comes_back_later(
        ConflictStage stage, bool popupOpen, bool chooserOpen, bool attemptDue, bool savesKept, PromptStep expected) =>
        Assert.Equal(expected, ConflictPromptRules.Next(stage, popupOpen, chooserOpen, attemptDue, savesKept));
}
