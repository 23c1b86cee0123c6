/*
 * Moves a pet only when its boat has moved since the last late frame, bringing it towards the
 * nearest edge of the distance band. Initialize must run first, since it sets the target, the band
 * and the starting positions; until then the late frame does nothing. Follow moves the pet, and
 * the distance it really covered decides both the moving flag and the turn.
 */
namespace Brinelle.Game.Fishing;

/// <summary>Keeps a pet within a band of distances from its boat, for as long as the boat moves.</summary>
public class PetFollower : Component
{
    /// <summary>
    /// Compared with squared lengths, so it stands for a distance of 0.01.
    /// </summary>
    private const float NegligibleSquared = 1e-4f;

    [Optional] public Animator? animator;

    private SceneObject? _target;
    private float _minDistance;
    private float _maxDistance;
    private float _moveSpeed;
    private float _turnSpeed;
    private bool _initialized;
    private Vector3 _lastTargetPosition;
    private Vector3 _lastPosition;
    private Vector3 _lastDirection;

    public void Initialize(SceneObject boat, PetType petType)
    {
        _target = boat;
        _minDistance = petType.minDistance;
        // Math.Clamp in Follow throws when the minimum exceeds the maximum, so the upper bound is
        // raised to the lower.
        _maxDistance = MathF.Max(petType.maxDistance, _minDistance);
        _moveSpeed = petType.moveSpeed;
        _turnSpeed = MathF.Max(petType.turnSpeed, 0f);
        animator ??= Owner.GetInChildren<Animator>();
        _lastDirection = boat.Right.LengthSquared() < NegligibleSquared ? Vector3.Right : boat.Right.Normalized;
        Owner.Position = boat.Position + _lastDirection * _maxDistance;
        RememberPositions(boat);
        _initialized = true;
        SetMoving(false);
    }

    public void SetMoving(bool isMoving) => animator?.SetFlag("isMoving", isMoving);

    public void TriggerCelebrate() => animator?.SetTrigger("celebration");

    public void UpdateFacing(bool moved)
    {
        var step = (Owner.Position - _lastPosition) with { Y = 0f };
        if (!moved || step.LengthSquared() < NegligibleSquared)
            return;

        var facing = Quaternion.LookRotation(step.Normalized);
        // The share follows the time passed, so turning is alike at different frame rates: speed 5
        // over 0.02 seconds gives 1 - e^-0.1, about 0.095. At zero speed the pet turns at once.
        var share = _turnSpeed <= 0f ? 1f : 1f - MathF.Exp(-_turnSpeed * Time.Delta);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, facing, share);
    }

    // Late, because another player's boat is only moved late in the frame.
    protected override void OnLateFrame()
    {
        if (!_initialized || _target.IsGone())
            return;

        if (Vector3.DistanceSquared(_target.Position, _lastTargetPosition) > NegligibleSquared)
            Follow(_target.Position);
        else
            SetMoving(false);

        RememberPositions(_target);
    }

    private void Follow(Vector3 boat)
    {
        var offset = Owner.Position - boat;
        // A pet on top of the boat has no direction of its own, so the last one is kept.
        if (offset.LengthSquared() > NegligibleSquared)
            _lastDirection = offset.Normalized;

        var distance = offset.Length();
        // With a band of 2 to 6, a distance of 10 becomes 6, 1 becomes 2, and 4 stays, so the pet
        // is left where it is.
        var allowed = Math.Clamp(distance, _minDistance, _maxDistance);
        if (allowed != distance)
            Owner.Position = Vector3.MoveTowards(Owner.Position, boat + _lastDirection * allowed, _moveSpeed * Time.Delta);

        var moved = Vector3.DistanceSquared(Owner.Position, _lastPosition) > NegligibleSquared;
        SetMoving(moved);
        UpdateFacing(moved);
    }

    private void RememberPositions(SceneObject boat)
    {
        _lastTargetPosition = boat.Position;
        _lastPosition = Owner.Position;
    }
}
