namespace Brinelle.Game.Creatures.Crabs;

// Routes over the sand, as a few corner points. They cost their length times the effort of the cells on the way.
public static partial class CrabHabitat
{
    /// <summary>A shortcut is taken even when it costs this much of the way around: straight lines look purposeful.</summary>
    public const float ShortcutAllowance = 1.05f;

    private const float LeafEffort = 1f;
    private const float TightEffort = 1f;

    /// <summary>The room beyond its core that a walker likes to keep around it.</summary>
    private const float Comfort = 0.5f;

    /// <summary>The cells of the route being built, last first.</summary>
    private static readonly List<int> Trail = new(256);

    /// <summary>The effort of walking in a straight line; infinite when the walker does not fit.</summary>
    public static float StraightEffort(Vector3 from, Vector3 to, float reach)
    {
        if (!InsideFloor(to, reach))
            return float.PositiveInfinity;

        float[] map = Room(Bands(reach));
        int start = CellIndex(from);
        var columns = new CellCrossings((from.X - GridX0) / Cell, (to.X - from.X) / Cell);
        var rows = new CellCrossings((from.Z - GridZ0) / Cell, (to.Z - from.Z) / Cell);
        float meanEffort = 0;
        for (float entered = 0; entered < 1;)
        {
            int cell = Math.Clamp(columns.Cell, 0, GridW - 1) + GridW * Math.Clamp(rows.Cell, 0, GridH - 1);
            if (cell != start && map[cell] < RouteRoom(reach))
                return float.PositiveInfinity;

            float left = MathF.Min(MathF.Min(columns.Next, rows.Next), 1);
            meanEffort += (left - entered) * Effort(cell, map, CoreShare * reach);
            entered = left;
            if (columns.Next < rows.Next)
                columns.Cross();
            else
                rows.Cross();
        }

        return meanEffort * (to - from).XZ.Length();
    }

    /// <summary>
    /// Plans a way to the goal. When it cannot be reached, the route ends at the roomiest place <paramref name="within"/>
    /// that distance of it, or else at the nearest.
    /// </summary>
    public static void PlanWalk(Vector3 from, Vector3 goal, float reach, float within, List<Vector3> route)
    {
        int target = CellIndex(goal);
        int end = Search(CellIndex(from), target, reach, 0, float.PositiveInfinity, within);
        BuildRoute(from, end, reach, route);
        if (end == target && route.Count > 0 && InsideFloor(goal, reach))
            route[^1] = goal with { Y = route[^1].Y };
    }

    /// <summary>Plans a way to some pleasant place whose cost lies between the two distances.</summary>
    public static bool TryPlanStroll(Vector3 from, float reach, float minDistance, float maxDistance, List<Vector3> route)
    {
        BuildRoute(from, Search(CellIndex(from), NoCell, reach, minDistance, maxDistance, 0), reach, route);
        return route.Count > 0;
    }

    private static float Effort(int cell, float[] map, float core) =>
        1 + (Leafy[cell] ? LeafEffort : 0) + TightEffort * Maths.Clamp01((core + Comfort - map[cell]) / Comfort);

    private static bool Walkable(int cell, float[] map, float need, float reach) =>
        map[cell] >= need && InsideFloor(CellPoint(cell), reach);

    /// <summary>Pulls the found path taut like a string, keeping only the cells that it bends around.</summary>
    private static void BuildRoute(Vector3 from, int end, float reach, List<Vector3> route)
    {
        route.Clear();
        Trail.Clear();
        for (int cell = end; cell != NoCell && CameFrom[cell] != NoCell; cell = CameFrom[cell])
            Trail.Add(cell);

        float spent = 0;
        for (int i = Trail.Count - 1; i >= 0; i--)
        {
            if (i > 0 && StraightEffort(from, CellPoint(Trail[i - 1]), reach) <= (Cost[Trail[i - 1]] - spent) * ShortcutAllowance)
                continue;

            from = CellPoint(Trail[i]);
            spent = Cost[Trail[i]];
            route.Add(from);
        }
    }

    /// <summary>The cell borders that a straight line crosses along one axis. Start and length are counted in cells.</summary>
    private struct CellCrossings(float start, float length)
    {
        public int Cell { get; private set; } = Maths.FloorToInt(start);

        /// <summary>The share of the line at which it leaves the cell.</summary>
        public readonly float Next => length == 0 ? float.PositiveInfinity : (Cell + (length > 0 ? 1 : 0) - start) / length;

        public void Cross() => Cell += length > 0 ? 1 : -1;
    }
}
