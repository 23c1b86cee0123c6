using System.Numerics;
using Brinelle.Engine.Numerics;
using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Saving;
using Brinelle.Harness;

namespace Brinelle.Bench;

/// <summary>
/// The save file of a player who has every tank the game sells, each as full as the busiest tank, and a full storage: the
/// most that the cloud slot ever has to hold.
/// </summary>
internal static class LargestSave
{
    private const int Tanks = 8;
    private const int StorageLevels = 20;

    public static byte[] Make()
    {
        using var game = FullTank.Fill(new GameHarness().Start());
        var full = game.Tank.data;
        while (game.Game.aquariumsData.Count < Tanks)
            Furnish(game, game.GiveAquarium(), full);

        FillStorage(game);
        game.Game.SaveAllAquariums();
        game.Quit();
        var save = Directory.GetFiles(game.Host.DataFolder, SaveFileNames.Prefix + "*" + SaveFileNames.Extension)
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .First();
        return File.ReadAllBytes(save);
    }

    // As many fish and decorations as the full tank has, of the same kinds, each its own.
    private static void Furnish(GameHarness game, AquariumData tank, AquariumData full)
    {
        foreach (var fish in full.fishDataList)
            tank.fishDataList.Add(game.NewFish(fish.Species!));

        foreach (var standing in full.decorationDataList)
        {
            var type = game.Game.decorationTypes[standing.DecorationTypeId];
            var record = new DecorationData(type);
            var spot = new Vector3(Rng.Range(-19f, 19f), 0, Rng.Range(-5f, 6f));
            record.PlaceDecoration(spot, new Vector3(0f, Rng.Range(0f, 360f), 0f), new Vector3(Rng.Range(0.5f, 0.9f)));
            DecorationInventory.Instance.AddOrUpdateDecoration(record);
            tank.decorationDataList.Add(record);
        }
    }

    private static void FillStorage(GameHarness game)
    {
        var storage = StorageSystem.Instance;
        storage.DebugSetStorageLevel(StorageLevels);
        var species = game.Game.fishTypes.Values.ToList();
        for (var i = 0; storage.HasFreeSpace; i++)
            storage.AddFishToStorage(game.NewFish(species[i % species.Count]));
    }
}
