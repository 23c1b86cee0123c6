namespace Brinelle.Game.Items.Pachinko;

/// <summary>Moves a camera or a backdrop up and down with the ball.</summary>
public class PachinkoScroller : Component
{
    public SceneObject? playerBall;

    /// <summary>The ball's lowest and highest local height.</summary>
    public Vector2 ballYRange;

    /// <summary>This object's world height at those two.</summary>
    public Vector2 scrollerYRange;

    protected override void OnFrame()
    {
        if (playerBall.IsGone())
            return;

        var share = Maths.InverseLerp(ballYRange.X, ballYRange.Y, playerBall.LocalPosition.Y);
        Owner.Position = Owner.Position with { Y = Maths.Lerp(scrollerYRange.X, scrollerYRange.Y, share) };
    }
}
