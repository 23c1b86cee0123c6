using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Saving;

/// <summary>
/// Saving is bookkeeping and rolls nothing: a few saves more, with the flushes, backups and checks that follow them,
/// leave every fish where it would have swum and every later roll as it would have come.
/// </summary>
public sealed class SaveDiceTests
{
    private const int Fish = 6;
    private const int ExtraSaves = 3;

    /// <summary>Long enough for a save's flush and for the backup pass, which reads the file back, to follow it.</summary>
    private const float BetweenSaves = 35f;

    /// <summary>Online, each save also sends the tank to the server and marks the save for the cloud's upload.</summary>
    public static TheoryData<bool> Online => [false, true];

    [Theory]
    [MemberData(nameof(Online))]
    public void A_few_saves_more_leave_every_fish_where_it_was_and_every_later_roll_as_it_was(bool online) =>
        Assert.Equal(Play(online, extraSaves: 0), Play(online, extraSaves: ExtraSaves));

    private static string Play(bool online, int extraSaves)
    {
        using var harness = new GameHarness();
        var game = (online ? harness.GoOnline() : harness).Start();
        for (var i = 0; i < Fish; i++)
            game.GiveFish();

        game.Run(5f);
        for (var save = 0; save < ExtraSaves; save++)
        {
            // A key that nothing reads, and the tank as a widening saves it.
            if (save < extraSaves)
            {
                SaveSystem.Instance.Save("nothing_reads_this", save);
                game.Game.SaveAquarium(game.Tank.data);
            }

            game.Run(BetweenSaves);
        }

        var places = game.Tank.instantiatedFish.Select(fish => fish.Owner.Position.ToString());
        return $"{string.Join(" ", places)} | {Rng.Dice.NextFloat()} {Rng.Value}";
    }
}
