/*
 * Chooses where the walker heads and moves it there a frame at a time through WalkTowards.
 * Strolling, eating and courting each have an update method that first looks whether the walker
 * has arrived and only then sets a turning speed and walks on. A stroll lives in shared fields:
 * ChooseStroll sets the target, speed and timers, and UpdateIdleWalk uses them up over later
 * frames. On sand a stroll's target comes with a planned route, on a decoration from probing
 * steps.
 */
namespace Brinelle.Game.Creatures.Crabs;

// Where a walker wants to go: for a stroll, to food or to its mate.
public partial class CrabBehaviour
{
    private const float StrollMin = 1.5f;
    private const float StrollMax = 5f;
    private const int ProbeDirections = 12;
    private const int ProbeSteps = 6;
    private const float ProbeStepLength = 0.5f;

    private const float FoodReachHeight = 1.5f;
    private const float FoodArrivalDistance = 0.4f;
    private const float FoodSideLimit = 24.7f;
    private const float MinClawReach = 1.2f;
    private const float HurriedRotationSpeed = 3f;
    private const float MinCourtingSpeed = 2f;

    /// <summary>A route aims this much closer than it has to, because it ends on a cell's centre.</summary>
    private const float ApproachMargin = 0.25f;

    private float _restTimer;

    private static float ShortRest() => StrollPlan.ShortRest(Rng.Value);

    private float ClawReach() => MathF.Max(Reach, MinClawReach);

    /// <summary>
    /// The resting spot becomes the stroll's target as well, so a target from before a landing or
    /// placement is not taken up again afterwards.
    /// </summary>
    private void RestAt(Vector3 point)
    {
        targetPosition = point;
        directionChangeTimer = 0;
        _restTimer = ShortRest();
    }

    private void UpdateIdleWalk()
    {
        // A roam that succeeds has put the walker in the air, so the rest of the stroll must not
        // run in this frame.
        if (_onDecoration && Time.Now >= _nextRelocationAt && TryRoamToAnotherDecoration())
            return;

        StrollStep step = StrollPlan.Next(
            _restTimer, FlatDistance(targetPosition), HasWalkedRouteTo(targetPosition), directionChangeTimer);
        if (step == StrollStep.Rest)
        {
            _restTimer -= Time.Delta;
            return;
        }

        if (step != StrollStep.Walk)
            ChooseStroll(hasArrived: step == StrollStep.PickAfterArriving);
        // ChooseStroll may just have set a rest, after a failed pick or on arrival, and the walk
        // to the new target waits until it has run out.
        if (_restTimer > 0)
            return;

        rotationSpeed = IdleRotationSpeed;
        directionChangeTimer -= Time.Delta;
        WalkTowards(targetPosition, currentSwimSpeed, within: 0);
    }

    private void ChooseStroll(bool hasArrived)
    {
        if (!TryPickWanderTarget(Owner.Position, out Vector3 target))
        {
            // The old target stays as it was; the rest keeps the search from being repeated every
            // frame.
            _restTimer = ShortRest();
            RelocateSoonIfBoxedIn();
            return;
        }

        if (StrollPlan.IsBoxedIn(Vector3.Distance(target, Owner.Position)))
            RelocateSoonIfBoxedIn();

        targetPosition = target;
        currentSwimSpeed = GetRandomSwimSpeed();
        directionChangeTimer = NextDirectionChangeDelay();
        if (hasArrived && StrollPlan.RestsOnArrival(Rng.Value))
            _restTimer = StrollPlan.ArrivalRest(Rng.Value);
    }

    private bool TryPickWanderTarget(Vector3 origin, out Vector3 target)
    {
        if (_onDecoration)
            return TryPickTargetOnTop(origin, out target);

        target = origin;
        if (!CrabHabitat.TryPlanStroll(origin, Reach, StrollMin, StrollMax, _route.Corners))
            return false;

        // The corners already form the route to this target, so BeginRoute only has to record the
        // goal for WalkTowards to follow it without planning again.
        target = _route.Corners[^1];
        BeginRoute(target);
        return true;
    }

    /// <summary>There is no grid on a decoration: the walker feels its way outwards, in one direction after another.</summary>
    private bool TryPickTargetOnTop(Vector3 origin, out Vector3 target)
    {
        target = origin;
        float firstAngle = Rng.Range(0f, 360f);
        // Directions lie 30 degrees apart, and the first that allows a single step wins, since
        // target then differs from origin. Each step is tested from the last good point: a line
        // that fails on its fourth step ends about 1.5 units out, and six good steps make 3.
        for (int i = 0; i < ProbeDirections && target == origin; i++)
        {
            float angle = firstAngle + i * (360f / ProbeDirections);
            Vector3 stride = Quaternion.Euler(0, angle, 0) * Vector3.Forward * ProbeStepLength;
            for (int step = 1; step <= ProbeSteps && TryStep(target, origin + stride * step, out Vector3 point); step++)
                target = point;
        }

        return target != origin;
    }

    private void UpdateEatingWalk(Vector3 pellet)
    {
        float sideLimit = FoodSideLimit - Reach;
        // X is held to the food limit in place of the floor's own bound; KeepOverFloor grants the
        // matching slack while the walker is after food.
        Vector3 goal = ClampToFloorBounds(pellet) with { X = Maths.Clamp(pellet.X, -sideLimit, sideLimit) };
        // A route can end short of its goal, so having walked all of it counts as arriving too.
        if (FlatDistance(goal) <= FoodArrivalDistance || HasWalkedRouteTo(goal))
        {
            // Otherwise it waits here for the pellet to sink.
            if (pellet.Y - Owner.Position.Y <= FoodReachHeight && FlatDistance(pellet) <= ClawReach())
                ConsumeFoodPellet();
            return;
        }

        targetPosition = goal;
        rotationSpeed = HurriedRotationSpeed;
        // With the smallest claw reach the route may stop 1.2 - 0.25 = 0.95 short of the goal.
        WalkTowards(goal, maxSwimSpeed, ClawReach() - ApproachMargin);
    }

    private void UpdateBreedingWalk(Vector3 mate)
    {
        // Once the timer runs, contact goes on even if the mate is no longer within reach.
        if (breedingTimer > 0 || FlatDistance(mate) <= MateContactDistance)
        {
            CountDownContact();
            return;
        }

        rotationSpeed = BreedingRotationSpeed;
        WalkTowards(mate, MathF.Max(maxSwimSpeed, MinCourtingSpeed), MateContactDistance - ApproachMargin);
    }
}
