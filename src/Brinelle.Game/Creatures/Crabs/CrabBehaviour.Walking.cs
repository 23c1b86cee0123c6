namespace Brinelle.Game.Creatures.Crabs;

// Getting there: along a planned route on the sand, and in a straight line on a decoration.
public partial class CrabBehaviour
{
    private const float CornerRadius = 0.05f;

    /// <summary>A goal may drift this far before its route is planned again.</summary>
    private const float GoalTolerance = 0.3f;

    private const float RetrySecondsOnFloor = 0.5f;
    private const float RetrySecondsOnDecoration = 2f;

    private readonly List<Vector3> route = [];
    private int routeCorner;
    private Vector3 routeGoal;
    private int routeGrid = Stale;
    private float walkRetryTimer;

    private void WalkTowards(Vector3 goal, float speed, float within)
    {
        if (walkRetryTimer > 0)
        {
            walkRetryTimer -= Time.Delta;
            return;
        }

        if (onDecoration)
        {
            StepTowards(goal, speed);
            return;
        }

        if (!RouteLeadsTo(goal))
            PlanRoute(goal, within);
        while (!RouteWalked() && (FlatDistance(route[routeCorner]) < CornerRadius || CanCutCorner()))
            routeCorner++;
        if (!RouteWalked())
            StepTowards(route[routeCorner], speed);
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
        routeGrid = Stale;
        walkRetryTimer = onDecoration ? RetrySecondsOnDecoration : RetrySecondsOnFloor;
    }

    private bool TryStep(Vector3 from, Vector3 towards, out Vector3 point) =>
        TryWalkingPoint(towards, out point)
        && MathF.Abs(point.Y - from.Y) <= CrabHabitat.StepHeight
        && (!onDecoration || CrabHabitat.ClearWalk(from, point, Reach, floorNormal, solidOnly: false));

    private void PlanRoute(Vector3 goal, float within)
    {
        CrabHabitat.PlanWalk(Owner.Position, goal, Reach, within, route);
        BeginRoute(goal);
    }

    private void BeginRoute(Vector3 goal)
    {
        routeCorner = 0;
        routeGoal = goal;
        routeGrid = CrabHabitat.GridVersion;
    }

    private bool RouteLeadsTo(Vector3 goal) =>
        (goal - routeGoal).XZ.Length() < GoalTolerance && routeGrid == CrabHabitat.GridVersion;

    private bool RouteWalked() => routeCorner >= route.Count;

    private bool HasWalkedRouteTo(Vector3 goal) => !onDecoration && RouteLeadsTo(goal) && RouteWalked();

    private bool CanCutCorner()
    {
        if (routeCorner + 1 >= route.Count)
            return false;

        Vector3 corner = route[routeCorner];
        Vector3 next = route[routeCorner + 1];
        float direct = CrabHabitat.StraightEffort(Owner.Position, next, Reach);
        if (float.IsPositiveInfinity(direct))
            return false;

        float around = CrabHabitat.StraightEffort(Owner.Position, corner, Reach)
            + CrabHabitat.StraightEffort(corner, next, Reach);
        return direct <= around * CrabHabitat.ShortcutAllowance;
    }
}
