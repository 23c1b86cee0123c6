/*
 * Switches a canvas between its own scaling and a tablet's, judged by the screen's proportion. The
 * values found at creation are kept, and Apply then writes either those or the tablet's, on
 * enabling and whenever the screen's size changes. Off mobile, Apply changes nothing.
 */
namespace Brinelle.Game.Hud;

/// <summary>Gives a canvas a wider reference on a tablet, and moves the left edges of some rectangles.</summary>
public sealed class IPadCanvasScalerAdjuster : Component
{
    /// <summary>The canvas on the same object when unset.</summary>
    [Optional]
    public CanvasRoot? canvasScaler;

    public List<RectLeftOverride> fullWidthRects = [];
    public float minLandscapeAspect = 1.3f;
    public float maxLandscapeAspect = 1.45f;

    /// <summary>0 matches the screen's width and 1 its height.</summary>
    public float ipadMatchWidthOrHeight;

    public float ipadReferenceResolutionX = 2100f;

    private Vector2 _defaultReferenceResolution;
    private CanvasScaling _defaultMatchWidthOrHeight;
    /// <summary>
    /// Matched by index to fullWidthRects as it stood at creation, so that list must keep its order
    /// and not grow afterwards.
    /// </summary>
    private float[] _defaultOffsetMins = [];
    /// <summary>
    /// No real screen is -1 wide, so the first comparison sees a change.
    /// </summary>
    private int _lastScreenWidth = -1;
    private int _lastScreenHeight = -1;

    protected override void OnCreated()
    {
        canvasScaler ??= Get<CanvasRoot>();
        _defaultReferenceResolution = canvasScaler?.ReferenceSize ?? default;
        _defaultMatchWidthOrHeight = canvasScaler?.Scaling ?? default;
        _defaultOffsetMins = [.. fullWidthRects.Select(entry => entry.rectTransform.Margin.X)];
    }

    protected override void OnEnabled() => Apply();

    protected override void OnFrame()
    {
        if (Display.Width != _lastScreenWidth || Display.Height != _lastScreenHeight)
            Apply();
    }

    private void Apply()
    {
        // Returns before the size is noted, so OnFrame tries again on the next frame until the
        // screen has a size.
        if (!App.IsMobile || canvasScaler is null || IPadCameraPositionAdjuster.ScreenProportion is not { } proportion)
            return;

        (_lastScreenWidth, _lastScreenHeight) = (Display.Width, Display.Height);
        // The proportion is longer side over shorter, so turning the device does not alter it:
        // 2048 by 1536 gives 1.33, a tablet, while 1920 by 1080 gives 1.78 and restores the
        // defaults.
        var isTablet = proportion >= minLandscapeAspect && proportion <= maxLandscapeAspect;
        var tabletScaling = ipadMatchWidthOrHeight < 0.5f ? CanvasScaling.MatchWidth : CanvasScaling.MatchHeight;
        canvasScaler.ReferenceSize.X = isTablet ? ipadReferenceResolutionX : _defaultReferenceResolution.X;
        canvasScaler.Scaling = isTablet ? tabletScaling : _defaultMatchWidthOrHeight;

        for (var i = 0; i < fullWidthRects.Count; i++)
        {
            var rect = fullWidthRects[i].rectTransform;
            rect.Margin = rect.Margin with { X = isTablet ? fullWidthRects[i].left : _defaultOffsetMins[i] };
        }
    }

    /// <summary>A stretched rectangle, and its gap to the left on a tablet.</summary>
    public sealed class RectLeftOverride
    {
        public CanvasRect rectTransform = null!;
        public float left;
    }
}
