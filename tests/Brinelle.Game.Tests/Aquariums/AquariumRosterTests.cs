/*
 * Checks the rules over a list of aquariums: their order, which one is home or chosen, how much
 * room they have, and how fish are found and rid of duplicates. Tank builds records that differ in
 * creation hour, number of fish and level, and Ladder gives the capacities to measure them
 * against. The rules are called directly on these records, with no game loaded.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Aquariums;

public sealed class AquariumRosterTests
{
    /// <summary>
    /// Capacity is 5 at level 0, 8 at level 1 and 12 at level 2, the top.
    /// </summary>
    private static readonly AquariumCapacityConfig Ladder = new()
    {
        baseCapacity = 5,
        upgrades = [new() { moneyCost = 100, newCapacity = 8 }, new() { moneyCost = 300, newCapacity = 12 }],
    };

    [Fact]
    public void The_main_aquarium_comes_last_and_the_others_newest_first()
    {
        var (nine, ten, eleven) = (Tank(9), Tank(10), Tank(11));

        Assert.Equal([eleven, ten, nine], AquariumRoster.InListOrder([nine, ten, eleven], null));
        Assert.Equal([eleven, nine, ten], AquariumRoster.InListOrder([nine, ten, eleven], ten.idString));
    }

    /// <summary>
    /// A mark that matches no tank gives null and does not fall back to the oldest. With no mark,
    /// the two tanks of hour 9 tie and index 3 wins over index 1.
    /// </summary>
    [Theory]
    [InlineData("none", 3)]
    [InlineData("the third", 2)]
    [InlineData("a lost one", null)]
    public void Home_is_the_main_aquarium_or_while_none_is_marked_the_oldest(string marked, int? home)
    {
        // Of the two oldest, the later in the list is home.
        List<AquariumData> tanks = [Tank(10), Tank(9), Tank(11), Tank(9)];
        var mainId = marked switch
        {
            "the third" => tanks[2].idString,
            "a lost one" => Guid.NewGuid().ToString(),
            _ => "",
        };

        Assert.Same(home is { } index ? tanks[index] : null, AquariumRoster.Home(tanks, mainId));
    }

    /// <summary>
    /// Levels outside the ladder count as its nearest end: level 9 holds 12, so 10 fish leave 2
    /// places. The result itself is not held at zero: level -1 holds 5, so 6 fish leave -1, and the
    /// tank is full.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(0, 5, 0)]
    [InlineData(1, 5, 3)]
    [InlineData(2, 12, 0)]
    [InlineData(9, 10, 2)]
    [InlineData(-1, 6, -1)]
    public void A_tank_has_the_room_of_its_level_less_its_fish(int level, int fish, int free)
    {
        var tank = Tank(9, fish, level);

        Assert.Equal((free, free <= 0), (AquariumRoster.FreePlacesIn(tank, Ladder), AquariumRoster.IsFull(tank, Ladder)));
    }

    [Fact]
    public void The_first_tank_with_room_is_found_in_list_order()
    {
        var (full, roomy, alsoRoomy) = (Tank(9, fish: 5), Tank(10, fish: 4), Tank(11));

        Assert.Same(roomy, AquariumRoster.FirstWithRoom([full, roomy, alsoRoomy], Ladder));
        Assert.Null(AquariumRoster.FirstWithRoom([full], Ladder));
    }

    /// <summary>
    /// The step is an index into upgrades and equals the current level, with levels below zero
    /// taken as 0. At level 2 or above no step is left, hence null.
    /// </summary>
    [Theory]
    [InlineData(-2, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, null, true)]
    [InlineData(5, null, true)]
    public void The_next_step_of_the_ladder_is_bought_until_its_top(int level, int? step, bool atTop)
    {
        var tank = Tank(9, level: level);

        Assert.Equal((step, atTop), (AquariumRoster.NextStep(tank, Ladder), AquariumRoster.IsAtTop(tank, Ladder)));
    }

    /// <summary>
    /// An id that was asked for but is not in the list gives null, not the home tank. Home steps in
    /// when no id is given: the marked tank, or else the oldest, here index 2.
    /// </summary>
    [Theory]
    [InlineData("the second", "", 1)]
    [InlineData("a lost one", "", null)]
    [InlineData("none", "", 2)]
    [InlineData("none", "the first", 0)]
    public void A_selection_shows_the_tank_asked_for_or_without_one_home(string asked, string marked, int? shown)
    {
        List<AquariumData> tanks = [Tank(10), Tank(11), Tank(9)];
        Guid? id = asked switch
        {
            "the second" => tanks[1].id,
            "a lost one" => Guid.NewGuid(),
            _ => null,
        };

        var chosen = AquariumRoster.Chosen(tanks, id, marked == "the first" ? tanks[0].idString : marked);

        Assert.Same(shown is { } index ? tanks[index] : null, chosen);
    }

    [Fact]
    public void A_fish_is_found_by_its_id_text_and_its_home_by_the_very_record()
    {
        var (first, second) = (Tank(9, fish: 2), Tank(10, fish: 1));
        var fish = second.fishDataList[0];
        // It shares the id but is another object, so HomeOf must compare references to tell the
        // two apart.
        var lookalike = new FishData { Id = fish.Id };

        Assert.Same(fish, AquariumRoster.FindFish([first, second], fish.Id.ToString()));
        // The id text is matched with regard to case, so the upper-case form finds nothing.
        Assert.Null(AquariumRoster.FindFish([first, second], fish.Id.ToString().ToUpperInvariant()));
        Assert.Same(second, AquariumRoster.HomeOf([first, second], fish));
        Assert.Null(AquariumRoster.HomeOf([first, second], lookalike));
    }

    [Fact]
    public void Of_fish_that_share_an_id_the_one_nearest_the_end_is_kept()
    {
        var tank = Tank(9, fish: 3);
        var (a, b, c) = (tank.fishDataList[0], tank.fishDataList[1], tank.fishDataList[2]);
        var (a2, a3) = (new FishData { Id = a.Id }, new FishData { Id = a.Id });
        // The list is now a, b, a2, a3, c. Keeping the last of the three that share an id leaves
        // b, a3, c in their old order, and the ids of the two removed are returned, one entry for
        // each.
        tank.fishDataList.InsertRange(2, [a2, a3]);

        Assert.Equal([a.Id, a.Id], AquariumRoster.RemoveDuplicateFish(tank));
        Assert.Equal([b, a3, c], tank.fishDataList);
        Assert.Empty(AquariumRoster.RemoveDuplicateFish(tank));
    }

    /// <summary>
    /// A later hour makes a newer tank. The day is fixed, so the order does not depend on when the
    /// tests run.
    /// </summary>
    private static AquariumData Tank(int hour, int fish = 0, int level = 0) => new(
        Guid.NewGuid(), [.. Enumerable.Range(0, fish).Select(_ => new FishData())], [], 0, 0, default, 0, false, 0, level, 0,
        new DateTime(2026, 3, 2, hour, 0, 0).Ticks);
}
