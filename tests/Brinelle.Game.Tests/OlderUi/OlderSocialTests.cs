namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderSocialTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi().GoOnline(withSamples: true).Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Random_visits_lead_on_and_back_and_home()
    {
        var menu = World.Find<SocialUIManager>()!;
        _game.ClickCanvas("Buttons/Social");
        Assert.EndsWith(_game.PlayerId, menu.yourId.Text);

        var first = Travel("Random/Go");
        Assert.Contains(first!.steamName, RichText.Plain(menu.txt_visitedUsername.Text));
        Assert.False(menu.visitPreviousRandomButton!.Interactable);
        Travel("AnotherTank");
        Assert.Equal(first.visitedUserId, Travel("Onward/Previous")!.visitedUserId);

        _game.ClickCanvas("CopyHostId");
        Assert.Equal(first.visitedUserId, Clipboard.Text);
        _game.Back();

        Assert.Null(Travel("BackHome"));
        Assert.False(menu.goBackButton.IsActive);
    }

    private FriendData? Travel(string button)
    {
        _game.ClickCanvas(button);
        _game.FinishRequests();
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing);
        return SocialManager.Instance.visitedUser;
    }
}
