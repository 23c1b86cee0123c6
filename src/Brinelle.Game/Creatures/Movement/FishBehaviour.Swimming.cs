/*
 * Moves the fish by setting targetPosition, turning towards it and stepping along a blend of
 * heading and target. SwimIdly takes its targets from a path that RequestNewPath fills and
 * FollowPath walks through by _waypointIndex, while SwimAfterMate aims behind the mate. Both set
 * rotationSpeed before they turn, because TurnTo reads it. A separate coroutine,
 * CheckForOtherFishRoutine, writes to the same targetPosition.
 */
namespace Brinelle.Game.Creatures.Movement;

// Wandering, following a mate, and the turns and moves that both are made of.
public partial class FishBehaviour
{
    protected const float ObstacleProbeRadius = 0.8f;
    protected const float TankYMin = 2f;
    protected const float TankYMax = 18f;

    private const float SlowestCruise = 0.25f;
    private const float FastestCruise = 0.55f;
    private const float WaypointRadius = 2f;
    private const float TargetMargin = 0.5f;
    private const float AimlessLookAhead = 5f;
    private const float MateFollowDistance = 2f;

    // How much of a move goes straight for the target; the rest follows the heading, which makes the path curve.
    private const float IdlePull = 0.08f;
    private const float BreedingPull = 0.12f;

    private const float FlockCheckSeconds = 2f;
    private const float FlockRadius = 10f;
    private const float FlockChance = 0.375f;
    private const float FlockPull = 0.3f;

    /// <summary>By <see cref="SwimContext"/>: even the slowest species hurries to food and to a mate.</summary>
    private static readonly float[] MinSpeeds = [0.1f, 3f, 3f];

    private readonly Collider[] _fishBuffer = new Collider[QueryBufferSize];
    private readonly List<Vector3> _currentPath = [];
    private int _waypointIndex;

    /// <summary>
    /// The species' own limit counts only below 18; a higher one is cut to the tank's.
    /// </summary>
    private float SwimCeiling => MathF.Min(maxSwimHeight, TankYMax);

    /// <summary>
    /// Between 25 and 55 percent of top speed, so a fish with a maxSwimSpeed of 2 cruises at 0.5 to
    /// 1.1.
    /// </summary>
    protected float GetRandomSwimSpeed() => Rng.Range(SlowestCruise * maxSwimSpeed, FastestCruise * maxSwimSpeed);

    protected virtual void SmoothRotateTowards(Vector3 target) => TurnAlong(target - Owner.Position, minDistance: 1f);

    protected void RotateTowardsDirect(Vector3 target) => TurnAlong(target - Owner.Position, minDistance: 0.1f);

    /// <summary>
    /// Offsets shorter than minDistance leave the rotation alone, since the direction to a very
    /// near target swings wildly and would make the fish twitch.
    /// </summary>
    protected void TurnAlong(Vector3 offset, float minDistance)
    {
        if (offset.LengthSquared() >= minDistance * minDistance)
            TurnTo(Quaternion.LookRotation(offset));
    }

    protected void TurnTo(Quaternion rotation) =>
        Owner.Rotation = Quaternion.SlerpClamped(Owner.Rotation, rotation, EaseShare(rotationSpeed));

    /// <summary>
    /// Goes straight along the heading and does not look at targetPosition; only turning brings the
    /// fish to its target.
    /// </summary>
    protected virtual void MoveTowardsTarget() =>
        Owner.Position += Owner.Forward * (ClampSpeed(currentSwimSpeed, SwimContext.Idle) * Time.Delta);

    /// <summary>
    /// Without an active aquarium there is no volume to choose from, so the target lies 5 units
    /// ahead.
    /// </summary>
    protected virtual Vector3 GetTargetFromCache() =>
        ActiveAquarium?.GetRandomValidPosition(TankYMin, SwimCeiling, 0, TargetMargin)
        ?? Owner.Position + Owner.Forward * AimlessLookAhead;

    /// <summary>
    /// This and the two methods below give the same kind of target here; they differ only where a
    /// subclass overrides them.
    /// </summary>
    protected virtual Vector3 GetNewRandomPosition() => GetTargetFromCache();

    protected virtual Vector3 GetForwardBiasedPosition() => GetTargetFromCache();

    protected virtual Vector3 GetNewRandomPositionAvoidingDecoration() => GetTargetFromCache();

    protected bool DetectSolidDecoration(Vector3 from, Vector3 to) => DetectSolidDecoration(from, to, out _);

    /// <summary>
    /// Only the one hit that the cast returns is judged, so a decoration without the tag that is
    /// met first gives false. The hit is then filled in all the same.
    /// </summary>
    protected bool DetectSolidDecoration(Vector3 from, Vector3 to, out Hit hitInfo) =>
        Space.CastSphere(new Ray(from, to - from), ObstacleProbeRadius, out hitInfo, (to - from).Length(), decorationLayerMask)
        && hitInfo.Object.Tag == "SolidDecoration";

