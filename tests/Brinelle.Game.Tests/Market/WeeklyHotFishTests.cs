/*
 * Checks the weekly choice of WeeklyHotFish against a dictionary that plays the saved store,
 * handed over as a read and a write delegate. The first test counts the calls of both delegates,
 * to prove that the answer is remembered within a week. The second looks at the keys written once
 * the week changes. Species makes the fish, and one that is special or Exotic is no candidate.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Market;

namespace Brinelle.Game.Tests.Market;

public sealed class WeeklyHotFishTests
{
    private const int Week = 2025_062;

    [Theory]
    [InlineData("nothing", true, 1, true)]
    [InlineData("a candidate", true, 1, false)]
    [InlineData("a species since removed", true, 1, true)]
    [InlineData("nothing", false, 0, false)]
    public void A_week_reads_its_saved_choice_once_and_saves_a_choice_that_it_had_to_draw(string saved, bool anyCandidate,
        int reads, bool saves)
    {
        // The catalogue without a candidate is not empty, so a null result shows that the special
        // and the Exotic fish were passed over.
        List<FishType> catalogue = anyCandidate
            ? [.. Enumerable.Range(0, 5).Select(_ => Species())]
            : [Species(special: true), Species(FishType.Rarity.Exotic)];
        var store = new Dictionary<string, string>();
        // A fresh Guid matches no fish in the catalogue, so the saved id is of no use and has to
        // be overwritten by a drawn one.
        if (saved != "nothing")
            store[WeeklyHotFish.KeyOf(Week)] = saved == "a candidate" ? catalogue[3].Id.ToString() : Guid.NewGuid().ToString();
        var (readCount, saveCount) = (0, 0);
        var hot = new WeeklyHotFish(
            key => { readCount++; return store.GetValueOrDefault(key); },
            (key, id) => { saveCount++; store[key] = id; });

        var first = hot.Of(Week, catalogue);

        Assert.Same(first, hot.Of(Week, catalogue));
        // These are the counts after two calls of Of. Without a candidate the store is not even
        // read, although the second call asks again.
        Assert.Equal((reads, saves ? 1 : 0), (readCount, saveCount));
        Assert.Equal(anyCandidate ? first!.Id.ToString() : null, store.GetValueOrDefault(WeeklyHotFish.KeyOf(Week)));
        if (saved == "a candidate")
            Assert.Same(catalogue[3], first);
    }

    [Fact]
    public void A_new_week_chooses_again_under_its_own_key()
    {
        List<FishType> catalogue = [.. Enumerable.Range(0, 5).Select(_ => Species())];
        var store = new Dictionary<string, string>();
        var hot = new WeeklyHotFish(store.GetValueOrDefault, (key, id) => store[key] = id);

        hot.Of(Week, catalogue);
        hot.Of(Week + 7, catalogue);

        // The keys are compared and not the fish, since two weeks may well draw the same one of
        // five.
        Assert.Equal([WeeklyHotFish.KeyOf(Week), WeeklyHotFish.KeyOf(Week + 7)], store.Keys);
    }

    private static FishType Species(FishType.Rarity rarity = FishType.Rarity.Common, bool special = false) =>
        new() { Id = Guid.NewGuid(), rarity = rarity, isSpecial = special };
}
