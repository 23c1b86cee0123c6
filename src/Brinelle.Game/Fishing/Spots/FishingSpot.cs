/*
 * Gives a patch of water its limited life and lets a cast find it. Initialize sets the countdown
 * and grows the patch from nothing; OnFrame counts down and calls ScaleDownAndDestroy at the end.
 * The animations all write the same scale, so the bounce and the shrinking stop running tweens
 * first, and _isShrinking bars a new bounce once the end has begun.
 */
namespace Brinelle.Game.Fishing;

/// <summary>A shimmering patch of water. A cast onto it draws the catch several times and keeps the best.</summary>
public sealed class FishingSpot : Component
{
    private const float GrowSeconds = 1f;
    private const float ShrinkSeconds = 0.5f;
    private const float BounceSeconds = 0.3f;
    private const float BounceStrength = 0.5f;
    private const float BounceElasticity = 0.5f;
    private const int BounceVibrato = 5;
    private const int MostCollidersSearched = 32;

    public int rollAmount = 1;
    public float lifetime;

    /// <summary>
    /// So large that subtracting frame times does not change it: a spot that was never initialized
    /// does not run out.
    /// </summary>
    private float _duration = float.MaxValue;
    private bool _isShrinking;

    /// <summary>The first spot whose collider comes that near the point.</summary>
    public static FishingSpot? Near(Vector3 point, float radius)
    {
        var colliders = new Collider[MostCollidersSearched];
        var count = Space.OverlapSphere(point, radius, colliders);
        // Only the first count entries were filled. The order is that of the search, not of
        // distance.
        return colliders.Take(count).Select(collider => collider.Get<FishingSpot>()).FirstOrDefault(spot => spot is not null);
    }

    public void Initialize(int rolls, float duration)
    {
        rollAmount = rolls;
        lifetime = _duration = duration;
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(Vector3.One, GrowSeconds).WithEase(Ease.OutBounce);
    }

    public int GetRollAmount() => rollAmount;

    public void PlayBounceAnimation()
    {
        if (_isShrinking)
            return;

        Tween.StopAll(Owner);
        // The scale is set around 1, so a bounce during growth goes straight to full size.
        Tween.Run(Owner, BounceSeconds, progress => Owner.LocalScale = new Vector3(1 + Punch(progress))).WithEase(Ease.Linear);
    }

    public void ScaleDownAndDestroy()
    {
        if (_isShrinking)
            return;

        // OnFrame calls this again in each frame after the time is up; the flag keeps the
        // shrinking from restarting.
        _isShrinking = true;
        _duration = lifetime;
        Tween.StopAll(Owner);
        Owner.TweenScale(Vector3.Zero, ShrinkSeconds).WithEase(Ease.InBack).OnComplete(() => Owner.Destroy());
    }

    protected override void OnFrame()
    {
        _duration -= Time.Delta;
        if (_duration <= 0)
            ScaleDownAndDestroy();
    }

    /// <summary>Swings that die away, the inward ones softer than the outward.</summary>
    private static float Punch(float progress)
    {
        // 5 times 0.3 gives one and a half swings. At progress 1/6 the sine is 1, so the result is
        // 0.42 and the scale 1.42; at 1/2 it is -0.25, softened to -0.125, a scale of 0.875. The
        // factor (1 - progress) brings it back to exactly 1 at the end.
        var swing = MathF.Sin(progress * MathF.Tau * BounceVibrato * BounceSeconds) * (1 - progress) * BounceStrength;
        return swing < 0 ? swing * BounceElasticity : swing;
    }
}
