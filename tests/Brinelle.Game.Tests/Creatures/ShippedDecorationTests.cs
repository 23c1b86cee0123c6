/*
 * Tries the shipped decoration types one after another in an emptied tank and collects the names
 * of those that let a crab down. Failing picks the types, clears the tank before each and runs the
 * given trial; Within steps the game until the trial succeeds or its time is up.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Tests.Creatures;

/// <summary>The decorations' models must keep the promises that their types make to the creatures.</summary>
public sealed class ShippedDecorationTests : TankFixture
{
    [Fact]
    public void A_hungry_crab_gets_past_each_of_them_to_a_pellet() => Assert.Empty(Failing(_ => true, type =>
    {
        // The decoration stands halfway between the crab at x -8 and the pellet at x 8, on the
        // same line, so the straight way is barred.
        Game.PlaceDecoration(type, new Vector3(0, 0, 2.5f));

        // Crabs plan by a survey that may be three seconds old.
        Game.Run(3.1f);
        var crab = AddCrab(new Vector3(-8, 0.05f, 2.5f), food: 10);
        DropPellet(new Vector3(8, 1, 2.5f));
        return Within(25, () => crab.FishData.Food > 10);
    }));

    [Fact]
    public void Without_sand_a_crab_gets_onto_each_flat_one() => Assert.Empty(Failing(type => type.supportsCrawlers, type =>
    {
        var crab = AddCrab(new Vector3(0, 0.05f, 0));
        Game.Step();
        Game.PlaceDecoration(type, Vector3.Zero);

        // A low kerb that can be neither walked nor climbed takes away the sand.
        AddBlock(Vector3.Zero, new Vector3(50, 0.5f, 14)).decorationType.supportsCrawlers = false;
        var framesOnTop = 0;
        // The count falls back to 0 whenever the crab is off the decoration, so it must stay on
        // for more than 30 frames on end; brushing over it is not enough.
        return Within(20, () => (framesOnTop = Underfoot(crab) == type ? framesOnTop + 1 : 0) > 30);
    }));

    private static DecorationType? Underfoot(Fish crab)
    {
        var down = new Ray(crab.Owner.Position + Vector3.Up * 0.1f, Vector3.Down);
        // Hits at 0.6 or lower do not count, which leaves out the sand and the kerb.
        return Space.CastRay(down, out var hit, 0.4f, LayerMask.Of("Decoration")) && hit.Point.Y > 0.6f
            ? hit.Object.GetInParents<Decoration>()?.decorationType
            : null;
    }

    private List<string> Failing(Func<DecorationType, bool> applies, Func<DecorationType, bool> passes)
    {
        var types = Game.Game.decorationTypes.Values.Where(applies).ToList();
        // Without this, a filter that matches no type would let the test pass with nothing tried.
        Assert.NotEmpty(types);
        return [.. types.Where(type => !InEmptyTank(type)).Select(type => type.DisplayName)];

        bool InEmptyTank(DecorationType type)
        {
            // Works on a copy, so that Dismiss may change the tank's list during the loop.
            Tank.instantiatedFish.ToList().ForEach(Tank.Dismiss);
            Tank.Owner.GetAllInChildren<Decoration>().ForEach(Tank.LiftDecoration);
            Tank.Owner.DestroyChildren();
            Game.Step();
            return passes(type);
        }
    }

    private bool Within(float seconds, Func<bool> happened)
    {
        for (var waited = 0f; waited < seconds && !happened(); waited += Game.FrameSeconds)
            Game.Step();
        // Asks once more after the last frame, so a condition that counts its calls gets one extra
        // count.
        return happened();
    }
}
