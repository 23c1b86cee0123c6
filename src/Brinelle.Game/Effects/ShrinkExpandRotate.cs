/*
 * Starts two endless tweens: one eases the scale to its swollen size and back, the other turns the
 * object once around its z axis per rotationDuration.
 */
namespace Brinelle.Game.Effects;

/// <summary>Swells, shrinks and turns its object for ever.</summary>
public sealed class ShrinkExpandRotate : Component
{
    private const float SwollenScale = 1.2f;
    private const int Forever = -1;

    public float scaleDuration = 1f;
    public float rotationDuration = 1f;

    protected override void OnStarted()
    {
        var scale = Owner.LocalScale;
        var rotation = Owner.LocalRotation;
        // The swollen size is absolute: an object that starts at 0.5 grows to 1.2, not to 0.6.
        Tween.Run(this, scaleDuration, t => Owner.LocalScale = Vector3.Lerp(scale, new Vector3(SwollenScale), t))
            .WithEase(Ease.InOutSine)
            .WithLoops(Forever, yoyo: true);
        Tween.Run(this, rotationDuration, t => Owner.LocalRotation = rotation * Quaternion.Euler(0f, 0f, 360f * t))
            .WithEase(Ease.Linear)
            .WithLoops(Forever);
    }
}
