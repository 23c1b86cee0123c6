/*
 * Readies the aquarium for pictures. Open waits for the launch to finish loading and hides the
 * title and interface, while Furnish fills the selected tank with a fixed set of decorations and
 * then with grown fish. The decorations go in first because the fish are spread over the space
 * left to swim in. Types are looked up by asset name in the GameController, and a name it does not
 * have throws and ends the routine.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Discovery;
using Brinelle.Game.Hud;

namespace Brinelle.DevTools.Photos;

/// <summary>Dresses the shown aquarium as a keen player might, for pictures and for measuring frames.</summary>
public static class ShowTank
{
    public const string Scene = "Aquarium";

    private const float SurveySeconds = 2;

    /// <summary>
    /// Places on the tank floor; Furnish sets the height to 0 for each.
    /// </summary>
    private static readonly (string Name, float X, float Z)[] Furniture =
    [
        ("Castle", -11.5f, 3), ("GiantKelp", -18.5f, 4.5f), ("SwordPlant", -18.5f, -1), ("RubyStems", -5, 4.5f),
        ("TreasureChest", 1.5f, 0.5f), ("Anemone", -14.5f, -3.8f), ("StoneArch", 10.5f, 4), ("Seagrass", 4.5f, 5),
        ("StaghornCoral", 17.5f, 0), ("GiantClam", 13, -3.5f), ("GrassCarpet", -4.5f, -2.5f), ("WaterLily", 17.5f, 5),
    ];

    private static readonly string[] Species =
    [
        "Clownfish", "BlueTang", "YellowTang", "Angelfish", "Betta", "Pufferfish", "Goldfish", "Discus", "Seahorse", "MoonJelly",
        "SeaTurtle", "Lionfish", "Butterflyfish", "NeonTetra", "Guppy", "Koi", "Axolotl", "ShoreCrab", "HermitCrab", "ZebraSnail",
    ];

    /// <summary>Waits for the first aquarium and clears the title and the interface off it.</summary>
    public static IEnumerator Open()
    {
        yield return Wait.Until(() => World.Find<LaunchAnimator>() is { IsWaitingForPlayer: true });
        var title = World.Find<LaunchAnimator>()!;
        // The title is not dismissed here: only its logo and prompt are hidden, and the launch is
        // left waiting for the player.
        title.logo.Owner.SetActive(false);
        title.clickToStart.Owner.SetActive(false);
        yield return Wait.Until(() => !LoadingScreen.Instance.IsShowing);
        GameController.Instance.ScreenSaverMode();
    }

    public static IEnumerator Furnish()
    {
        var game = GameController.Instance;
        var tank = game.selectedAquarium!;
        foreach (var (name, x, z) in Furniture)
        {
            var type = game.decorationTypes.Values.First(type => type.AssetName == name);
            tank.InstantiateDecoration(new DecorationData(type) { Position = new Vector3(x, 0, z) }, type);
        }

        // Fish are spread over the swim space, which takes a moment to survey again.
        tank.EnsureCache();
        yield return Wait.Seconds(SurveySeconds);

        // Raised to the last upgrade before any fish is added, to make room for the twenty species
        // of the default list.
        tank.data.capacityLevel = game.aquariumCapacityConfig.upgrades.Count();
        // Names given to the tool replace the default list altogether. The index goes along to
        // choose each fish's badge.
        foreach (var (index, name) in (Tool.Only.Length > 0 ? Tool.Only : Species).Index())
        {
            game.AddFishToAquarium(tank.data.id, GrownFish(game, name, index));
            yield return null;
        }
    }

    internal static FishData GrownFish(GameController game, string name, int index = 0)
    {
        var species = game.fishTypes.Values.First(type => type.AssetName == name);
        // The species' full growing time is passed as the age, so the fish comes out grown.
        var fish = game.GenerateNewFishData(species, species.timeToGrowInMinutes);
        fish.Food = FishData.FullFood;
        fish.Position = Vector3.Zero;
        fish.variant = Tool.Option("unique") == "" ? 0 : FishData.UniqueVariant;
        var badges = BadgeManager.Instance.catalog;
        if (Tool.Option("badges") != "")
            fish.SetBadgeIds([badges[index % badges.Count].Id]);
        return fish;
    }
}
