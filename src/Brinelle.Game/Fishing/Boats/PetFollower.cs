namespace Brinelle.Game.Fishing;

/// <summary>Keeps a pet within a band of distances from its boat, for as long as the boat moves.</summary>
public class PetFollower : Component
{
    private const float NegligibleSquared = 1e-4f;

    [Optional] public Animator? animator;

    private SceneObject? target;
    private float minDistance;
    private float maxDistance;
    private float moveSpeed;
    private float turnSpeed;
    private bool initialized;
    private Vector3 lastTargetPosition;
    private Vector3 lastPosition;
    private Vector3 lastDirection;

    public void Initialize(SceneObject boat, PetType petType)
    {
        target = boat;
        minDistance = petType.minDistance;
        maxDistance = MathF.Max(petType.maxDistance, minDistance);
        moveSpeed = petType.moveSpeed;
        turnSpeed = MathF.Max(petType.turnSpeed, 0f);
        animator ??= Owner.GetInChildren<Animator>();
        lastDirection = boat.Right.LengthSquared() < NegligibleSquared ? Vector3.Right : boat.Right.Normalized;
        Owner.Position = boat.Position + lastDirection * maxDistance;
        RememberPositions(boat);
        initialized = true;
        SetMoving(false);
    }

    public void SetMoving(bool isMoving) => animator?.SetFlag("isMoving", isMoving);

    public void TriggerCelebrate() => animator?.SetTrigger("celebration");

    public void UpdateFacing(bool moved)
    {
        var step = (Owner.Position - lastPosition) with { Y = 0f };
        if (!moved || step.LengthSquared() < NegligibleSquared)
            return;

        var facing = Quaternion.LookRotation(step.Normalized);
        var share = turnSpeed <= 0f ? 1f : 1f - MathF.Exp(-turnSpeed * Time.Delta);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, facing, share);
    }

    // Late, because another player's boat is only moved late in the frame.
    protected override void OnLateFrame()
    {
        if (!initialized || target.IsGone())
            return;

        if (Vector3.DistanceSquared(target.Position, lastTargetPosition) > NegligibleSquared)
            Follow(target.Position);
        else
            SetMoving(false);

        RememberPositions(target);
    }

    private void Follow(Vector3 boat)
    {
        var offset = Owner.Position - boat;
        if (offset.LengthSquared() > NegligibleSquared)
            lastDirection = offset.Normalized;

        var distance = offset.Length();
        var allowed = Math.Clamp(distance, minDistance, maxDistance);
        if (allowed != distance)
            Owner.Position = Vector3.MoveTowards(Owner.Position, boat + lastDirection * allowed, moveSpeed * Time.Delta);

        var moved = Vector3.DistanceSquared(Owner.Position, lastPosition) > NegligibleSquared;
        SetMoving(moved);
        UpdateFacing(moved);
    }

    private void RememberPositions(SceneObject boat)
    {
        lastTargetPosition = boat.Position;
        lastPosition = Owner.Position;
    }
}
