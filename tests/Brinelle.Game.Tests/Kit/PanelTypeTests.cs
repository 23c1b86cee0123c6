/*
 * Checks the rules by which panels are opened, closed and stepped back from through one interface.
 * The first test inspects the types of the game's assembly without starting a game, while the
 * second starts one and watches close-all and Back act on open panels. NotClosable holds the
 * expected exceptions, so a new panel type whose role is not Closable has to be entered there.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Brinelle.Game.Breeding.Ui;
using Brinelle.Game.Cloud.Ui;
using Brinelle.Game.Discovery.Ui;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Shopping.Ui;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.Tests.Kit;

public sealed class PanelTypeTests : IDisposable
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The panels that close-all and Back leave alone; every other one is theirs.</summary>
    private static readonly Dictionary<Type, PanelRole> NotClosable = new()
    {
        [typeof(HudBarUITK)] = PanelRole.AlwaysOn,
        [typeof(NotificationLayerUITK)] = PanelRole.AlwaysOn,
        [typeof(TooltipLayerUITK)] = PanelRole.AlwaysOn,
        [typeof(BuffPanelUITK)] = PanelRole.AlwaysOn,
        [typeof(InventoryPanelUITK)] = PanelRole.AlwaysOn,
        [typeof(VisitHudUITK)] = PanelRole.AlwaysOn,
        [typeof(TutorialLayerUITK)] = PanelRole.AlwaysOn,
        [typeof(PopupWindowUITK)] = PanelRole.Dialog,
        [typeof(PricePopupWindowUITK)] = PanelRole.Dialog,
        [typeof(ChoosePlayerDataWindowUITK)] = PanelRole.Dialog,
        [typeof(WelcomeBackPanelUITK)] = PanelRole.Dialog,
        [typeof(BoatCosmeticsSelector)] = PanelRole.OwnScreen,
    };

    private readonly GameHarness _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A panel with a way of its own to open or close must hand it to the typed calls, or close-all would only switch
    /// its object off and the locator would open it half.
    /// </summary>
    [Fact]
    public void Every_panel_type_implements_the_panel_interface_and_routes_its_own_open_and_close()
    {
        // A type counts as a panel by its name or by its base class, so one that has the name but
        // lacks the interface is still found and reported below.
        var panels = typeof(UitkPanel).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .Where(type => type.Name.EndsWith(UITKPanels.RootName, StringComparison.Ordinal)
                || type.IsSubclassOf(typeof(UitkPanel)))
            .ToList();

        // Without these checks a search that found too little would let the loop pass with hardly
        // anything examined.
        Assert.Contains(typeof(ShopPanelUITK), panels);
        Assert.All(NotClosable.Keys, type => Assert.Contains(type, panels));
        foreach (var type in panels)
        {
            Assert.True(type.IsAssignableTo(typeof(IPanel)), $"{type.Name} is not a panel to close-all and Back");
            // A type with its own Open or Show passes only if its OpenAsPanel is declared outside
            // UitkPanel too.
            Assert.False(HasOwn(type, "Open", "Show") && !Overrides(type, nameof(IPanel.OpenAsPanel)),
                $"{type.Name} opens its own way");
            Assert.False(HasOwn(type, "Hide", "Close") && !Overrides(type, nameof(IPanel.CloseAsPanel)),
                $"{type.Name} closes its own way");

            // No constructor or field initialiser runs for this object, so Role has to give its
            // answer without relying on instance state.
            var panel = (IPanel)RuntimeHelpers.GetUninitializedObject(type);
            Assert.True(NotClosable.GetValueOrDefault(type, PanelRole.Closable) == panel.Role, $"{type.Name} is {panel.Role}");
        }
    }

    [Fact]
    public void Close_all_and_back_close_panels_their_own_way_and_spare_the_always_on_ones()
    {
        _game.Start();
        var inventory = UITKPanels.Open<InventoryPanelUITK>()!;
        var quests = UITKPanels.Open<QuestPanelUITK>()!;
        var shop = UITKPanels.Open<ShopPanelUITK>()!;
        _game.Run(0.5f);
        Assert.True(quests.IsOpen && shop.IsOpen && inventory.IsOpen);

        Assert.True(UITKPanels.CloseAll());
        _game.Run(0.5f);
        Assert.False(quests.IsOpen || shop.IsOpen);
        Assert.True(inventory.IsOpen);
        // The answer is false once nothing closable is left, even though the inventory is still
        // open.
        Assert.False(UITKPanels.CloseAll());
        Assert.Empty(UITKPanels.OpenPanels());

        var fishDex = UITKPanels.Open<FishDexPanelUITK>()!;
        _game.Run(0.5f);
        Assert.Equal([fishDex], UITKPanels.OpenPanels());
        _game.Back();
        _game.Run(0.5f);
        Assert.False(fishDex.IsOpen);
        Assert.True(inventory.IsOpen);
    }

    /// <summary>
    /// Looks only at the overload without parameters. Inherited methods count as well, unless
    /// UitkPanel itself declares them.
    /// </summary>
    private static bool HasOwn(Type type, params string[] names) =>
        names.Any(name => type.GetMethod(name, PublicInstance, Type.EmptyTypes) is { } method
            && method.DeclaringType != typeof(UitkPanel));

    /// <summary>
    /// An override in a class between UitkPanel and the type counts for the type too.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, PublicInstance, Type.EmptyTypes)?.DeclaringType != typeof(UitkPanel);
}
