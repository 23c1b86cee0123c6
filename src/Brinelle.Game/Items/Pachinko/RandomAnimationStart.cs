namespace Brinelle.Game.Items.Pachinko;

/// <summary>Starts an animation at a random point and speed, so that copies of one object don't move in step.</summary>
public class RandomAnimationStart : Component
{
    private const float SameRangeSquared = 1e-10f;

    public string animationStateName = "Idle";

    /// <summary>Lowest and highest. Left at (1, 1), the animator keeps its own speed.</summary>
    public Vector2 speedRange = Vector2.One;

    protected override void OnStarted()
    {
        if (Get<Animator>() is not { } animator)
        {
            Log.Warning("Animator component not found on " + Owner.Name);
            return;
        }

        if (Vector2.DistanceSquared(speedRange, Vector2.One) >= SameRangeSquared)
            animator.Speed = Rng.Range(speedRange.X, speedRange.Y);
        animator.Play(animationStateName, Rng.Value);
    }
}
