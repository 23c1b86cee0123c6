/*
 * Checks the rules of casting: what a press on the line does, how far a cast may go, when a fish
 * bites and how the line hangs. They are plain functions of their arguments, so each row is one
 * call with its expected result.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Tests.Fishing;

public sealed class CastRulesTests
{
    /// <summary>
    /// A biting fish wins over everything else, even out of the zone. Next comes reach, then a line
    /// already out or on an obstacle is taken in, and only when none of these holds is a new line
    /// cast.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true, LinePress.Hook)]
    [InlineData(true, true, true, false, LinePress.Hook)]
    [InlineData(false, false, true, false, LinePress.OutOfReach)]
    [InlineData(false, false, false, false, LinePress.OutOfReach)]
    [InlineData(false, true, true, false, LinePress.TakeIn)]
    [InlineData(false, true, false, true, LinePress.TakeIn)]
    [InlineData(false, true, false, false, LinePress.Cast)]
    public void A_press_hooks_a_biting_fish_takes_a_line_in_or_casts_within_reach(bool biting, bool inZone, bool casting,
        bool onObstacle, LinePress press) => Assert.Equal(press, CastRules.OnPress(biting, inZone, casting, onObstacle));

    /// <summary>
    /// With bounds 2 and 20, a pointed cast needs a distance strictly between them, while the
    /// button accepts 2 and 20 themselves.
    /// </summary>
    [Theory]
    [InlineData(2f, false, true)]
    [InlineData(2.01f, true, true)]
    [InlineData(19.99f, true, true)]
    [InlineData(20f, false, true)]
    [InlineData(1.99f, false, false)]
    [InlineData(20.01f, false, false)]
    public void A_pointed_cast_stays_off_both_bounds_while_the_button_may_land_on_them(float distance, bool pointed,
        bool button) => Assert.Equal((pointed, button),
        (CastRules.IsInReach(distance, 2f, 20f), CastRules.IsInButtonReach(distance, 2f, 20f)));

    /// <summary>
    /// The draw must be below 0.5, so 0.5 itself fails. At 15 seconds waited, even 0.99 bites.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 1f, true)]
    [InlineData(0.5f, 1f, false)]
    [InlineData(0.99f, 14f, false)]
    [InlineData(0.99f, 15f, true)]
    public void A_fish_bites_on_a_low_draw_and_always_after_the_longest_wait(float draw, float waited, bool bites) =>
        Assert.Equal(bites, CastRules.Bites(draw, 0.5f, waited, 15f));

    /// <summary>
    /// The height follows 4 * 1.5 * along * (1 - along): a quarter of the way gives 6 * 0.25 * 0.75
    /// = 1.125, and both ends give 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.25f, 2.5f, 1.125f)]
    [InlineData(0.5f, 5f, 1.5f)]
    [InlineData(1f, 10f, 0f)]
    public void The_line_hangs_in_an_arc_highest_at_its_middle(float along, float x, float height) => Assert.Equal(
        new Vector3(x, height, 0f), CastRules.ArcPoint(Vector3.Zero, new Vector3(10f, 0f, 0f), along, 1.5f));
}
