using Brinelle.Game.Decorating;

namespace Brinelle.Game.Creatures.Movement;

/// <summary>Crawls over the back glass, head along its right axis, and turns away from decorations in its path.</summary>
public class SnailBehaviour : FishBehaviour
{
    public const float FixedZ = 6.4f;
    public const float SnailXMin = -20f;
    public const float SnailXMax = 20f;
    public const float SnailYMin = 2f;
    public const float SnailYMax = 18f;

    private const float TurnRate = 0.05f;
    private const float CrawlAnimationSpeed = 0.5f;
    private const float ProbeDistance = 5f;
    private const float EscapeShare = 0.7f;
    private const float PauseAfterEscape = 0.5f;
    private const float MinShellRadius = 0.05f;
    private const float MaxVeerDegrees = 60f;
    private const float SideOfTheWayBack = 0.5f;
    private const float NegligibleSquared = 0.0001f;
    private const int AvoidanceTries = 3;

    /// <summary>Longer than an ordinary about-turn keeps a snail on one spot.</summary>
    private const float StalledSeconds = 25f;

    private const float StalledDistance = 1f;
    private const float BreakOutSeconds = 45f;

    private static readonly Hit[] ShellHits = new Hit[32];
    private static readonly List<MeshRenderer> ModelRenderers = [];

    private LayerMask _shellProbeMask;
    private Vector3 _restingPlace;
    private float _secondsAtRestingPlace;

    private Vector2 Heading => Owner.Right.XY;

    private Vector2 ToTarget => (targetPosition - Owner.Position).XY;

    protected override void OnStarted()
    {
        base.OnStarted();
        if (fish == null)
            return;

        fish.modelParent.LocalRotation = Quaternion.Euler(-90, 0, 0);
        currentSwimSpeed = GetRandomSwimSpeed();
        directionChangeTimer = FirstDirectionChangeDelay();
        targetPosition = PointAlong(Heading, Rng.Range(5f, 12f));
        rotationSpeed = TurnRate;
        animator?.Speed = CrawlAnimationSpeed;
        _shellProbeMask = decorationLayerMask | LayerMask.Of("Default");
    }

    protected override void OnFrame()
    {
        if (fish == null || fish.isFrozen)
            return;

        BreakOutWhenStalled();
        raycastCheckTimer += Time.Delta;
        if (raycastCheckTimer >= raycastCheckInterval)
            CheckForwardObstacle();

        if (directionChangeTimer <= 0 || ToTarget.LengthSquared() < 1)
        {
            targetPosition = GetForwardBiasedPosition();
            currentSwimSpeed = GetRandomSwimSpeed();
            directionChangeTimer = NextDirectionChangeDelay();
        }

        directionChangeTimer -= Time.Delta;
        SmoothRotateTowards(targetPosition);
        MoveTowardsTarget();
    }

    protected override void OnLateFrame() => Owner.Position = ClampToSnailBounds(Owner.Position.XY);

    protected override void SmoothRotateTowards(Vector3 target)
    {
        Vector2 offset = (target - Owner.Position).XY;
        if (offset.LengthSquared() >= NegligibleSquared)
            TurnTo(Quaternion.Euler(0, 0, MathF.Atan2(offset.Y, offset.X) * Maths.RadiansToDegrees));
    }

    /// <summary>A snail only goes forwards, and only as far as it faces its target.</summary>
    protected override void MoveTowardsTarget()
    {
        if (ToTarget.LengthSquared() < NegligibleSquared)
            return;

        float speed = currentSwimSpeed * Maths.Clamp01(Vector2.Dot(Heading, ToTarget.Normalized));
        Owner.Position = PointAlong(Heading, speed * Time.Delta);
    }

    protected override Vector3 GetForwardBiasedPosition()
    {
        float distance = Rng.Range(3f, 8f);
        Vector3 direction = Quaternion.Euler(0, 0, Rng.Range(-MaxVeerDegrees, MaxVeerDegrees)) * Owner.Right;
        return PointAlong(direction.XY.Normalized, distance);
    }

    protected override Vector3 GetNewRandomPosition() =>
        new(WeightedRandom(SnailXMin, SnailXMax), WeightedRandom(SnailYMin, SnailYMax), FixedZ);

    protected override Vector3 GetNewRandomPositionAvoidingDecoration()
    {
        for (int i = 0; i < AvoidanceTries; i++)
        {
            Vector3 candidate = GetNewRandomPosition();
            if (!DetectSolidDecoration(Owner.Position, candidate))
                return candidate;
        }

        return GetNewRandomPosition();
    }

