/*
 * Checks that aquariums survive being saved and loaded, and that impossible names, ages and times
 * are healed. SaveRig provides the store, and Restart flushes and reopens it so that a test reads
 * what was really stored. The healing of names and ages is tested on AquariumDataSanitizer
 * directly, that of times through a save and a load with LoadAll.
 */
using System.Text.Json;
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Saving;
using Brinelle.Game.Tests.Saving;

namespace Brinelle.Game.Tests.Aquariums;

public sealed class LocalAquariumRepositoryTests : IDisposable
{
    private readonly SaveRig _rig = new();

    public LocalAquariumRepositoryTests() => _rig.Open();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Aquariums_come_back_in_the_order_of_their_first_save_past_missing_and_malformed_keys()
    {
        AquariumData first = new(), second = new(), deleted = new();
        // The first two keys are malformed and the third is well formed but has no record behind
        // it; loading must step over all three.
        _rig.Store.Save<List<string>>(SaveKeys.AquariumList, ["nonsense", "Aquarium_x", SaveKeys.Aquarium(Guid.NewGuid())]);
        var repository = new LocalAquariumRepository();
        // The first aquarium is saved twice, yet keeps its first place and is listed once.
        repository.SaveAllAquariums([first, deleted, second, first]);
        List<bool> answers = [];
        repository.DeleteAquarium(deleted.id, answers.Add);
        // A second deletion finds nothing and answers false.
        repository.DeleteAquarium(deleted.id, answers.Add);

        Restart();
        Assert.Equal([true, false], answers);
        Assert.Equal([first.id, second.id], LoadAll().Select(aquarium => aquarium.id));
        Assert.Null(_rig.Store.Get<AquariumData?>(SaveKeys.Aquarium(deleted.id)));
    }

    [Fact]
    public void A_fish_is_stored_whole_and_once_under_the_members_of_the_save_format()
    {
        AquariumData aquarium = new();
        var fish = new FishData { givenName = "Işık \"x\"", Position = new(1.5f, 2, 3), variant = 1, badgeIds = ["b"] };
        var repository = new LocalAquariumRepository();
        // This record has the same id, so the next call must replace it rather than add a second
        // fish.
        repository.UpsertFish(new FishData { Id = fish.Id }, aquarium);
        repository.UpsertFish(fish, aquarium);

        Restart();
        var stored = SaveJson.Write(Assert.Single(LoadAll()[0].fishDataList));
        Assert.Equal(SaveJson.Write(fish), stored);
        // Names and order of the members are both pinned, so renaming, adding or moving one in
        // FishData shows up here.
        Assert.Equal(
            "_ageInMinutes _health _food lastBred lastUpdatedTicks lastCollectedPaymentFishAge _fishTypeIdString _id "
            + "acquiredByTrading Position Rotation acquiredByFishing givenName genetics isLocalSaleLocked badgeIds variant",
            string.Join(' ', JsonElement.Parse(stored).EnumerateObject().Select(member => member.Name)));
    }

    /// <summary>
    /// The count is one for a changed name, however many characters go. A zero-width joiner is
    /// dropped between letters but kept between emoji, where it binds them into one sign. Of six
    /// combining accents on a letter four stay, and a name of nothing but blanks becomes empty.
    /// </summary>
    [Theory]
    [InlineData("Bubbles", "Bubbles", 0)]
    [InlineData("\u202Eselbbub", "selbbub", 1)]
    [InlineData("Bub\u0000bles\r\n", "Bubbles", 1)]
    [InlineData("Bub\u200Bbles\u2028\uE000", "Bubbles", 1)]
    [InlineData("Bu\u200Dbbles \U0001F41F\u200D\U0001F525", "Bubbles \U0001F41F\u200D\U0001F525", 1)]
    [InlineData("Bo\u0301\u0301\u0301\u0301\u0301\u0301", "Bo\u0301\u0301\u0301\u0301", 1)]
    [InlineData("\u3164 \u200B", "", 1)]
    [InlineData("", "", 0)]
    public void Names_that_the_server_refuses_are_made_plain(string name, string healed, int fixes)
    {
        var fish = new FishData { givenName = name };

        Assert.Equal(fixes, AquariumDataSanitizer.Heal(new AquariumData { fishDataList = [fish] }));
        Assert.Equal(healed, fish.givenName);
    }

    /// <summary>
    /// The upper limit of 5,256,000 minutes is 3,650 days. The payment age is held against the
    /// healed age: NaN becomes 0, so a payment at 40 lies beyond it and falls to 0 too, which makes
    /// two fixes.
    /// </summary>
    [Theory]
    [InlineData(100f, 40f, 100f, 40f, 0)]
    [InlineData(6_000_000f, 40f, 5_256_000f, 40f, 1)]
    [InlineData(float.NaN, 40f, 0f, 0f, 2)]
    [InlineData(100f, 140f, 100f, 100f, 1)]
    [InlineData(100f, float.NaN, 100f, 0f, 1)]
    public void Impossible_ages_are_healed(float age, float paidAt, float healedAge, float healedPaidAt, int fixes)
    {
        var fish = new FishData { _ageInMinutes = age, lastCollectedPaymentFishAge = paidAt };

        Assert.Equal(fixes, AquariumDataSanitizer.Heal(new AquariumData { fishDataList = [fish] }));
        Assert.Equal((healedAge, healedPaidAt), (fish.AgeInMinutes, fish.lastCollectedPaymentFishAge));
    }

    [Fact]
    public void Times_from_the_future_load_as_now()
    {
        // Both times come from the game clock, and the exact comparison below relies on that clock
        // standing still until the load.
        var (now, future) = (GameClock.Now, GameClock.Now.AddDays(1));
        var fish = new FishData { lastBred = future, lastUpdated = future };
        new LocalAquariumRepository().SaveAquarium(new AquariumData { LastUpdatedAt = future, fishDataList = [fish] });

        var loaded = LoadAll()[0];
        var healed = loaded.fishDataList[0];
        Assert.Equal([now, now, now], [loaded.LastUpdatedAt, healed.lastBred, healed.lastUpdated]);
    }

    /// <summary>
    /// The list is returned straight after the call, so the repository must run its callback before
    /// LoadAllAquariums returns.
    /// </summary>
    private static List<AquariumData> LoadAll()
    {
        List<AquariumData> loaded = [];
        new LocalAquariumRepository().LoadAllAquariums(loaded.AddRange);
        return loaded;
    }

    private void Restart()
    {
        // Flushing comes first, since saves that are still pending would otherwise be missing
        // after the store is reopened.
        _rig.Store.FlushImmediately();
        _rig.Open();
    }
}
