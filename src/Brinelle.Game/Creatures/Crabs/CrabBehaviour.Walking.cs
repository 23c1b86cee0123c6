/*
 * Moves the walker one frame closer to a goal. WalkTowards waits out a retry pause, then either
 * steps straight at the goal on a decoration or follows the corners of a route on sand, planning
 * one when the present route does not lead there. StepTowards turns, advances and, when blocked,
 * drops the route and starts the pause. _route is shared with strolling, which fills it in
 * advance, and with take-off, which clears it.
 */
namespace Brinelle.Game.Creatures.Crabs;

// Getting there: along a planned route on the sand, and in a straight line on a decoration.
public partial class CrabBehaviour
{
    private const float RetrySecondsOnFloor = 0.5f;
    private const float RetrySecondsOnDecoration = 2f;

    private readonly RouteProgress _route = new();
    private float _walkRetryTimer;

    /// <summary>Made once, so that following a route every frame costs no new delegate.</summary>
    private Func<Vector3, Vector3, float>? _straightEffort;

    private Func<Vector3, Vector3, float> StraightEffort =>
        _straightEffort ??= (from, to) => CrabHabitat.StraightEffort(from, to, Reach);

    private void WalkTowards(Vector3 goal, float speed, float within)
    {
        if (_walkRetryTimer > 0)
        {
            _walkRetryTimer -= Time.Delta;
            return;
        }

        if (_onDecoration)
        {
            StepTowards(goal, speed);
            return;
        }

        if (!RouteLeadsTo(goal))
            PlanRoute(goal, within);
        // Without a next corner the walker stands still.
        if (_route.TryNextCorner(Owner.Position, StraightEffort, out Vector3 corner))
            StepTowards(corner, speed);
    }

    /// <summary>A walker advances only as far as it faces its goal, so it first turns on the spot.</summary>
    private void StepTowards(Vector3 goal, float speed)
    {
        RotateYawTowards(goal);
        Vector3 position = Owner.Position;
        Vector3 offset = (goal - position) with { Y = 0 };
        if (offset.LengthSquared() < 0.0001f)
            return;

        // The cosine of the angle to the goal scales the step: full speed when facing it, half at
        // 60 degrees, none from 90 on. ClampLength then keeps a step from overshooting a near
        // goal.
        float step = Maths.Clamp01(Vector3.Dot(FlatForward(), offset.Normalized)) * speed * Time.Delta;
        if (TryStep(position, position + offset.ClampLength(step), out Vector3 point))
        {
            Owner.Position = point;
            return;
        }

        // Clears the stroll's timer along with the route, so that the blocked way is not simply
        // resumed after the pause.
        directionChangeTimer = 0;
        _route.Forget();
        _walkRetryTimer = _onDecoration ? RetrySecondsOnDecoration : RetrySecondsOnFloor;
    }

    /// <summary>
    /// On a decoration no route has been planned around obstacles, so each step there also has to
    /// pass ClearWalk.
    /// </summary>
    private bool TryStep(Vector3 from, Vector3 towards, out Vector3 point) =>
        TryWalkingPoint(towards, out point)
        && MathF.Abs(point.Y - from.Y) <= CrabHabitat.StepHeight
        && (!_onDecoration || CrabHabitat.ClearWalk(from, point, Reach, _floorNormal, solidOnly: false));

    private void PlanRoute(Vector3 goal, float within)
    {
        CrabHabitat.PlanWalk(Owner.Position, goal, Reach, within, _route.Corners);
        // Recorded whatever corners came out, so an unreachable goal is not planned for again in
        // every frame.
        BeginRoute(goal);
    }

    private void BeginRoute(Vector3 goal) => _route.Begin(goal, CrabHabitat.GridVersion);

    private bool RouteLeadsTo(Vector3 goal) => _route.LeadsTo(goal, CrabHabitat.GridVersion);

    private bool RouteWalked() => _route.IsWalked;

    /// <summary>
    /// On a decoration this is false, as routes are only followed on sand; arrival there is judged
    /// by distance.
    /// </summary>
    private bool HasWalkedRouteTo(Vector3 goal) => !_onDecoration && RouteLeadsTo(goal) && RouteWalked();
}
