namespace Brinelle.Game.Fishing;

/// <summary>Zooms in on windows wider than 16:9, keeping the water's near edge, and tells boats how far it sees.</summary>
public class FishingCameraAspectFit : Component
{
    public const float ReferenceOrthoSize = 36.1f;
    public const float ReferenceAspect = 16f / 9f;
    public const float NearEdgeToKeepZ = -50f;
    public const float BaseCentreZ = 0f;
    public const float BoatEdgeMargin = 4f;

    // The camera looks down at 45 degrees, so the water it sees is this much deeper than the view is high.
    private const float DepthForHeight = 1.4142135f;

    [Optional] public Camera? virtualCamera;

    private int _lastWidth = -1;
    private int _lastHeight = -1;
    private float? _baseLocalZ;

    /// <summary>The largest z that a boat may reach; infinite while there is no fit.</summary>
    public static float VisibleMaxZ { get; private set; } = float.PositiveInfinity;

    public void ApplyIfNeeded(bool force)
    {
        var (width, height) = (Display.Width, Display.Height);
        var isUnchanged = width == _lastWidth && height == _lastHeight;
        if (virtualCamera.IsGone() || _baseLocalZ is not { } baseZ || (isUnchanged && !force) || width < 1 || height < 1)
            return;

        (_lastWidth, _lastHeight) = (width, height);
        var size = MathF.Min(1f, ReferenceAspect / ((float)width / height)) * ReferenceOrthoSize;
        var halfDepth = size * DepthForHeight;
        var shift = MathF.Min(0f, halfDepth + NearEdgeToKeepZ - BaseCentreZ);
        virtualCamera.OrthographicSize = size;
        virtualCamera.Owner.LocalPosition = virtualCamera.Owner.LocalPosition with { Z = baseZ + shift };
        VisibleMaxZ = BaseCentreZ + shift + halfDepth - BoatEdgeMargin;
    }

    protected override void OnEnabled()
    {
        virtualCamera ??= Get<Camera>() ?? World.FindAll<Camera>().Find(camera => camera.Orthographic);
        if (virtualCamera is null)
        {
            Log.Warning("[FishingCameraAspectFit] No camera found; the fishing camera keeps its 16:9-only framing.");
            return;
        }

        _baseLocalZ ??= virtualCamera.Owner.LocalPosition.Z;
        ApplyIfNeeded(force: true);
    }

    protected override void OnFrame() => ApplyIfNeeded(force: false);

    protected override void OnDisabled() => VisibleMaxZ = float.PositiveInfinity;
}
