using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.DevTools.Diagnostics;

/// <summary>Writes the save over and over, and reports each write, so that a restart can be held to the last report.</summary>
public static class SaveStress
{
    /// <summary>Followed by the coins, the ids of the aquariums and the ids of their fish, each list joined by commas.</summary>
    public const string Loaded = "[SaveStress] Loaded ";

    /// <inheritdoc cref="Loaded"/>
    public const string Flushed = "[SaveStress] Flushed ";

    /// <summary>Ends every report, so that one cut short by the kill can be told from a whole one.</summary>
    public const string End = " .";

    private const float SavingSecondsPerFrame = 0.2f;

    /// <summary>One save in so many also gives or takes a fish, so that a save holds more than the purse.</summary>
    private const int SavesPerFishChange = 16;

    private const int MostFish = 12;

    public static IEnumerator Run()
    {
        var game = GameController.Instance;
        yield return Wait.Until(() => game.gameLoaded);
        Log.Info(Loaded + Possessions(game));
        while (true)
        {
            var saving = System.Diagnostics.Stopwatch.StartNew();
            while (saving.Elapsed.TotalSeconds < SavingSecondsPerFrame)
                SaveOnce(game);

            yield return null;
        }
    }

    // Past the repositories, which would send every one of these saves to the server.
    private static void SaveOnce(GameController game)
    {
        game.GainMoney(1);
        SaveSystem.Instance.Save(SaveKeys.Player, Player.Instance.CaptureSaveData());
        if (Player.Instance.Money.CurrentValue % SavesPerFishChange == 0)
            ChangeFish(game);

        SaveSystem.Instance.FlushImmediately();
        Log.Info(Flushed + Possessions(game));
    }

    // Through the game's own ways of gaining and parting with a fish, which save the aquarium.
    private static void ChangeFish(GameController game)
    {
        if (game.selectedAquarium?.data is not { } tank)
            return;

        if (tank.fishDataList.Count >= MostFish)
            game.DeleteFishInAnyAquarium($"{tank.fishDataList[0].Id}");
        else
            game.AddFishToAquarium(tank.id, game.fishTypes.Values.First());
    }

    private static string Possessions(GameController game) =>
        $"{Player.Instance.Money.CurrentValue} {string.Join(',', game.aquariumsData.Select(tank => tank.id))} "
        + string.Join(',', game.aquariumsData.SelectMany(tank => tank.fishDataList).Select(fish => fish.Id)) + End;
}
