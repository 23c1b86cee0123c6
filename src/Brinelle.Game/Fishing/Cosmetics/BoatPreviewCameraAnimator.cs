namespace Brinelle.Game.Fishing;

/// <summary>Carries the preview camera, and the boat that hangs from it, over the water, so that trails stream out.</summary>
public class BoatPreviewCameraAnimator : Component
{
    private const float LatestBobOffset = 100f;

    /// <summary>Bobs along its local z, which its parent turns upward.</summary>
    public SceneObject? boatModel;

    public float moveSpeed = 3f;
    public float bobAmplitude = 0.1f;

    /// <summary>Radians a second.</summary>
    public float bobFrequency = 1f;

    private Vector3 _startPosition;
    private float _bobOffset;
    private bool _isActive;

    protected override void OnCreated()
    {
        _startPosition = Owner.LocalPosition;
        _bobOffset = Rng.Range(0f, LatestBobOffset);
    }

    protected override void OnEnabled() => _isActive = true;

    protected override void OnDisabled()
    {
        _isActive = false;
        Owner.LocalPosition = _startPosition;
    }

    protected override void OnFrame()
    {
        var bob = bobAmplitude * MathF.Sin((Time.Now + _bobOffset) * bobFrequency);
        boatModel?.LocalPosition = boatModel.LocalPosition with { Z = bob };
        if (_isActive)
            Owner.Position -= Owner.Right * (moveSpeed * Time.Delta);
    }
}
