namespace Brinelle.Game.Hud;

/// <summary>Backs the camera off on a screen narrower than 16:9, so that the whole width of the tank stays in view.</summary>
public sealed class IPadCameraPositionAdjuster : Component
{
    public float referenceAspect = 1.7777778f;

    /// <summary>The depth of the plane whose width is kept.</summary>
    public float pivotZ = 0.52f;

    private Vector3 _defaultPosition;
    private int _lastScreenWidth = -1;
    private int _lastScreenHeight = -1;

    /// <summary>The screen's longer side over its shorter; none for a screen without a size.</summary>
    internal static float? ScreenProportion =>
        Display.Width > 0 && Display.Height > 0 ? MathF.Max(Display.Aspect, 1f / Display.Aspect) : null;

    protected override void OnCreated() => _defaultPosition = Owner.Position;

    protected override void OnEnabled() => Apply();

    protected override void OnFrame()
    {
        if (Display.Width != _lastScreenWidth || Display.Height != _lastScreenHeight)
            Apply();
    }

    private void Apply()
    {
        if (ScreenProportion is not { } proportion)
            return;

        (_lastScreenWidth, _lastScreenHeight) = (Display.Width, Display.Height);
        var distance = (pivotZ - _defaultPosition.Z) * MathF.Max(1f, referenceAspect / proportion);
        Owner.Position = _defaultPosition with { Z = pivotZ - distance };
    }
}
