/*
 * Moves its object along its own up axis each frame, fades its graphic once fadeAfter has run
 * down, and destroys the object when its time is up. OnStarted captures the graphic, timer and
 * starting scale that OnFrame works from. MadeThisPermanant ends all of this, because OnFrame then
 * returns at once.
 */
namespace Brinelle.Game.Hud;

/// <summary>Makes the image or text on its object rise, fade and go.</summary>
public sealed class FloatingImage : Component
{
    private const float PermanentLift = 0.5f;
    private const float PermanentScale = 1.5f;

    public float floatSpeed = 1f;

    /// <summary>Opacity lost each second.</summary>
    public float fadeSpeed = 1f;

    /// <summary>Seconds until it starts to fade.</summary>
    public float fadeAfter = 1f;

    public float duration = 3f;
    public Curve sizeCurve = Curve.Constant(1f);

    private CanvasGraphic? _graphic;
    private float _timer;
    private float _initialScale;

    public bool isText => _graphic is CanvasText;

    public bool isPermanant { get; private set; }

    [NamedSurface]
    public void MadeThisPermanant()
    {
        isPermanant = true;
        Owner.Position += Vector3.Up * PermanentLift;
        Owner.LocalScale = new Vector3(PermanentScale);
    }

    protected override void OnStarted()
    {
        _graphic = Get<CanvasGraphic>();
        _timer = duration;
        _initialScale = Owner.LocalScale.X;
    }

    protected override void OnFrame()
    {
        if (isPermanant)
            return;

        Owner.Position += Owner.Up * floatSpeed * Time.Delta;
        if (fadeAfter <= 0f)
            _graphic?.Alpha = MathF.Max(0f, _graphic.Alpha - fadeSpeed * Time.Delta);

        _timer -= Time.Delta;
        fadeAfter -= Time.Delta;
        if (_timer <= 0f)
            Owner.Destroy();

        // The curve is read by elapsed share: with duration 3 and 1.5 seconds left it is read at
        // 0.5, and the result multiplies the starting scale.
        var scale = sizeCurve.Evaluate(1f - _timer / duration) * _initialScale;
        Owner.LocalScale = new Vector3(scale, scale, 1f);
    }
}
