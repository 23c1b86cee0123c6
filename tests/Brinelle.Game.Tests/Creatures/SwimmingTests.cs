/*
 * Runs creatures in a real tank and checks how they feed, breed, freeze and steer, and how pellets
 * and eat effects come and go. The fixture empties the tank and stops hunger, so a change in food
 * comes from bites alone. Tests place creatures, pellets or blocks, advance the harness by seconds
 * or steps, and then read positions, food and animator speeds. Since the simulation moves only
 * when the harness runs it, whatever is set between two runs takes effect in the next one.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Movement;

namespace Brinelle.Game.Tests.Creatures;

public sealed class SwimmingTests : TankFixture
{
    private static readonly Vector3 Middle = new(0, 10, 0);

    /// <summary>
    /// A bite gives 15 food up to a cap of 100, and a pellet holds three bites: 10 becomes 55 and
    /// uses the pellet up, 95 stops at 100 after one bite, and at 99 the fish does not bite.
    /// </summary>
    [Theory]
    [InlineData(10, 55, 3)]
    [InlineData(95, 100, 1)]
    [InlineData(99, 99, 0)]
    public void A_fish_eats_until_it_or_the_pellet_is_done(float food, float expectedFood, int expectedBites)
    {
        var fish = AddSwimmer(Middle, food, speed: 1);
        var portions = new List<int>();
        // The handler is attached before the pellet exists, so no bite is missed.
        GameController.Instance.onFeedFish += (_, portion) => portions.Add(portion);
        var pellet = DropPellet(new Vector3(8, 14, 2));
        Game.Run(15);

        Assert.Equal(expectedFood, fish.FishData.Food);
        Assert.Equal(Enumerable.Repeat(1, expectedBites), portions);
        Assert.Equal(expectedBites == 3, pellet.IsGone());
    }

    [Fact]
    public void The_last_bite_feeds_only_one_of_the_fish_that_reach_it_together()
    {
        var school = Enumerable.Range(0, 8).Select(_ => AddSwimmer(Middle, food: 10)).ToList();
        var pellet = DropPellet(Middle + Vector3.Right * 12);
        pellet.BitesRemaining = 1;
        Game.Run(0.5f);
        // Putting all eight fish on the pellet makes them compete for its single remaining bite in
        // the same moment, which chance arrivals would rarely do.
        school.ForEach(fish => fish.Owner.Position = pellet.Owner.Position);
        Game.Run(1);

        Assert.Single(school, fish => fish.FishData.Food > 10);
    }

    [Fact]
    public void A_fish_leaves_its_bounds_for_food_and_swims_back_without_a_jump()
    {
        var fish = AddSwimmer(new Vector3(30, 10, 0), food: 10);
        Game.Step();
        // A fish placed outside its bounds is pulled in to x = 19 at the first step. That clamp
        // must not act on a fish coming back from food, which is what the loop below checks.
        Assert.Equal(19, fish.Owner.Position.X, 0.001f);

        var pellet = DropPellet(new Vector3(24, 14, 0));
        Game.RunUntil(pellet.IsGone);
        Assert.InRange(fish.Owner.Position.X, 21, 24.7f);

        for (var last = fish.Owner.Position; last.X > 19; last = fish.Owner.Position)
        {
            // At speed 3 and 30 frames a second a step covers about 0.1, so a limit of 0.2 lets
            // normal swimming pass and catches a snap back to the bounds. The time check ends the
            // loop should the fish never return.
            Game.Step();
            Assert.InRange(Vector3.Distance(last, fish.Owner.Position), 0, 0.2f);
            Assert.True(fish.Owner.Position.X <= last.X + 0.001f && Time.Now < 120);
        }
    }

    [Fact]
    public void An_uneaten_pellet_sinks_to_the_sand_and_dissolves()
    {
        var pellet = DropPellet(new Vector3(0, 15, 0)).Owner;
        Game.Run(4);
        // From 15 the pellet must have sunk between 4 and 7 units after 4 seconds, so it neither
        // hangs nor drops at once.
        Assert.InRange(pellet.Position.Y, 8, 11);
        Game.Run(12);
        Assert.Equal(0.3f, pellet.Position.Y, 0.01f);
        Game.RunUntil(pellet.IsGone);
    }

    [Fact]
    public void Eat_effects_are_reused_and_only_eight_are_kept()
    {
        // Inactive effects are counted too, because those waiting for reuse are switched off.
        int Effects() => World.FindAll<PooledVFX>(includeInactive: true).Count;
        for (var i = 0; i < 12; i++)
            DropPellet(Middle).Bite();
        Assert.Equal(12, Effects());

        Game.Run(3);
        var pellet = DropPellet(Middle);
        pellet.Bite();
        Game.Step(3);
        // All 12 simultaneous bites got an effect, but only 8 outlive their use. The thirteenth
        // bite takes one of those, so the total stays 8 with exactly one active.
        Assert.Equal(8, Effects());
        Assert.True(Assert.Single(World.FindAll<PooledVFX>()).Get<ParticleEmitter>()!.ParticleCount > 0);
        Assert.Equal(2f / 3f, pellet.Owner.LocalScale.X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pair_meets_and_parts_two_seconds_later(bool walkers)
    {
        Fish Add(float x) => walkers ? AddCrab(new Vector3(x, 0.05f, 0)) : AddSwimmer(new Vector3(x, 10, 0));
        var (first, second) = (Add(-12), Add(12));
        first.fishBehaviour!.Breed(second.Owner);
        second.fishBehaviour!.Breed(first.Owner);

        Game.RunUntil(() => Vector3.Distance(first.Owner.Position, second.Owner.Position) <= 3);
        // The two seconds count from the meeting, not from the call to Breed: at 1.8 seconds the
        // pair is still together, at 2.2 it has parted.
        Game.Run(1.8f);
        Assert.True(first.fishBehaviour.IsBreeding);
        Game.Run(0.4f);
        Assert.False(first.fishBehaviour.IsBreeding || second.fishBehaviour.IsBreeding);
    }

    [Fact]
    public void Frozen_creatures_keep_still_and_so_do_their_animations()
    {
        Fish[] all = [AddSwimmer(Middle), AddCrab(), AddSnail()];
        Game.Run(8);
        Assert.InRange(all[0].animator!.Speed, 0.2f, 0.6f);

        Array.ForEach(all, creature => creature.isFrozen = true);
        var before = Array.ConvertAll(all, creature => creature.Owner.Position);
        Game.Run(2);
        Assert.Equal(before, all.Select(creature => creature.Owner.Position));
        // The speeds follow the order of the array: swimmer, crab, snail. Only the crab's animator
        // goes down to 0; the other two hold a fixed speed while their owners stay in place.
        Assert.Equal([0.1f, 0f, 0.5f], all.Select(creature => creature.animator!.Speed));
    }

    [Fact]
    public void A_visited_fish_takes_no_food()
    {
        var fish = AddSwimmer(Middle, food: 10);
        fish.isVisiting = true;
        DropPellet(Middle);
        Game.Run(5);

        Assert.Equal(10, fish.FishData.Food);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_snail_turns_away_from_what_stands_against_the_glass(bool isPlant)
    {
        // The block is 2 wide around x = 8, so its near face is at x = 7, the limit asserted
        // below. Its height of 20 from the floor leaves no way over it for a snail at height 10.
        AddBlock(new Vector3(8, 0, 5.2f), new Vector3(2, 20, 2), isPlant);
        var snail = AddSnail(new Vector3(0, 10, 0));
        for (var second = 0; second < 90; second++)
        {
            Game.Run(1);
            Assert.True(snail.Owner.Position.X < 7, $"It crawled into the block, to {snail.Owner.Position}.");
        }
    }

    // Pressed against the top or the bottom of the glass, a snail has no way round and must turn back.
    [Theory]
    [InlineData(SnailBehaviour.SnailYMin)]
    [InlineData(SnailBehaviour.SnailYMax)]
    public void A_snail_along_an_edge_of_the_glass_turns_back_from_a_plant(float edge)
    {
        AddBlock(new Vector3(8, 0, 5.2f), new Vector3(2, 20, 2), isPlant: true);
        // Several seeds are tried because a snail's choices depend on the dice, and a single lucky
        // seed could hide a wrong turn.
        for (var dice = 1; dice <= 6; dice++)
        {
            Rng.Seed(dice);
            var snail = AddSnail(new Vector3(3, edge, 0));
            Game.Step();
            // The rotation is set after the first step, so every seed starts from the same heading
            // whatever that step chose.
            snail.Owner.Rotation = Quaternion.Identity;
            for (var second = 0; second < 40; second++)
            {
                Game.Run(1);
                Assert.True(snail.Owner.Position.X < 7,
                    $"With the dice of {dice} it crawled into the plant, to {snail.Owner.Position}.");
            }

            // The snail leaves before the next seed is tried, so each run has the glass to itself.
            Tank.Dismiss(snail);
            Game.Step();
        }
    }
}
