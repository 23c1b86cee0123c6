namespace Brinelle.Game.Creatures.Crabs;

// The A* search behind routes and strolls. Cells are stamped with the search's number, so nothing is cleared between two.
public static partial class CrabHabitat
{
    private const int NoCell = -1;
    private const int StraightSteps = 4;
    private const float OutOfRangePenalty = 100f;

    /// <summary>With less clearance than this share of its reach, a walker would rather not stop.</summary>
    private const float RestShare = 0.75f;

    private static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];
    private static readonly int[] StepZ = [0, 0, 1, -1, 1, -1, 1, -1];

    private static readonly float[] Cost = new float[CellCount];
    private static readonly int[] CameFrom = new int[CellCount];
    private static readonly int[] Reached = new int[CellCount];
    private static readonly int[] Settled = new int[CellCount];
    private static readonly CellHeap Open = new(1024);

    // The end of a stroll is drawn in three tiers, best first: roomy, cramped, among leaves.
    private static readonly int[] TierPick = new int[3];
    private static readonly int[] TierCount = new int[3];

    private static int _search;

    /// <returns>The target, or the best cell to wait in; with no target, the end of a stroll, if there is any.</returns>
    private static int Search(int start, int target, float reach, float minCost, float maxCost, float within)
    {
        float[] map = Room(Bands(reach));
        float rest = RestShare * reach;
        BeginSearch(start, target);
        int waitingCell = start;
        float bestScore = WaitScore(start, target, rest - map[start], within);
        while (Open.Count > 0)
        {
            int cell = Open.Pop();
            if (Settled[cell] == _search)
                continue;

            Settled[cell] = _search;
            if (cell == target)
                return target;
            if (target == NoCell && cell != start && Cost[cell] >= minCost)
                OfferStrollEnd(cell, Leafy[cell] ? 2 : map[cell] >= rest ? 0 : 1);

            ReachNeighbours(cell, target, map, reach, maxCost);
            float score = WaitScore(cell, target, rest - map[cell], within);
            if (score < bestScore)
                (bestScore, waitingCell) = (score, cell);
        }

        return target == NoCell ? BestStrollEnd() : waitingCell;
    }

    private static void BeginSearch(int start, int target)
    {
        _search++;
        Open.Clear();
        Array.Fill(TierPick, NoCell);
        Array.Clear(TierCount);
        Reach(start, NoCell, 0, target);
    }

    private static void Reach(int cell, int previous, float pathCost, int target)
    {
        Reached[cell] = _search;
        Cost[cell] = pathCost;
        CameFrom[cell] = previous;
        Open.Push(pathCost + Estimate(cell, target), cell);
    }

    private static void ReachNeighbours(int cell, int target, float[] map, float reach, float maxCost)
    {
        (int row, int column) = Math.DivRem(cell, GridW);
        float need = RouteRoom(reach);
        for (int step = 0; step < StepX.Length; step++)
        {
            int sideways = cell + StepX[step];
            int onwards = cell + StepZ[step] * GridW;
            int next = onwards + StepX[step];
            if (!IsOnGrid(column + StepX[step], row + StepZ[step]))
                continue;
            if (Settled[next] == _search || !Walkable(next, map, need, reach))
                continue;

            // A diagonal step never cuts a corner.
            bool isDiagonal = step >= StraightSteps;
            if (isDiagonal && !(Walkable(sideways, map, need, reach) && Walkable(onwards, map, need, reach)))
                continue;

            float pathCost = Cost[cell] + (isDiagonal ? Cell * Diagonal : Cell) * Effort(next, map, CoreShare * reach);
            if (pathCost <= maxCost && (Reached[next] != _search || pathCost < Cost[next]))
                Reach(next, cell, pathCost, target);
        }
    }

    /// <summary>The n-th cell of a tier replaces the pick with a chance of 1 in n, which leaves all equally likely.</summary>
    private static void OfferStrollEnd(int cell, int tier)
    {
        if (Rng.Range(0, ++TierCount[tier]) == 0)
            TierPick[tier] = cell;
    }

    private static int BestStrollEnd() =>
        TierPick.AsSpan().IndexOfAnyExcept(NoCell) is >= 0 and var tier ? TierPick[tier] : NoCell;

    /// <summary>The length of the way to the target if nothing stood between.</summary>
    private static float Estimate(int cell, int target)
    {
        if (target == NoCell)
            return 0;

        int columns = Math.Abs(cell % GridW - target % GridW);
        int rows = Math.Abs(cell / GridW - target / GridW);
        return (Math.Min(columns, rows) * (Diagonal - 1) + Math.Max(columns, rows)) * Cell;
    }

    /// <summary>How poor a cell is for waiting near the target. Within range, room counts for more than nearness.</summary>
    private static float WaitScore(int cell, int target, float missingRoom, float within)
    {
        float distance = Estimate(cell, target);
        float cramp = MathF.Max(0, missingRoom);
        return distance > within ? distance + OutOfRangePenalty + 2 * cramp : 0.1f * distance + cramp;
    }
}
