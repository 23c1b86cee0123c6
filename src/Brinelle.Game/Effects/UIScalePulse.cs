/*
 * Runs an endless tween between scaleA and scaleB in real time. OnEnabled starts it if
 * playWhenShown is set, and other code can call Play; disabling always stops it.
 */
namespace Brinelle.Game.Effects;

/// <summary>Eases its object back and forth between two scales, also while the game stands still.</summary>
public sealed class UIScalePulse : Component
{
    private const int ForEver = -1;

    public Vector3 scaleA = Vector3.One;
    public Vector3 scaleB = new(1.15f);
    public float duration = 0.6f;
    public Ease ease = Ease.InOutSine;
    public bool playWhenShown = true;

    private Tween? _tween;

    public void Play()
    {
        // The earlier tween is stopped first, so that two never drive the same scale.
        Stop();
        Owner.LocalScale = scaleA;
        _tween = Owner.TweenScale(scaleB, duration).WithEase(ease).WithLoops(ForEver, yoyo: true).InRealTime();
    }

    public void Stop()
    {
        _tween?.Stop();
        _tween = null;
    }

    protected override void OnEnabled()
    {
        if (playWhenShown)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
