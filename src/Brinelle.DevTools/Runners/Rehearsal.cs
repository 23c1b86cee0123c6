/*
 * Brings a new game to a well-filled state for the capture tools. Open skips the tutorial, waits
 * for the game to load, hands out progress and goods through Provide, then dismisses the title and
 * clears the greetings. The waits between these steps matter, since each relies on objects that
 * the one before has made ready. OpenWith does the same and then creates a template in the open
 * game.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Effects;
using Brinelle.Game.Goals;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;

namespace Brinelle.DevTools.Runners;

/// <summary>Turns a tool's fresh scratch profile into a game in full swing, so that every panel has something to show.</summary>
public static class Rehearsal
{
    private const string ItemFolder = "InventoryItemTypes/";
    private const int Level = 40;
    private const int Coins = 48_250;
    private const int EventCurrency = 5_000;
    private const int StoredFish = 2;
    private const int DecorationKinds = 5;
    private const float CalmSeconds = 1;

    /// <summary>
    /// The order counts: the first StoredFish names are also used for the fish put into storage.
    /// </summary>
    private static readonly string[] Species = ["Clownfish", "BlueTang", "Angelfish", "Betta", "Pufferfish", "Seahorse"];
    private static readonly (string Name, int Amount)[] Items = [("CommonEgg", 3), ("RareEgg", 1), ("Bait/Worm", 8)];

    private static GameController Game => GameController.Instance;

    /// <summary>Must begin before the first frame, when the tutorial can still be skipped.</summary>
    public static IEnumerator Open()
    {
        TutorialSystem.Instance.currentState = TutorialState.Done;
        // Provide puts fish into the selected aquarium, so a loaded game alone is not enough.
        yield return Wait.Until(() => Game.gameLoaded && Game.selectedAquarium.Exists());
        Provide();
        yield return Wait.Until(() => World.Find<LaunchAnimator>()!.IsWaitingForPlayer);
        LoadingScreen.Instance.ForceHide();
        TitleSkip.Dismiss(World.Find<LaunchAnimator>()!);
        yield return PassGreetings();
    }

    /// <summary>Opens the game and puts a template of developer components into it.</summary>
    public static IEnumerator OpenWith(string template)
    {
        yield return Open();
        ContentFiles.Load<Template>(template).Create();
    }

    private static void Provide()
    {
        // Experience is stored as a running total, so the level is reached by setting the sum
        // needed for it.
        Player.Instance.Xp.CurrentValue = Game.levelingManager.GetCumulativeXP(Level);
        Player.Instance.Money.CurrentValue = Coins;
        foreach (var fish in Species.Select(name => ShowTank.GrownFish(Game, name)))
        {
            Game.AddFishToAquarium(Game.selectedAquarium!.data.id, fish);
            Game.fishDex.GetElement(fish)!.isDiscovered = true;
        }

        foreach (var type in Game.decorationTypes.Values.Take(DecorationKinds))
            DecorationInventory.Instance.AddNew(type, 2);
        // These are newly made fish, not the ones in the tank: six swim there and two more, a
        // Clownfish and a BlueTang, lie in storage.
        foreach (var name in Species.Take(StoredFish))
            StorageSystem.Instance.AddFishToStorage(ShowTank.GrownFish(Game, name));
        // Names are completed with the folder, so "Bait/Worm" loads
        // "InventoryItemTypes/Bait/Worm".
        foreach (var (name, amount) in Items)
            Inventory.Instance.TryAddItem(InventoryItem.Of(Catalog.Load<InventoryItemType>(ItemFolder + name)!, amount));
    }

    private static IEnumerator PassGreetings()
    {
        // A greeting may open on any frame and in either interface, so both are checked each frame
        // until the boot dialogs report that they have finished.
        while (!BootDialogs.WelcomeBackFinished)
        {
            if (UITKPanels.Get<WelcomeBackPanelUITK>() is { IsOpen: true } welcome)
                welcome.Dismiss();
            if (PanelManager.Instance.IsOlderWelcomeBackOpen)
                PanelManager.Instance.WelcomeBack!.Dismiss();

            yield return null;
        }

        // The clearing below waits a moment so that it also catches rewards and effects that
        // appear just after the greetings.
        yield return Wait.RealSeconds(CalmSeconds);
        Player.Instance.EventCurrency.CurrentValue = EventCurrency;
        DailyRewardsManager.Instance?.CloseDailyRewardPanel();
        UIParticleManager.Instance.confetti?.Stop();
        // Destroys the owning object and not only the effect component, so nothing of the card
        // stays over the screen.
        World.FindAll<FullscreenEffect>().ForEach(card => card.Owner.Destroy());
    }
}
