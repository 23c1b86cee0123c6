using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures.Movement;

namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// Steers a creature that walks on the floor. It strolls, rests and walks to food and mates over the sand; when the sand has
/// no room left for it, it lives on top of the decorations.
/// </summary>
public partial class CrabBehaviour : FishBehaviour
{
    public const float FloorXMin = WalkerBody.FloorXMin;
    public const float FloorXMax = WalkerBody.FloorXMax;
    public const float FloorZMin = WalkerBody.FloorZMin;
    public const float FloorZMax = WalkerBody.FloorZMax;

    /// <summary>No part of a walker goes further back than this, a hair short of its distance from the glass.</summary>
    public const float BackLimit = WalkerBody.BackLimit;

    /// <summary>Feet stand this far above a surface.</summary>
    public const float FootLift = WalkerBody.FootLift;

    /// <summary>The speed at which a walker of scale 1 plays its leg cycle at the normal pace.</summary>
    private const float StrideSpeed = 0.75f;

    private const float StandingSpeed = 0.05f;
    private const float MinStrideScale = 0.05f;

    /// <summary>Stands for any walker before it has been measured.</summary>
    private const float SpawnReach = 1.5f;

    private Aquarium? _aquarium;

    /// <summary>Set for a hatchling, which jumps down to its first footing instead of appearing there.</summary>
    public bool AnimateInitialPlacement { get; set; }

    private float Reach => LevelBodyReach();

    public static Vector3 GetRandomFloorSpawn(Aquarium? aquarium)
    {
        CrabHabitat.Refresh(aquarium);
        var wish = new Vector3(Rng.Range(FloorXMin, FloorXMax), 0, Rng.Range(FloorZMin, FloorZMax));
        bool found = CrabHabitat.TryFindFloor(wish, SpawnReach, out Vector3 spawn)
            || CrabHabitat.TryFindDecoration(wish, SpawnReach, out spawn, out _);
        return found ? spawn : Vector3.Up * FootLift;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (fish == null)
            return;

        _aquarium = Owner.GetInParents<Aquarium>();
        MeasureBodyIfDue();
        CrabHabitat.Refresh(_aquarium);
        CheckWalkingSpace(initialPlacement: !AnimateInitialPlacement);
        ScheduleRelocation();
    }

    protected override void OnFrame()
    {
        if (fish == null || fish.isFrozen)
            return;

        MeasureBodyIfDue();
        CrabHabitat.Refresh(_aquarium);
        if (_jumping)
        {
            UpdateJump();
            return;
        }

        if (_floorRevision != CrabHabitat.Revision)
            CheckWalkingSpace(initialPlacement: false);
        if (!_jumping && _hasWalkingSurface && StickToFloor())
            Walk();
    }

    /// <summary>A dead walker drifts off, so a revived one looks for its footing from wherever it is then.</summary>
    protected override void OnDisabled()
    {
        _jumping = false;
        _floorRevision = Stale;
    }

    protected override Vector3 GetTargetFromCache() =>
        _hasWalkingSurface && TryPickWanderTarget(Owner.Position, out Vector3 target) ? target : Owner.Position;

    /// <summary>Walkers do not flock.</summary>
    protected override IEnumerator CheckForOtherFishRoutine()
    {
        yield break;
    }

    /// <summary>The legs stop with the walker, and longer legs step more slowly.</summary>
    protected override IEnumerator SetAnimationSpeed()
    {
        var interval = new Interval(AnimationSampleSeconds);
        yield return Wait.Seconds(Rng.Range(0, AnimationSampleSeconds));
        while (animator.Exists())
        {
            float speed = SampleSpeed();
            float stride = MathF.Max(Owner.LocalScale.X, MinStrideScale) * StrideSpeed;
            animator.Speed = speed < StandingSpeed ? 0 : Maths.Clamp(speed / stride, 0.4f, 2f);
            yield return interval.Again();
        }
    }

    private void Walk()
    {
        UpdateEatingTimers();
        if (IsFollowingMate)
            UpdateBreedingWalk(targetMate!.Position);
        else if (IsGoingForFood)
            UpdateEatingWalk(targetFoodPellet!.Position);
        else
            UpdateIdleWalk();
    }

    private float BackOfFloor() => MathF.Min(BackLimit - Reach, FloorZMax);

    private Vector3 ClampToFloorBounds(Vector3 point) =>
        new(Maths.Clamp(point.X, FloorXMin, FloorXMax), Owner.Position.Y, Maths.Clamp(point.Z, FloorZMin, BackOfFloor()));

    private float FlatDistance(Vector3 point) => (point - Owner.Position).XZ.Length();

    private Vector3 FlatForward()
    {
        Vector3 forward = Owner.Forward with { Y = 0 };
        return forward.LengthSquared() < 0.0001f ? Vector3.Forward : forward.Normalized;
    }

    private void RotateYawTowards(Vector3 target) => TurnAlong((target - Owner.Position) with { Y = 0 }, minDistance: 0.1f);
}
