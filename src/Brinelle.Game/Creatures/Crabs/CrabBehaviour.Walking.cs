namespace Brinelle.Game.Creatures.Crabs;

// Getting there: along a planned route on the sand, and in a straight line on a decoration.
public partial class CrabBehaviour
{
    private const float CornerRadius = 0.05f;

    /// <summary>A goal may drift this far before its route is planned again.</summary>
    private const float GoalTolerance = 0.3f;

    private const float RetrySecondsOnFloor = 0.5f;
    private const float RetrySecondsOnDecoration = 2f;

    private readonly List<Vector3> _route = [];
    private int _routeCorner;
    private Vector3 _routeGoal;
    private int _routeGrid = Stale;
    private float _walkRetryTimer;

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
        while (!RouteWalked() && (FlatDistance(_route[_routeCorner]) < CornerRadius || CanCutCorner()))
            _routeCorner++;
        if (!RouteWalked())
            StepTowards(_route[_routeCorner], speed);
    }

    /// <summary>A walker advances only as far as it faces its goal, so it first turns on the spot.</summary>
    private void StepTowards(Vector3 goal, float speed)
    {
        RotateYawTowards(goal);
        Vector3 position = Owner.Position;
        Vector3 offset = (goal - position) with { Y = 0 };
        if (offset.LengthSquared() < 0.0001f)
            return;

        float step = Maths.Clamp01(Vector3.Dot(FlatForward(), offset.Normalized)) * speed * Time.Delta;
        if (TryStep(position, position + offset.ClampLength(step), out Vector3 point))
        {
            Owner.Position = point;
            return;
        }

        directionChangeTimer = 0;
        _routeGrid = Stale;
        _walkRetryTimer = _onDecoration ? RetrySecondsOnDecoration : RetrySecondsOnFloor;
    }

    private bool TryStep(Vector3 from, Vector3 towards, out Vector3 point) =>
        TryWalkingPoint(towards, out point)
        && MathF.Abs(point.Y - from.Y) <= CrabHabitat.StepHeight
        && (!_onDecoration || CrabHabitat.ClearWalk(from, point, Reach, _floorNormal, solidOnly: false));

    private void PlanRoute(Vector3 goal, float within)
    {
        CrabHabitat.PlanWalk(Owner.Position, goal, Reach, within, _route);
        BeginRoute(goal);
    }

    private void BeginRoute(Vector3 goal)
    {
        _routeCorner = 0;
        _routeGoal = goal;
        _routeGrid = CrabHabitat.GridVersion;
    }

    private bool RouteLeadsTo(Vector3 goal) =>
        (goal - _routeGoal).XZ.Length() < GoalTolerance && _routeGrid == CrabHabitat.GridVersion;

    private bool RouteWalked() => _routeCorner >= _route.Count;

    private bool HasWalkedRouteTo(Vector3 goal) => !_onDecoration && RouteLeadsTo(goal) && RouteWalked();

    private bool CanCutCorner()
    {
        if (_routeCorner + 1 >= _route.Count)
            return false;

        Vector3 corner = _route[_routeCorner];
        Vector3 next = _route[_routeCorner + 1];
        float direct = CrabHabitat.StraightEffort(Owner.Position, next, Reach);
        if (float.IsPositiveInfinity(direct))
            return false;

        float around = CrabHabitat.StraightEffort(Owner.Position, corner, Reach)
            + CrabHabitat.StraightEffort(corner, next, Reach);
        return direct <= around * CrabHabitat.ShortcutAllowance;
    }
}
