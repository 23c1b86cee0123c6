/*
 * Boots the Pachinko scene and checks the ball's way down, the camera that follows it and the
 * direction of a single bounce.
 */
using Brinelle.Game.Items.Pachinko;

namespace Brinelle.Game.Tests.Items;

public class PachinkoTests
{
    [Fact]
    public void The_ball_bounces_down_the_board_and_the_camera_follows()
    {
        using var game = new GameHarness().Boot("Pachinko");
        var ball = World.Find<BallController>()!.Owner;
        var scroller = World.Find<PachinkoScroller>()!;
        game.Step(2);
        Assert.Equal(scroller.scrollerYRange.Y, scroller.Owner.Position.Y);
        // Different progress values show that the animators do not all run in step.
        Assert.True(World.FindAll<Animator>().DistinctBy(animator => animator.Progress).Count() > 10);

        var widest = 0f;
        // The condition also records the widest point. It ends the run early if the ball passes 7
        // to the side, and otherwise at the bottom.
        game.RunUntil(() => (widest = Math.Max(widest, Math.Abs(ball.Position.X))) > 7f || ball.Position.Y < 1f, within: 120f);
        game.Step();

        // At least 1 shows that the ball did bounce sideways, at most 6.5 that it stayed on the
        // board.
        Assert.InRange(widest, 1f, 6.5f);
        Assert.Equal(scroller.scrollerYRange.X, scroller.Owner.Position.Y);
    }

    [Fact]
    public void Without_chaos_a_bounce_leaves_along_the_normal()
    {
        using var game = new GameHarness().Boot("Pachinko");
        var ball = World.Find<BallController>()!;
        ball.chaosFactor = -2f;
        game.Step();

        ball.OnCollided(new Hit { Normal = Vector3.UnitX });

        Assert.Equal(new Vector2(ball.bounceStrength, 0f), ball.Get<PlanarBody>()!.PlanarVelocity);
    }
}
