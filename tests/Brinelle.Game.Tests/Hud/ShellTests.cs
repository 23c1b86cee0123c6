/*
 * Follows the game's outer shell: the title that waits for a key, and the loading screen that
 * stays while anyone holds it. The harness is left unstarted here because the title tests only
 * Load, to stop at the title, while the loading screen tests Start and go on into the game.
 */
using Brinelle.Game.Hud;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Hud;

public sealed class ShellTests : IDisposable
{
    private readonly GameHarness _game = new();

    private static LoadingScreen Loading => LoadingScreen.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_title_waits_for_any_key_but_escape()
    {
        _game.Load();
        _game.RunUntil(() => World.Find<LaunchAnimator>()!.IsWaitingForPlayer && !Loading.IsShowing);

        // Back must neither dismiss the title nor open a panel behind it, and two seconds give
        // either one time to show.
        _game.Back();
        _game.Run(2f);
        Assert.False(LaunchAnimator.HudRevealStarted);
        Assert.Empty(UITKPanels.OpenPanels());

        _game.Tap(Key.Space);
        _game.Run(2f);
        Assert.True(LaunchAnimator.TitleDismissed);
        Assert.Equal(App.Version, SaveSystem.Instance.Get("last_played_version", ""));
    }

    /// <summary>A greeting raised during start-up waits out of sight; Back must not answer it unseen.</summary>
    [Fact]
    public void Back_on_the_title_leaves_a_waiting_dialog_for_the_player_to_see()
    {
        _game.Load();
        _game.RunUntil(() => World.Find<LaunchAnimator>()!.IsWaitingForPlayer);
        var answered = false;
        PanelManager.Instance.ShowDialog("Welcome", "Glad you came", () => answered = true);

        _game.Back();
        _game.Tap(Key.Space);
        _game.RunUntil(() => LaunchAnimator.TitleDismissed);

        var popup = PanelManager.Instance.popupWindowUITK!;
        Assert.True(popup is { IsOpen: true, IsWaitingForTitle: false });
        Assert.False(answered);
        // Once the title is gone the dialog is in view, and the same key that was ignored before
        // now answers it.
        _game.Back();
        Assert.True(answered);
    }

    /// <summary>
    /// Two shows need two hides, so the first hide leaves the screen up. A holder that never hides
    /// is cut off by the failsafe between 34 and 36 seconds.
    /// </summary>
    [Fact]
    public void The_loading_screen_goes_with_its_last_holder_or_by_the_failsafe()
    {
        _game.Start();
        Loading.ShowLoadingScreen();
        Loading.ShowLoadingScreen();

        Loading.HideLoadingScreen(0f, 0.1f);
        _game.Run(1f);
        Assert.True(Loading.IsShowing);
        Loading.HideLoadingScreen(0.5f, 0.1f);
        _game.Run(1f);
        Assert.False(Loading.IsShowing);

        Loading.ShowLoadingScreen();
        _game.FrameSeconds = 0.25f;
        _game.Run(34f);
        Assert.True(Loading.IsShowing);
        _game.Run(2f);
        Assert.False(Loading.IsShowing);
    }

    [Fact]
    public void A_hide_that_a_forced_hide_overtook_leaves_the_next_holder_alone()
    {
        _game.Start();
        Loading.ShowLoadingScreen();
        Loading.HideLoadingScreen(1f, 0.1f);

        // The forced hide overtakes the delayed one, which is still pending when the next holder
        // shows the screen. Three seconds let it come due, and it must not count against that new
        // holder.
        Loading.ForceHide();
        Loading.ShowLoadingScreen();
        _game.Run(3f);

        Assert.True(Loading.IsShowing);
    }
}
