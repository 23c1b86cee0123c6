using Brinelle.Game.Hud;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderHudTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi();

    private static HUDManager Hud => HUDManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_button_opens_a_canvas_panel_that_back_closes()
    {
        _game.GoOnline();
        _game.Start().SetLevel(20);
        var panels = PanelManager.Instance.Owner.Children;
        string[] buttons = ["Shop", "Market", "Decorate", "Tanks", "Fishlist", "Fishdex", "Quests", "Social", "GoFishing"];
        foreach (var button in buttons)
        {
            _game.ClickCanvas(button == "GoFishing" ? button : $"Buttons/{button}");
            _game.FinishRequests();
            _game.Run(0.2f);
            Assert.Equal((button, 1), (button, panels.Count(panel => panel.IsActive)));

            _game.Back();
            Assert.Equal((button, 0, true), (button, panels.Count(panel => panel.IsActive), Hud.childContainer!.IsActive));
        }

        _game.GiveCoins(7);
        Assert.Equal(_game.Coins.FormatNumber(), Hud.t_money!.Text);
    }
}
