using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.DevTools.Diagnostics;

/// <summary>Writes the save over and over, and reports each write, so that a restart can be held to the last report.</summary>
public static class SaveStress
{
    /// <summary>Followed by the coins and the ids of the aquariums.</summary>
    public const string Loaded = "[SaveStress] Loaded ";

    /// <inheritdoc cref="Loaded"/>
    public const string Flushed = "[SaveStress] Flushed ";

    private const float SavingSecondsPerFrame = 0.2f;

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
        SaveSystem.Instance.FlushImmediately();
        Log.Info(Flushed + Possessions(game));
    }

    private static string Possessions(GameController game) =>
        $"{Player.Instance.Money.CurrentValue} {string.Join(',', game.aquariumsData.Select(tank => tank.id))}";
}
