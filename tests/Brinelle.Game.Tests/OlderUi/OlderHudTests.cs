/*
 * Opens the HUD's windows one after another and checks how they share the screen with the HUD.
 * Both tests go online and reach level 20 before they press a button, finish the pending requests,
 * let the window run for a moment and leave it with Back, so the next round begins from the bare
 * HUD. One test counts active panels, the other compares screen rectangles.
 */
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
            // The button's name is paired with the count only so that a failure tells which button
            // it was.
            Assert.Equal((button, 1), (button, panels.Count(panel => panel.IsActive)));

            _game.Back();
            Assert.Equal((button, 0, true), (button, panels.Count(panel => panel.IsActive), Hud.childContainer!.IsActive));
        }

        _game.GiveCoins(7);
        // No step is run after the coins are given, so the counter has to follow the change at
        // once.
        Assert.Equal(_game.Coins.FormatNumber(), Hud.t_money!.Text);
    }

    /// <summary>At 16:9, 4:3 and 21:9.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void No_window_that_a_button_opens_puts_its_ribbon_or_its_close_button_over_the_top_bar(int width, int height)
    {
        _game.GoOnline();
        _game.Start().SetLevel(20);
        // Must precede the measuring below, since the areas of the top bar depend on the screen
        // size.
        Display.Resize(width, height);
        var panels = PanelManager.Instance.Owner.Children;
        var top = ((string[])["Container/Counters", "Container/Username", "Container/Menu"])
            .Select(part => (part, area: _game.OnCanvas(part).CanvasRect.ScreenArea))
            .ToList();
        var covered = new List<string>();
        foreach (var button in (string[])["Shop", "Market", "Fishlist", "Fishdex", "Quests", "Social", "GoFishing"])
        {
            _game.ClickCanvas(button == "GoFishing" ? button : $"Buttons/{button}");
            _game.FinishRequests();
            _game.Run(0.5f);
            var shown = panels.Single(panel => panel.IsActive);
            // Only direct children of a "Window" count, so a close button nested deeper is left
            // out. A part that covers two bits of the bar yields two entries, such as "Shop's
            // Close over Container/Menu".
            covered.AddRange(shown.SelfAndDescendants()
                .Where(part => part is { IsActive: true, Name: "Ribbon" or "Close" } && part.Parent?.Name == "Window")
                .SelectMany(part => top.Where(bit => bit.area.Overlaps(part.CanvasRect.ScreenArea))
                    .Select(bit => $"{button}'s {part.Name} over {bit.part}")));
            _game.Back();
        }

        // The overlaps are gathered over the whole loop and compared as one string, so a failure
        // lists them all instead of stopping at the first.
        Assert.Equal("", string.Join(", ", covered));
    }
}
