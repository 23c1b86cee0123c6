namespace Brinelle.Game.Hud;

/// <summary>Lets something on a canvas drift up and down and rock a little, as if it swam in place.</summary>
public class Bobbing : Component
{
    public float height = 18f;
    public float tiltDegrees = 7f;
    public float secondsPerBob = 1.6f;

    private Vector2 _rest;

    protected override void OnStarted() => _rest = Owner.CanvasRect.Position;

    protected override void OnFrame()
    {
        var (sin, cos) = MathF.SinCos(Time.RealNow * MathF.Tau / secondsPerBob);
        Owner.CanvasRect.Position = _rest + new Vector2(0f, sin * height);
        Owner.LocalEulerAngles = new Vector3(0f, 0f, cos * tiltDegrees);
    }
}
