/*
 * Sets blocks, plants and crabs into a tank and checks both the planning in CrabHabitat and the
 * movement built on it. The planning tests refresh the habitat after placing blocks, then ask for
 * efforts or routes directly. The others run the game until the crab has eaten, jumped or landed,
 * checking its position on the way.
 */
using Brinelle.Game.Creatures.Crabs;

namespace Brinelle.Game.Tests.Creatures;

public sealed class CrabTests : TankFixture
{
    /// <summary>
    /// West and East lie 12 apart on the same depth line, so an unhindered walk between them costs
    /// an effort of 12.
    /// </summary>
    private static readonly Vector3 West = new(-5.875f, 0.05f, -1.875f);
    private static readonly Vector3 East = new(6.125f, 0.05f, -1.875f);

    /// <summary>
    /// One list is handed to the planners throughout; each plan is read from it before the next is
    /// made.
    /// </summary>
    private readonly List<Vector3> _route = [];

    // The slab spans the tank's depth. A walker of reach 1 is 1 tall, one of reach 3 is 2.4.
    [Theory]
    [InlineData(0f, 0.4f, 1f, false, 12f)]
    [InlineData(0f, 1f, 1f, false, float.PositiveInfinity)]
    [InlineData(0f, 1f, 1f, true, 12f)]
    [InlineData(1.4f, 0.3f, 1f, false, 12f)]
    [InlineData(1.4f, 0.3f, 3f, false, float.PositiveInfinity)]
    public void What_blocks_a_walker_depends_on_its_height(
        float bottom, float height, float reach, bool groundCover, float effort)
    {
        AddBlock(new Vector3(0, bottom, 0), new Vector3(1.9f, height, 14), isGroundCover: groundCover);
        CrabHabitat.Refresh(Tank);

        // Infinity means that the straight line is blocked. The raised slab starts at 1.4, so the
        // walker 1 tall passes beneath and the one 2.4 tall does not.
        Assert.Equal(effort, CrabHabitat.StraightEffort(West, East, reach), 0.01f);
    }

    [Fact]
    public void Leaves_double_the_effort_and_strolls_do_not_end_among_them()
    {
        AddBlock(Vector3.Zero, new Vector3(1.9f, 4, 14), isPlant: true);
        CrabHabitat.Refresh(Tank);
        // The 12 units of the way plus about 2 more, as the stretch among the leaves counts twice.
        Assert.Equal(14, CrabHabitat.StraightEffort(West, East, 1), 0.01f);

        // The start lies close beside the plant, so strolls of up to 5 could well end among the
        // leaves; fifty tries make a wrong ending likely to show.
        var from = new Vector3(-1.6f, 0.05f, 0);
        for (var i = 0; i < 50; i++)
        {
            Assert.True(CrabHabitat.TryPlanStroll(from, 1, 1.5f, 5, _route));
            Assert.InRange(Vector3.Distance(from, _route[^1]), 1.2f, 5.2f);
            Assert.True(MathF.Abs(_route[^1].X) > 1);
        }
    }

    [Fact]
    public void Routes_go_straight_or_around_or_as_near_as_they_can()
    {
        Plan();
        Assert.Equal([East], _route);

        // This block reaches from -6 to 2 in depth and leaves a way round beyond its far end.
        AddBlock(new Vector3(0, 0, -2), new Vector3(2, 2, 8));
        Plan();
        Assert.InRange(_route.Count, 2, 5);
        Assert.Equal(East, _route[^1]);
        // A route leaves out its starting point, so West is put in front to have the first leg
        // checked too.
        var legs = _route.Prepend(West).Zip(_route);
        Assert.All(legs, leg => Assert.True(float.IsFinite(CrabHabitat.StraightEffort(leg.First, leg.Second, 1))));

        // The second block spans 1 to 7 and closes that gap. The route must then end just short of
        // the western face at -1.
        AddBlock(new Vector3(0, 0, 4), new Vector3(2, 2, 6));
        Plan();
        Assert.InRange(_route[^1].X, -2.2f, -1.3f);

        void Plan()
        {
            Game.Run(3.1f);
            CrabHabitat.Refresh(Tank);
            CrabHabitat.PlanWalk(West, East, 1, within: 1, _route);
        }
    }