    /// <summary>Now and then leans the fish's target towards that of a neighbour of its own species.</summary>
    protected virtual IEnumerator CheckForOtherFishRoutine()
    {
        var interval = new Interval(FlockCheckSeconds);
        yield return Wait.Seconds(Rng.Range(0, FlockCheckSeconds));
        while (true)
        {
            // A fish after food keeps its target, which the blend would pull away from the pellet.
            if (!isEating)
                JoinNeighbour();
            yield return interval.Again();
        }
    }

    /// <summary>
    /// A lower limit only: for food, 2 becomes 3 and 4 stays 4. The enum's values index MinSpeeds,
    /// so both must keep the same order.
    /// </summary>
    private static float ClampSpeed(float desiredSpeed, SwimContext context) => MathF.Max(MinSpeeds[(int)context], desiredSpeed);

    private void JoinNeighbour()
    {
        int count = Space.OverlapSphere(Owner.Position, FlockRadius, _fishBuffer, fishLayerMask);
        foreach (Collider neighbour in _fishBuffer.AsSpan(0, count))
        {
            // Each neighbour of the same species gets its own draw, and the first to succeed ends
            // the search. With two of them the chance is 1 - 0.625 * 0.625, about 61 percent.
            if (Kin(neighbour.Owner) is not { } kin || Rng.Value >= FlockChance)
                continue;

            targetPosition = Vector3.Lerp(targetPosition, kin.targetPosition, FlockPull);
            return;
        }
    }

    private FishBehaviour? Kin(SceneObject other) =>
        other != Owner && other.Tag == "Fish"
        && other.Get<FishBehaviour>() is { fish: { } otherFish } steering && otherFish.fishType == fish!.fishType
            ? steering
            : null;

    private void SwimIdly()
    {
        // The timer also drops an unfinished path, so a waypoint that the fish cannot get to does
        // not hold it forever.
        if (_waypointIndex >= _currentPath.Count || directionChangeTimer <= 0)
            RequestNewPath();

        directionChangeTimer -= Time.Delta;
        FollowPath();
        rotationSpeed = IdleRotationSpeed;
        SmoothRotateTowards(targetPosition);
        CurveTowardsTarget(ClampSpeed(currentSwimSpeed, SwimContext.Idle), IdlePull);
    }

    private void RequestNewPath()
    {
        Vector3 goal = GetTargetFromCache();
        // The list is reused and filled by the aquarium. Should it stay empty, FollowPath leaves
        // the target as it is and the next SwimIdly asks again.
        _currentPath.Clear();
        if (ActiveAquarium is { } aquarium)
            aquarium.GetPathTo(Owner.Position, goal, 0, TankYMin, SwimCeiling, _currentPath);
        else
            _currentPath.Add(goal);

        _waypointIndex = 0;
        currentSwimSpeed = GetRandomSwimSpeed();
        directionChangeTimer = NextDirectionChangeDelay();
    }

    private void FollowPath()
    {
        if (_waypointIndex >= _currentPath.Count)
            return;

        targetPosition = ClampToSwimVolume(_currentPath[_waypointIndex]);
        // Compared with the clamped point, because the raw waypoint may lie where the body cannot
        // go. One call passes one waypoint at most; after the last, the index equals the count and
        // SwimIdly requests a new path.
        if (Vector3.Distance(Owner.Position, targetPosition) >= WaypointRadius)
            return;

        _waypointIndex++;
        if (_waypointIndex < _currentPath.Count)
            targetPosition = ClampToSwimVolume(_currentPath[_waypointIndex]);
    }

    private void SwimAfterMate(SceneObject mate)
    {
        targetPosition = ClampToSwimVolume(mate.Position - mate.Forward * MateFollowDistance);
        rotationSpeed = BreedingRotationSpeed;
        SmoothRotateTowards(targetPosition);
        CurveTowardsTarget(ClampSpeed(maxSwimSpeed, SwimContext.Breeding), BreedingPull);
        // Contact has to be made once; while breedingTimer is above zero the countdown goes on
        // even if the mate drifts out of reach.
        if (breedingTimer > 0 || Vector3.Distance(Owner.Position, mate.Position) <= MateContactDistance)
            CountDownContact();
    }

    private void CurveTowardsTarget(float speed, float pull)
    {
        // With a pull of 0.08 and the target at a right angle, the step leans about 5 degrees off
        // the heading. The blend is shorter than 1, so it is normalized again below to keep the
        // full speed.
        Vector3 direction = Vector3.Lerp(Owner.Forward, (targetPosition - Owner.Position).Normalized, pull);
        Owner.Position += direction.Normalized * (speed * Time.Delta);
    }
}
