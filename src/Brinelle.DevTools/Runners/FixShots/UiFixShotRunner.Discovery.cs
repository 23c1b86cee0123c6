using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery.Ui;

namespace Brinelle.DevTools.Runners;

// New species that wait to be looked at: the fishdex button with its mark, the fishdex with its tiles marked new, and the
// button once one of them has been looked at; at a wide and at a boxy window.
public sealed partial class UiFixShotRunner
{
    private const int WaitingSpecies = 4;

    private static readonly (int Width, int Height)[] DiscoverySizes = [(1280, 720), (1024, 768)];

    public bool onlyDiscovery;

    private IEnumerator ShootDiscovery()
    {
        var game = GameController.Instance;
        var waiting = game.fishTypes.Values
            .Where(species => !species.isSpecial && game.fishDex.IsDiscoveredTypeNew(species, 0))
            .OrderBy(species => species.rarity)
            .Take(WaitingSpecies)
            .ToList();
        Guard("discover", () =>
        {
            foreach (var species in waiting)
                game.fishDex.AddNewDiscoveredType(species, new FishData(), shouldReward: false, variant: 0);
        });

        foreach (var (width, height) in DiscoverySizes)
        {
            Display.Request(width, height, ScreenMode.Windowed);
            yield return SettleAndShoot($"discovery_button_{width}x{height}");
            Guard("open", () => UITKPanels.Open<FishDexPanelUITK>());
            yield return SettleAndShoot($"discovery_fishdex_{width}x{height}");
            yield return CloseAllAndSettle();
        }

        Guard("look", () => game.fishDex.MarkSeen(waiting[0], 0));
        foreach (var (width, height) in DiscoverySizes)
        {
            Display.Request(width, height, ScreenMode.Windowed);
            yield return SettleAndShoot($"discovery_button_after_{width}x{height}");
        }
    }
}