    [Fact]
    public void A_hungry_crab_walks_around_a_wall_to_a_sunken_pellet()
    {
        var wall = AddBlock(new Vector3(0, 0, -2), new Vector3(2, 4, 8)).Owner.GetInChildren<Collider>()!;
        var crab = AddCrab(West, food: 10);
        DropPellet(East with { Y = 15 });

        // The checks run each time the condition is tested, so the crab may neither cut through
        // the wall nor leave the sand on its way to the food.
        Game.RunUntil(() =>
        {
            Assert.False(wall.Bounds.Contains(crab.Owner.Position));
            Assert.Equal(0.05f, crab.Owner.Position.Y, 0.001f);
            return crab.FishData.Food > 10;
        });
        Assert.InRange(Vector3.Distance(East, crab.Owner.Position), 0, 1.2f);
    }

    [Theory]
    [InlineData(1f, 4f, 2f)]
    [InlineData(0.4f, 4f, 2f)]
    [InlineData(1f, 7f, 9f)]
    public void A_crab_jumps_clear_of_a_rock_set_down_on_it(float size, float width, float height)
    {
        var crab = AddCrab(West, size: size);
        Game.Step();
        // The rock is centred on the crab, which is therefore inside it and has to jump out.
        var rock = AddBlock(West with { Y = 0 }, new Vector3(width, height, width)).Owner.GetInChildren<Collider>()!;

        Game.RunUntil(() => crab.Owner.Position.Y > 1, within: 15);
        // Waiting for the rise first matters: the crab starts at sand height, so this condition
        // alone would be met before any jump.
        Game.RunUntil(() => crab.Owner.Position.Y < 0.06f, within: 15);
        Assert.False(rock.Bounds.Contains(crab.Owner.Position));
    }

    [Fact]
    public void With_no_sand_left_a_crab_climbs_up_roams_the_tops_and_later_comes_down()
    {
        var crab = AddCrab(West);
        Game.Step();
        // Seven blocks 5.6 wide stand 6 apart and leave gaps of only 0.4 on the sand. ToList sets
        // them down at once; a lazy sequence would place none until it was read.
        var blocks = Enumerable.Range(-3, 7).Select(i => AddBlock(new(i * 6, 0, 0), new(5.6f, 1.5f, 14))).ToList();
        bool StandsAt(float height) => MathF.Abs(crab.Owner.Position.Y - height - CrabBehaviour.FootLift) < 0.001f;

        Game.RunUntil(() => StandsAt(1.5f), within: 12);
        var first = CrabHabitat.DecorationAt(crab.Owner.Position);
        Assert.NotNull(first);

        var landing = crab.Owner.Position;
        Game.RunUntil(() => StandsAt(1.5f) && Vector3.Distance(landing, crab.Owner.Position) > 1);
        // Moving on the same top is not enough; the crab has to cross a gap and stand on another
        // block.
        Game.RunUntil(() => StandsAt(1.5f) && CrabHabitat.DecorationAt(crab.Owner.Position) != first, within: 130);

        blocks.ForEach(Tank.LiftDecoration);
        Game.RunUntil(() => StandsAt(0), within: 12);
    }

    [Fact]
    public void A_hatchling_jumps_down_from_the_middle_of_the_tank()
    {
        var crab = AddCrab(fromEgg: true);
        Game.Run(2);
        // After two seconds the hatchling is still near mid-height, which rules out its having
        // been placed on the sand at once.
        Assert.InRange(crab.Owner.Position.Y, 8, 12);

        // Ten units take an arc of 2.2 and just under six seconds.
        Game.Run(4.1f);
        Assert.Equal(CrabBehaviour.FootLift, crab.Owner.Position.Y, 0.001f);
    }
}
