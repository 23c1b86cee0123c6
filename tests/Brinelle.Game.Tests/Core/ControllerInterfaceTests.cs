/*
 * Covers three places where GameController meets the outside: the back key, the display and the
 * server's reactions. Each test sets up a situation through the harness or Display, triggers one
 * action and checks what became visible, was requested or was counted.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Core;

public sealed class ControllerInterfaceTests : IDisposable
{
    private readonly GameHarness _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Back_leaves_the_screensaver_and_does_nothing_else()
    {
        _game.Start().Game.ScreenSaverMode();
        Assert.False(_game.Game.uiParent.IsActive);

        _game.Tap(Key.Escape);

        Assert.True(_game.Game.uiParent.IsActive);
        Assert.False(PanelManager.Instance.IsAnyDialogOpen);
        Assert.True(PanelManager.Instance.CloseAllPanels());
    }

    /// <summary>
    /// A width below 500 or a height below 250 is enough on its own, while exactly 500 by 250 is
    /// still accepted. The monitor's longer side becomes the width, so 1080 by 2400 and 2400 by
    /// 1080 both lead to a request for 2400 by 1080.
    /// </summary>
    [Theory]
    [InlineData(499, 250, 1080, 2400, true)]
    [InlineData(800, 249, 2400, 1080, true)]
    [InlineData(500, 250, 1080, 2400, false)]
    public void Only_a_screen_too_small_to_play_on_is_replaced_by_the_monitor_lying_on_its_side(
        int width, int height, int monitorWidth, int monitorHeight, bool replaced)
    {
        (int, int)? asked = null;
        _game.Launch();
        Display.Resize(width, height);
        Display.Monitor = (monitorWidth, monitorHeight);
        // Subscribed after the resize above, so only a request made by the check itself is
        // recorded.
        Display.Requested += (newWidth, newHeight, _) => asked = (newWidth, newHeight);

        GameController.CheckForIncorrectResolution();

        Assert.Equal(replaced ? (2400, 1080) : null, asked);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void New_reactions_are_counted_but_shown_only_in_their_own_tank(bool movesOn, int shown)
    {
        var tank = _game.GoOnline().Load().Tank.data.id;
        var other = _game.GiveAquarium().id;
        var received = 0;
        _game.Game.onReceiveReaction += () => received++;
        _game.Server.Arrange(server =>
        {
            server.Players.Introduce(GameHarness.IdOf("Bo"), "Bo");
            server.Reactions.Leave(GameHarness.IdOf("Bo"), new(tank, "HEART", 5000, 2500));
        });

        _game.Game.ShowReactions(tank);
        // Asked before the first answer has been handled. After a move to the other tank the late
        // reaction is counted but not shown; asking twice for the same tank still shows and counts
        // it once.
        _game.Game.ShowReactions(movesOn ? other : tank);
        _game.FinishRequests();

        Assert.Equal((1, shown), (_game.Game.newReactionsReceived, received));
    }
}
