namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// Routes over the sand, as a few corner points, found by an A* search over the grid's eight neighbours. They cost
/// their length times the effort of the cells on the way. Cells are stamped with the search's number, so nothing is
/// cleared between two searches; the searches share their arrays and must never interleave.
/// </summary>
/// <param name="draw">A uniform whole number from 0 up to, not including, the one given.</param>
public sealed class FloorRoutes(SandGrid grid, Func<int, int> draw)
{
    /// <summary>A shortcut is taken even when it costs this much of the way around: straight lines look purposeful.</summary>
    public const float ShortcutAllowance = 1.05f;

    private const int NoCell = -1;
    private const int StraightSteps = 4;
    private const float OutOfRangePenalty = 100f;
    private const float Cell = SandGrid.Cell;
    private const int Columns = SandGrid.Columns;

    /// <summary>With less clearance than this share of its reach, a walker would rather not stop.</summary>
    private const float RestShare = 0.75f;

    private const float LeafEffort = 1f;
    private const float TightEffort = 1f;

    /// <summary>The room beyond its core that a walker likes to keep around it.</summary>
    private const float Comfort = 0.5f;

    private static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];
    private static readonly int[] StepZ = [0, 0, 1, -1, 1, -1, 1, -1];

    private readonly float[] _cost = new float[SandGrid.CellCount];
    private readonly int[] _cameFrom = new int[SandGrid.CellCount];
    private readonly int[] _reached = new int[SandGrid.CellCount];
    private readonly int[] _settled = new int[SandGrid.CellCount];
    private readonly CellHeap _open = new(1024);

    /// <summary>The cells of the route being built, last first.</summary>
    private readonly List<int> _trail = new(256);

    // The end of a stroll is drawn in three tiers, best first: roomy, cramped, among leaves.
    private readonly int[] _tierPick = new int[3];
    private readonly int[] _tierCount = new int[3];

    private int _search;

    /// <summary>The effort of walking in a straight line; infinite when the walker does not fit.</summary>
    public float StraightEffort(Vector3 from, Vector3 to, float reach)
    {
        if (!WalkerBody.IsOnFloor(to, reach))
            return float.PositiveInfinity;

        float[] map = grid.Room(WalkerBody.Bands(reach));
        int start = SandGrid.CellIndex(from);
        var columns = new CellCrossings((from.X - SandGrid.X0) / Cell, (to.X - from.X) / Cell);
        var rows = new CellCrossings((from.Z - SandGrid.Z0) / Cell, (to.Z - from.Z) / Cell);
        float meanEffort = 0;
        for (float entered = 0; entered < 1;)
        {
            int cell = Math.Clamp(columns.Cell, 0, Columns - 1) + Columns * Math.Clamp(rows.Cell, 0, SandGrid.Rows - 1);
            if (cell != start && map[cell] < WalkerBody.RouteRoom(reach))
                return float.PositiveInfinity;

            float left = MathF.Min(MathF.Min(columns.Next, rows.Next), 1);
            meanEffort += (left - entered) * Effort(cell, map, WalkerBody.CoreShare * reach);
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
    public void PlanWalk(Vector3 from, Vector3 goal, float reach, float within, List<Vector3> route)
    {
        int target = SandGrid.CellIndex(goal);
        int end = Search(SandGrid.CellIndex(from), target, reach, 0, float.PositiveInfinity, within);
        BuildRoute(from, end, reach, route);
        if (end == target && route.Count > 0 && WalkerBody.IsOnFloor(goal, reach))
            route[^1] = goal with { Y = route[^1].Y };
    }

    /// <summary>Plans a way to some pleasant place whose cost lies between the two distances.</summary>
    public bool TryPlanStroll(Vector3 from, float reach, float minDistance, float maxDistance, List<Vector3> route)
    {
        BuildRoute(from, Search(SandGrid.CellIndex(from), NoCell, reach, minDistance, maxDistance, 0), reach, route);
        return route.Count > 0;
    }

    /// <returns>The target, or the best cell to wait in; with no target, the end of a stroll, if there is any.</returns>
    private int Search(int start, int target, float reach, float minCost, float maxCost, float within)
    {
        float[] map = grid.Room(WalkerBody.Bands(reach));
        float rest = RestShare * reach;
        BeginSearch(start, target);
        int waitingCell = start;
        float bestScore = WaitScore(start, target, rest - map[start], within);
        while (_open.Count > 0)
        {
            int cell = _open.Pop();
            if (_settled[cell] == _search)
                continue;

            _settled[cell] = _search;
            if (cell == target)
                return target;
            if (target == NoCell && cell != start && _cost[cell] >= minCost)
                OfferStrollEnd(cell, grid.IsLeafy(cell) ? 2 : map[cell] >= rest ? 0 : 1);

            ReachNeighbours(cell, target, map, reach, maxCost);
            float score = WaitScore(cell, target, rest - map[cell], within);
            if (score < bestScore)
                (bestScore, waitingCell) = (score, cell);
        }

        return target == NoCell ? BestStrollEnd() : waitingCell;
    }

    private void BeginSearch(int start, int target)
    {
        _search++;
        _open.Clear();
        Array.Fill(_tierPick, NoCell);
        Array.Clear(_tierCount);
        Reach(start, NoCell, 0, target);
    }

    private void Reach(int cell, int previous, float pathCost, int target)
    {
        _reached[cell] = _search;
        _cost[cell] = pathCost;
        _cameFrom[cell] = previous;
        _open.Push(pathCost + Estimate(cell, target), cell);
    }

    private void ReachNeighbours(int cell, int target, float[] map, float reach, float maxCost)
    {
        (int row, int column) = Math.DivRem(cell, Columns);
        float need = WalkerBody.RouteRoom(reach);
        for (int step = 0; step < StepX.Length; step++)
        {
            int sideways = cell + StepX[step];
            int onwards = cell + StepZ[step] * Columns;
            int next = onwards + StepX[step];
            if (!SandGrid.IsOnGrid(column + StepX[step], row + StepZ[step]))
                continue;
            if (_settled[next] == _search || !grid.IsWalkable(next, map, need, reach))
                continue;

            // A diagonal step never cuts a corner.
            bool isDiagonal = step >= StraightSteps;
            if (isDiagonal && !(grid.IsWalkable(sideways, map, need, reach) && grid.IsWalkable(onwards, map, need, reach)))
                continue;

            float stepLength = isDiagonal ? Cell * ClearanceMap.Diagonal : Cell;
            float pathCost = _cost[cell] + stepLength * Effort(next, map, WalkerBody.CoreShare * reach);
            if (pathCost <= maxCost && (_reached[next] != _search || pathCost < _cost[next]))
                Reach(next, cell, pathCost, target);
        }
    }

    /// <summary>The n-th cell of a tier replaces the pick with a chance of 1 in n, which leaves all equally likely.</summary>
    private void OfferStrollEnd(int cell, int tier)
    {
        if (draw(++_tierCount[tier]) == 0)
            _tierPick[tier] = cell;
    }

    private int BestStrollEnd() =>
        _tierPick.AsSpan().IndexOfAnyExcept(NoCell) is >= 0 and var tier ? _tierPick[tier] : NoCell;

    /// <summary>The length of the way to the target if nothing stood between.</summary>
    private static float Estimate(int cell, int target)
    {
        if (target == NoCell)
            return 0;

        int columns = Math.Abs(cell % Columns - target % Columns);
        int rows = Math.Abs(cell / Columns - target / Columns);
        return (Math.Min(columns, rows) * (ClearanceMap.Diagonal - 1) + Math.Max(columns, rows)) * Cell;
    }

    /// <summary>How poor a cell is for waiting near the target. Within range, room counts for more than nearness.</summary>
    private static float WaitScore(int cell, int target, float missingRoom, float within)
    {
        float distance = Estimate(cell, target);
        float cramp = MathF.Max(0, missingRoom);
        return distance > within ? distance + OutOfRangePenalty + 2 * cramp : 0.1f * distance + cramp;
    }

    /// <summary>Leaves double the effort of a cell; a lack of room for the core and some comfort adds up to one more.</summary>
    private float Effort(int cell, float[] map, float core) =>
        1 + (grid.IsLeafy(cell) ? LeafEffort : 0) + TightEffort * Maths.Clamp01((core + Comfort - map[cell]) / Comfort);

    /// <summary>Pulls the found path taut like a string, keeping only the cells that it bends around.</summary>
    private void BuildRoute(Vector3 from, int end, float reach, List<Vector3> route)
    {
        route.Clear();
        _trail.Clear();
        for (int cell = end; cell != NoCell && _cameFrom[cell] != NoCell; cell = _cameFrom[cell])
            _trail.Add(cell);

        float spent = 0;
        for (int i = _trail.Count - 1; i >= 0; i--)
        {
            if (i > 0 && IsShortcut(from, _trail[i - 1], spent, reach))
                continue;

            from = grid.CellPoint(_trail[i]);
            spent = _cost[_trail[i]];
            route.Add(from);
        }
    }

    private bool IsShortcut(Vector3 from, int cell, float spent, float reach) =>
        StraightEffort(from, grid.CellPoint(cell), reach) <= (_cost[cell] - spent) * ShortcutAllowance;

    /// <summary>The cell borders that a straight line crosses along one axis. Start and length are counted in cells.</summary>
    private struct CellCrossings(float start, float length)
    {
        public int Cell { get; private set; } = Maths.FloorToInt(start);

        /// <summary>The share of the line at which it leaves the cell.</summary>
        public readonly float Next => length == 0 ? float.PositiveInfinity : (Cell + (length > 0 ? 1 : 0) - start) / length;

        public void Cross() => Cell += length > 0 ? 1 : -1;
    }
}
