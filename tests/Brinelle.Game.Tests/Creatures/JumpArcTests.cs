using Brinelle.Game.Creatures.Crabs;

namespace Brinelle.Game.Tests.Creatures;

public sealed class JumpArcTests
{
    private static readonly Vector3 From = Vector3.Zero;
    private static readonly Vector3 To = new(12, 0, 0);

    // The jump is tested at twelve samples. Blocked steps end at the listed samples; the body fits only at the listed ones.
    [Theory]
    [InlineData("", "all", true)]
    [InlineData("5", "all", false)]
    [InlineData("1 2 3", "3 4 5 6 7 8 9 10 11 12", true)]
    [InlineData("1 2 3", "", true)]
    [InlineData("4", "", false)]
    [InlineData("1 2", "1 2 3 4 5 6 7 8 9 10 11 12", false)]
    public void A_buried_walker_may_pass_through_for_three_samples_until_it_fits_and_no_further(
        string blockedSteps, string fitsAt, bool clear)
    {
        var samples = Enumerable.Range(0, 13).Select(i => JumpArc.PointAt(From, To, 0, i / 12f)).ToList();
        var blocked = Numbers(blockedSteps);
        var fits = fitsAt == "all" ? [.. Enumerable.Range(0, 13)] : Numbers(fitsAt);

        var isClear = JumpArc.IsClear(From, To, Vector3.Up, reach: 1, arc: 0,
            (_, to, _, _) => !blocked.Contains(samples.IndexOf(to)),
            (feet, _, _) => fits.Contains(samples.IndexOf(feet)));

        Assert.Equal(clear, isClear);
    }

    // Ten units take an arc of 2.2: the hump stands at its height halfway, and the ends are eased.
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.25f, 1.5625f, 1.65f)]
    [InlineData(0.5f, 5f, 2.2f)]
    [InlineData(1f, 10f, 0f)]
    public void A_jump_eases_along_under_a_hump_of_its_arc(float t, float along, float height)
    {
        var point = JumpArc.PointAt(Vector3.Zero, new Vector3(10, 0, 0), 2.2f, t);

        Assert.Equal(0f, Vector3.Distance(new Vector3(along, height, 0), point), 4);
    }

    private static HashSet<int> Numbers(string list) =>
        [.. list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
}
