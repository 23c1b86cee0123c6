namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// How far a walker has come along its route over the sand: the corners it still has to reach, the goal the route was
/// planned for and the grid it was planned on. A route holds while its goal stays put and the sand does not change.
/// </summary>
public sealed class RouteProgress
{
    /// <summary>A grid version that no grid has, so a route marked with it is planned again.</summary>
    public const int Stale = -1;

    /// <summary>A corner nearer than this counts as reached.</summary>
    public const float CornerRadius = 0.05f;

    /// <summary>A goal may drift this far before its route is planned again.</summary>
    public const float GoalTolerance = 0.3f;

    private Vector3 _goal;
    private int _grid = Stale;

    /// <summary>The corner points of the route; the route search fills this list.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>The next corner to walk to.</summary>
    public int Corner { get; private set; }

    /// <summary>Whether every corner has been reached.</summary>
    public bool IsWalked => Corner >= Corners.Count;

    /// <summary>Starts the corners just filled in, planned for a goal on a grid.</summary>
    public void Begin(Vector3 goal, int gridVersion)
    {
        Corner = 0;
        _goal = goal;
        _grid = gridVersion;
    }

    /// <summary>Makes the next walk plan its route again.</summary>
    public void Forget() => _grid = Stale;

    /// <summary>Whether the route still serves a goal on the grid as it is now.</summary>
    public bool LeadsTo(Vector3 goal, int gridVersion) =>
        (goal - _goal).XZ.Length() < GoalTolerance && _grid == gridVersion;

    /// <summary>
    /// Moves on past the corners already reached and those the walker can cut, and gives the corner to head for;
    /// none when the route is walked.
    /// </summary>
    /// <param name="effort">The effort of walking straight from one point to another, infinite when it is blocked.</param>
    public bool TryNextCorner(Vector3 position, Func<Vector3, Vector3, float> effort, out Vector3 corner)
    {
        while (!IsWalked && ((Corners[Corner] - position).XZ.Length() < CornerRadius || CanCut(position, effort)))
            Corner++;
        corner = IsWalked ? position : Corners[Corner];
        return !IsWalked;
    }

    /// <summary>A corner may be skipped when going straight to the one after costs little more than going round.</summary>
    public bool CanCut(Vector3 position, Func<Vector3, Vector3, float> effort)
    {
        if (Corner + 1 >= Corners.Count)
            return false;

        Vector3 corner = Corners[Corner];
        Vector3 next = Corners[Corner + 1];
        float direct = effort(position, next);
        if (float.IsPositiveInfinity(direct))
            return false;

        return direct <= (effort(position, corner) + effort(corner, next)) * FloorRoutes.ShortcutAllowance;
    }
}
