/*
 * Checks that the offline repositories answer each save through its callback, with true only if it
 * was written. The rig is opened before each test, as the saves need its store.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Tests.Saving;

namespace Brinelle.Game.Tests.Backend;

public sealed class LocalRepositoryTests : IDisposable
{
    private readonly SaveRig _rig = new();

    public LocalRepositoryTests() => _rig.Open();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Every_save_answers_offline_and_with_what_really_happened()
    {
        _rig.AllowErrors("Tried to save before initialization");
        List<bool> answers = [];
        void SaveEverything()
        {
            new ProloguePlayerDataRepository().SavePlayerData(new PlayerData(), answers.Add);
            new PrologueAquariumRepository().SaveAquarium(new AquariumData(), answers.Add);
            new LocalInventoryRepository().SaveInventory(new InventoryData(), answers.Add);
        }

        SaveEverything();
        _rig.Store.DeleteEverything();
        SaveEverything();
        new LocalPlayerDataRepository().SpendShells(1, answers.Add);

        // Three saves succeed, the same three fail once the store is emptied, and the last false
        // is SpendShells, refused offline.
        Assert.Equal([true, true, true, false, false, false, false], answers);
    }
}
