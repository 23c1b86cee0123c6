/*
 * Tests the counts that tell a player what each of two saves holds and the other lacks. Save turns
 * a short line of words into an in-memory save with the same records that the game keeps,
 * SaveDifferences.Between compares two of them, and Counts writes the local side as three numbers.
 * The other side is read through Reversed, so each row checks both directions of one comparison.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Cloud;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;
using Brinelle.Game.Saving;
using Brinelle.Game.Tests.Saving;

namespace Brinelle.Game.Tests.Cloud;

public sealed class SaveDifferencesTests : IDisposable
{
    /// <summary>
    /// Set up before each test and disposed after it, though no test calls it directly.
    /// </summary>
    private readonly SaveRig _rig = new();

    /// <summary>
    /// Fixed ids, so that the same word on both sides means the same thing: fish and decorations
    /// are matched by their own id, items by their kind.
    /// </summary>
    private static readonly Guid Egg = new("00000000-0000-0000-0000-0000000000e9");
    private static readonly Guid Potion = new("00000000-0000-0000-0000-00000000000b");
    private static readonly Guid Nemo = new("00000000-0000-0000-0000-0000000000f1");
    private static readonly Guid Rock = new("00000000-0000-0000-0000-0000000000d1");

    public void Dispose() => _rig.Dispose();

    // A save is written as its words: "tank:NAME" and "stored:NAME" for a fish where it lives, "placed:NAME" and
    // "owned:NAME" for a decoration in a tank or in the owned list, "KIND*N" for a stack of N items of a kind.
    // Each side tells what only it holds: "fish decorations items".
    [Theory]
    [InlineData("egg*1", "", "0 0 1", "0 0 0")]
    [InlineData("egg*3", "egg*1", "0 0 2", "0 0 0")]
    [InlineData("egg*1 egg*1", "egg*2", "0 0 0", "0 0 0")]
    [InlineData("egg*1", "potion*4", "0 0 1", "0 0 4")]
    [InlineData("stored:nemo", "", "1 0 0", "0 0 0")]
    [InlineData("stored:nemo", "tank:nemo", "0 0 0", "0 0 0")]
    [InlineData("owned:rock", "", "0 1 0", "0 0 0")]
    [InlineData("owned:rock placed:rock", "owned:rock", "0 0 0", "0 0 0")]
    [InlineData("tank:nemo placed:rock", "", "1 1 0", "0 0 0")]
    public void Each_side_counts_the_fish_decorations_and_items_that_only_it_holds(
        string local, string cloud, string onlyLocal, string onlyCloud)
    {
        // Items are summed by kind before they are compared: two stacks of 1 egg equal one stack
        // of 2, and 3 eggs against 1 leave 2. Fish and decorations count once by id wherever they
        // are, so a fish moved from storage to a tank is no difference, nor is a rock listed as
        // both owned and placed.
        var differences = SaveDifferences.Between(Save(local), Save(cloud));

        Assert.Equal((onlyLocal, onlyCloud), (Counts(differences), Counts(differences.Reversed)));
    }

    [Fact]
    public void A_save_that_holds_nothing_readable_counts_nothing()
    {
        var damaged = new SaveFile("");
        // The keys are the right ones but the values have the wrong type, so the records are found
        // and then do not read.
        damaged.Save(SaveKeys.Inventory, "a record of another shape");
        damaged.Save(SaveKeys.Storage, 7);

        // Unreadable records count as holding nothing, so the one egg is only local. A missing
        // save, given as null, is treated the same way.
        Assert.Equal("0 0 1", Counts(SaveDifferences.Between(Save("egg*1"), new FileSaveReader(damaged))));
        Assert.Equal("0 0 0", Counts(SaveDifferences.Between(null, Save(""))));
    }

    /// <summary>
    /// Reads only the local half, which is why the caller passes Reversed to see the cloud's.
    /// </summary>
    private static string Counts(SaveDifferences differences) =>
        $"{differences.FishOnlyLocal.Count} {differences.DecorationsOnlyLocal} {differences.ItemsOnlyLocal}";

    private static FileSaveReader Save(string words)
    {
        var (tank, bag) = (new AquariumData(), new InventoryData());
        var (stored, owned) = (new List<FishData>(), new List<DecorationData>());
        foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A word without a colon gives itself for both parts, so "egg*3" matches no case and
            // reaches the default with its name whole.
            var (what, name) = (word.Split(':')[0], word.Split(':')[^1]);
            switch (what)
            {
                case "tank":
                    tank.fishDataList.Add(new FishData { Id = Nemo });
                    break;
                case "stored":
                    stored.Add(new FishData { Id = Nemo });
                    break;
                case "placed":
                    tank.decorationDataList.Add(new DecorationData { Id = Rock });
                    break;
                case "owned":
                    owned.Add(new DecorationData { Id = Rock });
                    break;
                default:
                    // Any kind other than "egg" becomes a potion, so a third kind needs a change
                    // here.
                    var (kind, amount) = (name.Split('*')[0] == "egg" ? Egg : Potion, int.Parse(name.Split('*')[1]));
                    // The number of items so far serves as the next slot, which keeps "egg*1
                    // egg*1" as two separate stacks instead of one.
                    bag.AddItem(bag.inventoryItemsData.Count, new InventoryItemData(amount, kind, false, 0));
                    break;
            }
        }

        var file = new SaveFile("");
        // The list has to name the tank's key, as the tank is stored in a record of its own. The
        // fish's id doubles as the tank's, which does no harm because it serves here only to form
        // the key.
        file.Save(SaveKeys.AquariumList, new List<string> { SaveKeys.Aquarium(Nemo) });
        file.Save(SaveKeys.Aquarium(Nemo), tank);
        file.Save(SaveKeys.Storage, stored);
        file.Save(SaveKeys.Decorations, owned);
        file.Save(SaveKeys.Inventory, bag);
        return new FileSaveReader(file);
    }
}