    /// <summary>Snails graze the glass and take no pellets.</summary>
    protected override IEnumerator CheckForFoodPelletsRoutine()
    {
        yield break;
    }

    protected override IEnumerator CheckForOtherFishRoutine()
    {
        yield break;
    }

    /// <summary>The foot ripples at one pace, whatever the snail does.</summary>
    protected override IEnumerator SetAnimationSpeed()
    {
        yield return null;
    }

    private static Vector3 ClampToSnailBounds(Vector2 point) =>
        new(Maths.Clamp(point.X, SnailXMin, SnailXMax), Maths.Clamp(point.Y, SnailYMin, SnailYMax), FixedZ);

    private Vector3 PointAlong(Vector2 direction, float distance) => ClampToSnailBounds(Owner.Position.XY + direction * distance);

    /// <summary>
    /// In a corner, or between a decoration and the edge, every target ahead is clamped to where the snail already is.
    /// It then picks one on the open glass, and keeps to it for as long as its slow turn takes.
    /// </summary>
    private void BreakOutWhenStalled()
    {
        _secondsAtRestingPlace += Time.Delta;
        if (Vector3.Distance(Owner.Position, _restingPlace) > StalledDistance)
            (_restingPlace, _secondsAtRestingPlace) = (Owner.Position, 0f);
        if (_secondsAtRestingPlace < StalledSeconds)
            return;

        targetPosition = GetNewRandomPositionAvoidingDecoration();
        directionChangeTimer = BreakOutSeconds;
        raycastCheckTimer = _secondsAtRestingPlace = -BreakOutSeconds;
    }

    private void CheckForwardObstacle()
    {
        raycastCheckTimer = 0;
        if (DetectSolidDecoration(Owner.Position, Owner.Position + Owner.Right * ProbeDistance, out Hit hit))
            Escape(hit.Normal.XY);
        else if (DetectLeafAcrossShell(out Vector2 away))
            Escape(away);
    }

    private void Escape(Vector2 away)
    {
        Vector2 direction = Vector2.Lerp(Heading, away, EscapeShare);
        if (direction.LengthSquared() < 0.01f)
            direction = new Vector2(-Heading.Y, Heading.X);

        targetPosition = PointAlong(direction.Normalized, ProbeDistance);

        // Against an edge of the glass the way round is cut short, and what is left of it can lead on into the obstacle:
        // the snail turns back instead.
        if (ToTarget.Length() < ProbeDistance * EscapeShare || Vector2.Dot(ToTarget, away) <= 0)
            targetPosition = PointAlong(WayBack(away), ProbeDistance);
        raycastCheckTimer = -PauseAfterEscape;
    }

    /// <summary>
    /// Back, and to the side that the obstacle leaves open. Straight back would lie now left and now right of a snail
    /// that wavers, and each look ahead would undo the turn that the last one began.
    /// </summary>
    private Vector2 WayBack(Vector2 away)
    {
        Vector2 side = new(-Heading.Y, Heading.X);
        if (Vector2.Dot(side, away) < 0)
            side = -side;
        return (away - Heading + (side * SideOfTheWayBack)).Normalized;
    }

    /// <summary>Feels ahead with a ball as deep as the shell, for plants that stand close to the glass.</summary>
    private bool DetectLeafAcrossShell(out Vector2 away)
    {
        away = -Heading;
        float radius = ShellDepth() / 2;
        if (radius < MinShellRadius)
            return false;

        var path = new Ray(Owner.Position with { Z = FixedZ - radius }, Owner.Right);
        int count = Space.CastSphereAll(path, radius, ShellHits, ProbeDistance, _shellProbeMask);
        foreach (Hit hit in ShellHits.AsSpan(0, count))
        {
            if (hit.Object.GetInParents<Decoration>() == null)
                continue;

            Vector2 offset = (Owner.Position - hit.Collider.Bounds.Center).XY;
            if (offset.LengthSquared() > NegligibleSquared)
                away = offset.Normalized;
            return true;
        }

        return false;
    }

    private float ShellDepth()
    {
        float front = FixedZ;
        ModelRenderers.Clear();
        fish!.modelParent.CollectInChildren(ModelRenderers);
        foreach (MeshRenderer renderer in ModelRenderers)
            front = MathF.Min(front, renderer.WorldBounds.Min.Z);
        return FixedZ - front;
    }
}
