namespace Brinelle.Game.Tests.Core;

public sealed class ControllerInterfaceTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void BackLeavesTheScreensaverAndDoesNothingElse()
    {
        game.Start().Game.ScreenSaverMode();
        Assert.False(game.Game.uiParent.IsActive);

        game.Tap(Key.Escape);

        Assert.True(game.Game.uiParent.IsActive);
        Assert.False(PanelManager.Instance.IsAnyDialogOpen);
        Assert.True(PanelManager.Instance.CloseAllPanels());
    }

    [Fact]
    public void AnAbsenceIsPutIntoWordsOnceItIsLongerThanFiveMinutes()
    {
        game.Load();

        Assert.Equal(
            [null, "6 minutes", "1 hour and 1 minute", "2 hours", "25 hours and 30 minutes"],
            new[] { 5, 6, 61, 120, 1530 }.Select(TimeAway.Describe));
    }

    [Theory]
    [InlineData(499, 250, true)]
    [InlineData(500, 250, false)]
    public void OnlyAScreenTooSmallToPlayOnIsReplaced(int width, int height, bool replaced)
    {
        (int, int)? asked = null;
        game.Launch();
        Display.Resize(width, height);
        Display.Monitor = (1080, 2400);
        Display.Requested += (newWidth, newHeight, _) => asked = (newWidth, newHeight);

        GameController.CheckForIncorrectResolution();

        Assert.Equal(replaced ? (2400, 1080) : null, asked);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void NewReactionsAreCountedButShownOnlyInTheirOwnTank(bool movesOn, int shown)
    {
        var tank = game.GoOnline().Load().Tank.data.id;
        var other = game.GiveAquarium().id;
        var received = 0;
        game.Game.onReceiveReaction += () => received++;
        game.Server.Arrange(server =>
        {
            server.Players.Introduce(GameHarness.IdOf("Bo"), "Bo");
            server.Reactions.Leave(GameHarness.IdOf("Bo"), new(tank, "HEART", 5000, 2500));
        });

        game.Game.ShowReactions(tank);
        game.Game.ShowReactions(movesOn ? other : tank);
        game.FinishRequests();

        Assert.Equal((1, shown), (game.Game.newReactionsReceived, received));
    }
}
