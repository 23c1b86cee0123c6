/*
 * Checks the decoration picker of the older UI by opening it from the HUD and tapping its lights,
 * cells and tabs. The tests read the outcome from the tank's data, the placement zone and the
 * panel manager.
 */
using Brinelle.Game.Decorating;
using Brinelle.Game.Hud;
using Brinelle.Game.OlderUi;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderDecorationPickerTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi().Start();

    private static DecorationSelectPanelPresenter Picker => PanelManager.Instance.decorationsPanel!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_light_is_marked_at_once_and_a_locked_one_ignores_taps()
    {
        _game.SetLevel(5);
        _game.ClickCanvas("Buttons/Decorate");
        _game.ClickCanvas("Tabs/Light");
        var buttons = Picker.lightButtonsParent.GetAllInChildren<LightUIObject>();
        // First throws if no light is locked, so the test needs a level at which some lights are
        // still out of reach.
        var locked = buttons.First(button => button.locked.IsActive);
        Assert.False(Picker.clearAllButton.Owner.IsActive);

        _game.Click(buttons[1]);
        // The tap on the locked light comes second, so both the stored light and the single mark
        // must stay with the first.
        _game.Click(locked);
        Assert.Equal(buttons[1].myLight.id, _game.Tank.data.lightId);
        Assert.Same(buttons[1], Assert.Single(buttons, button => button.selected.Owner.IsActive));
    }

    [Fact]
    public void A_cell_starts_a_placement_which_another_tab_or_closing_cancels()
    {
        var zone = DecorationPlacementZone.Instance;
        _game.GiveDecoration(Catalog.LoadAll<DecorationType>("DecorationTypes")[0], 1);
        _game.ClickCanvas("Buttons/Decorate");
        // Closing comes last because each round begins with a click on a tab, which needs the
        // picker open.
        foreach (var way in new[] { "Tabs/Soil", "Decorations/Window/Close" })
        {
            _game.ClickCanvas("Tabs/Decorations");
            _game.Click(Picker.decorationButtonsParent.GetInChildren<DecorationItemPresenter>()!);
            Assert.True(zone.IsPlacing);
            _game.ClickCanvas(way);
            Assert.False(zone.IsPlacing);
        }

        Assert.True(HUDManager.Instance.childContainer!.IsActive && !PanelManager.Instance.IsDecorationPanelOpen);
    }
}
