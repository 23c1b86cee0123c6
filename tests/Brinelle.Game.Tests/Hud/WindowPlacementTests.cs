/*
 * Opens the game's windows one after another at several screen shapes and lists any part that lies
 * over the HUD's top bar. Covering measures one open window against the bar's rectangles, and the
 * test joins the findings into one text that must be empty, so a failure names the window and the
 * part.
 */
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Discovery.Ui;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Shopping.Ui;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.Tests.Hud;

/// <summary>Windows over the tank, against the HUD's top bar that stays beneath their scrim.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline().Start();

    public void Dispose() => _game.Dispose();

    /// <summary>At 16:9, 4:3 and 21:9.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void No_window_its_ribbon_or_its_close_button_covers_the_top_bar(int width, int height)
    {
        Display.Resize(width, height);
        Func<UitkPanel?>[] windows =
        [
            UITKPanels.Open<ShopPanelUITK>, UITKPanels.Open<MarketPanelUITK>, UITKPanels.Open<QuestPanelUITK>,
            UITKPanels.Open<FishListPanelUITK>, UITKPanels.Open<FishDexPanelUITK>, UITKPanels.Open<SocialPanelUITK>,
            UITKPanels.Open<FishingPanelUITK>, UITKPanels.Open<CompetitionPanelUITK>, UITKPanels.Open<DailyRewardsPanelUITK>,
            UITKPanels.Open<SpecialEventPanelUITK>, UITKPanels.Open<EscMenuUITK>,
        ];

        // SelectMany is lazy: the windows open only when string.Join reads the sequence, one at a
        // time, each closed before the next opens.
        var covered = windows.SelectMany(open =>
        {
            var panel = open()!;
            _game.Run(0.5f);
            // ToList measures now, while the window is open; left lazy, the parts would be
            // measured after CloseAll.
            var found = Covering(panel).Select(part => $"{panel.GetType().Name}'s {part}").ToList();
            UITKPanels.CloseAll();
            _game.Step(2);
            return found;
        });

        Assert.Equal("", string.Join(", ", covered));
    }

    /// <summary>The parts of an open window that lie over the bar's buttons and their captions, or over the purse.</summary>
    private static IEnumerable<string> Covering(UitkPanel panel)
    {
        var bar = HudBarUITK.Instance;
        Rect[] top =
        [
            bar.GetButtonRowScreenRect(), bar.GetCurrencyScreenRect(HudBarUITK.XpCounter),
            .. new[] { "hud-currency-money", "hud-currency-shells", "hud-currency-pearls" }
                .Select(name => UitkScreenUtils.ElementScreenRect(bar.Root.TryFind(name))),
        ];
        // Without this check a bar that is not laid out would have nothing to overlap, and the
        // test would pass without testing anything.
        Assert.True(top[0].Width > 0f, "the bar shows no buttons");

        // Scroll views and their contents are left out, as scrolled content can have bounds beyond
        // what is visible. Parts and bar pieces without width are skipped, and a part without a
        // name is reported by its classes.
        return panel.Root.FindAll<Element>("br-window")
            .SelectMany(window => window.FindAll<Element>().Prepend(window))
            .Where(part => part is not ScrollView && part.Closest<ScrollView>() is null)
            .Select(part => (part, area: UitkScreenUtils.ElementScreenRect(part)))
            .Where(seen => seen.area.Width > 0f && top.Any(bit => bit.Width > 0f && bit.Overlaps(seen.area)))
            .Select(seen => seen.part.Name is { Length: > 0 } name ? name : string.Join(' ', seen.part.Classes))
            .Distinct();
    }
}
