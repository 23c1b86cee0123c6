/*
 * Runs a furnished tank for minutes of game time and checks that its creatures keep moving, stay
 * in their own region and find food. Furnish lays out the decorations first, then creatures are
 * added and the game is run in short slices. Between slices a box around each creature is widened
 * to take in its new position; a box that stays small shows that the creature is stuck. The base
 * class supplies the game, the tank, the random numbers and the helpers that add creatures and
 * pellets.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Tests.Creatures;

public sealed class LivingTankTests : TankFixture
{
    private const int Minutes = 10;
    private const string CastleGarden = "Castle Pebbles GiantKelp BrainCoral SlateSteps SwordPlant StoneArch";

    // Swimmers may pass their usual sides for food, and follow it down to the sand.
    private static readonly Bounds Water = Bounds.FromCorners(new(-24.7f, 0.79f, -5.51f), new(24.7f, 19f, 6.11f));
    /// <summary>
    /// Crabs must keep to a height of about 0.05 here, so one that climbs a decoration counts as
    /// outside.
    /// </summary>
    private static readonly Bounds Floor = Bounds.FromCorners(new(-19, 0.04f, -4.21f), new(19, 0.06f, 5.01f));
    /// <summary>
    /// A sheet only 0.02 thick around z 6.4: a snail that comes off the glass fails at once.
    /// </summary>
    private static readonly Bounds Glass = Bounds.FromCorners(new(-20.01f, 1.99f, 6.39f), new(20.01f, 18.01f, 6.41f));

    [Theory]
    [InlineData(CastleGarden)]
    [InlineData("Shipwreck Barrel Seagrass TreasureChest TableCoral Anchor TempleRuin")]
    public void For_ten_minutes_in_a_furnished_tank_everybody_keeps_moving_and_stays_inside(string decorations)
    {
        Furnish(decorations);
        var swimmers = Enumerable.Range(0, 12).Select(i => (AddSwimmer(speed: 1 + i * 0.4f), Water));
        var crabs = Enumerable.Range(0, 5).Select(i => (AddCrab(size: 0.5f + i * 0.3f), Floor));
        var snails = Enumerable.Range(0, 4).Select(_ => (AddSnail(), Glass));
        // The three queries are lazy, and spreading them here is what adds the creatures, once
        // each. Enumerating a query again would add more.
        List<(Fish Creature, Bounds Home)> all = [.. swimmers, .. crabs, .. snails];

        // Five periods of 240 ticks of half a second make the ten minutes, and each creature must
        // move about anew in each period.
        for (var period = 0; period < Minutes / 2; period++)
        {
            all.ForEach(each => each.Creature.FishData.Food = 70);
            Game.Step();
            var roamed = all.ConvertAll(each => new Bounds(each.Creature.Owner.Position, Vector3.Zero));
            for (var tick = 0; tick < 240; tick++)
            {
                // Pellets fall only in the first eight seconds of a period, so for most of it
                // nothing new draws the creatures.
                if (tick < 16)
                    DropPellet(new Vector3(Rng.Range(-24f, 24f), Rng.Range(3f, 15f), Rng.Range(-3f, 3f)));

                Game.Run(0.5f);
                for (var i = 0; i < all.Count; i++)
                {
                    var body = all[i].Creature.Owner;
                    Assert.True(body.Forward.IsAllFinite);
                    Assert.True(all[i].Home.Contains(body.Position), $"Creature {i} is at {body.Position}.");
                    roamed[i] = roamed[i].Including(body.Position);
                }
            }

            Assert.All(roamed, (range, i) => Assert.True(range.Size.Length() > 1, $"Creature {i} is stuck in {range}."));
        }
    }

    [Fact]
    public void Snails_find_their_way_out_of_corners_and_from_behind_a_castle()
    {
        Furnish(CastleGarden);
        // Whole-number division puts eight snails each at x -20, -19 and -18, at the low edge of
        // the glass; the loop below turns each group through all eight headings, 45 degrees apart.
        var snails = Enumerable.Range(0, 24).Select(i => AddSnail(new Vector3(-20 + i / 8, 2, 6.4f)).Owner).ToList();
        for (var i = 0; i < snails.Count; i++)
            snails[i].Rotation = Quaternion.Euler(0, 0, i * 45);

        for (var period = 0; period < 3; period++)
        {
            var roamed = snails.ConvertAll(snail => new Bounds(snail.Position, Vector3.Zero));
            for (var second = 0; second < 120; second++)
            {
                Game.Run(1);
                // Spread into a new list at once, because a lazy Zip would read the positions only
                // later, when the snails have moved on.
                roamed = [.. roamed.Zip(snails, (range, snail) => range.Including(snail.Position))];
            }

            Assert.Equal(0, roamed.Count(range => range.Size.Length() < 1));
        }
    }

    [Fact]
    public void Every_shipped_species_gets_about_and_those_that_hunger_find_food()
    {
        Furnish(CastleGarden);
        var game = GameController.Instance;
        var all = game.fishTypes.Values
            .Select(type => Tank.InstantiateFish(game.GenerateNewFishData(type, type.timeToGrowInMinutes), type))
            .ToList();
        all.ForEach(fish => fish.FishData.Food = 90);
        Game.Step();
        var starts = all.ConvertAll(fish => fish.Owner.Position);
        Game.Run(20);
        Assert.All(all, (fish, i) => Assert.NotEqual(starts[i], fish.Owner.Position));

        for (var second = 0; second < 100; second++)
        {
            DropPellet(new Vector3(Rng.Range(-18f, 18f), Rng.Range(3f, 15f), Rng.Range(-3f, 3f)));
            Game.Run(1);
        }

        // Food starts at 90 and hunger only lowers it, so a value above 90 shows that the fish has
        // eaten.
        var unfed = all.Where(fish => fish.fishType.GetsHungry && fish.FishData.Food <= 90);
        Assert.Empty(unfed.Select(fish => fish.fishType.DisplayName));
    }

    /// <summary>Stands the decorations in a staggered row across the tank, each turned a little.</summary>
    private void Furnish(string names)
    {
        var row = names.Split(' ');
        for (var i = 0; i < row.Length; i++)
        {
            // Seven names stand 5.33 apart from x -16 to 16, at z 3 and -2 in turn, with yaws of
            // -15, 0 and 15. At least two names are needed, as a single one would divide 0 by 0.
            var place = new Vector3(float.Lerp(-16, 16, i / (row.Length - 1f)), 0, i % 2 == 0 ? 3 : -2);
            Game.PlaceDecoration(Catalog.Load<DecorationType>($"DecorationTypes/{row[i]}")!, place, yaw: i % 3 * 15 - 15);
        }
    }
}
