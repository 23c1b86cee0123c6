namespace Brinelle.Game.Aquariums;

// What fish ask of the swim space: somewhere to appear, somewhere to go, and a way there.
public partial class Aquarium
{
    private const int NoNode = -1;
    private const int TriesPerWish = 30;
    private const int FarthestShell = 3;

    /// <summary>The share of the width and of the depth that counts as a corner.</summary>
    private const float CornerShare = 0.2f;

    /// <summary>Nodes lie exactly on a region's edge, and rounding must not shut them out.</summary>
    private const float RegionSlack = 0.001f;

    private static readonly GridCell[][] Shells =
        [.. Enumerable.Range(0, FarthestShell + 1).Select(distance => default(GridCell).Shell(distance).ToArray())];

    private readonly Queue<int> frontier = new(128);
    private int[] bfsParent = [];

    /// <summary>A point to swim to, by preference in a corner so that fish cross the whole tank.</summary>
    public Vector3 GetRandomValidPosition(
        float yMin = NavYMin, float yMax = NavYMax, float minClearance = 0f, float interiorMargin = 0f)
    {
        EnsureCache();
        if (!cacheReady || validPositions.Count == 0)
            return Middle;

        var (left, right) = RandomEnd(NavXMin, NavXMax);
        var (front, back) = RandomEnd(NavZMin, NavZMax);
        var corner = Bounds.FromCorners(new Vector3(left, NavYMin, front), new Vector3(right, NavYMax, back));
        return TryRandomNodes(minClearance, yMin, yMax, corner, interiorMargin)
            ?? TryRandomNodes(minClearance, yMin, yMax)
            ?? TryRandomNodes(0f, yMin, yMax)
            ?? Rng.Pick(validPositions);
    }

    public Vector3 GetValidSpawnPosition(FishType fishType, FishData? fishData = null)
    {
        EnsureCache();
        if (validPositions.Count == 0)
            return Middle;

        var lowEnough = validPositions.FindAll(point => point.Y <= fishType.maxSwimHeight);
        return Rng.Pick(lowEnough.Count > 0 ? lowEnough : validPositions);
    }

    /// <summary>The nodes to pass on the shortest way; just the target itself when there is no way or no need for one.</summary>
    /// <param name="path">A list to clear and fill in place of a new one.</param>
    public List<Vector3> GetPathTo(
        Vector3 from, Vector3 to, float minClearance = 0f, float yMin = NavYMin, float yMax = NavYMax, List<Vector3>? path = null)
    {
        path ??= [];
        path.Clear();
        var start = FindNearestNode(from);
        var goal = FindNearestNode(to);
        if (!cacheReady || start == goal || !Search(start, goal, minClearance, yMin, yMax))
        {
            path.Add(to);
            return path;
        }

        for (var node = goal; node != start; node = bfsParent[node])
            path.Add(validPositions[node]);
        path.Reverse();
        return path;
    }

    /// <summary>The index of a node at or near the position, or -1 when there is none.</summary>
    public int FindNearestNode(Vector3 position)
    {
        EnsureCache();
        if (gridLookup.Count == 0)
            return NoNode;

        var home = PosToGrid(position);
        for (var distance = 0; distance <= FarthestShell; distance++)
        {
            foreach (var offset in Shells[distance])
            {
                if (gridLookup.TryGetValue(home + offset, out var node))
                    return node;
            }
        }

        return NearestOfAllNodes(position);
    }

    private int NearestOfAllNodes(Vector3 position) =>
        Enumerable.Range(0, validPositions.Count).MinBy(node => Vector3.DistanceSquared(validPositions[node], position));

    private bool Search(int start, int goal, float minClearance, float yMin, float yMax)
    {
        if (bfsParent.Length < validPositions.Count)
            bfsParent = new int[validPositions.Count];

        Array.Fill(bfsParent, NoNode);
        bfsParent[start] = start;
        frontier.Clear();
        frontier.Enqueue(start);
        while (bfsParent[goal] == NoNode && frontier.TryDequeue(out var node))
        {
            foreach (var next in adjacency[node])
            {
                if (bfsParent[next] != NoNode || !Fits(next, minClearance, yMin, yMax))
                    continue;

                bfsParent[next] = node;
                frontier.Enqueue(next);
            }
        }

        return bfsParent[goal] != NoNode;
    }

    private bool Fits(int node, float minClearance, float yMin, float yMax) =>
        nodeClearance[node] >= minClearance && validPositions[node].Y >= yMin && validPositions[node].Y <= yMax;

    private Vector3? TryRandomNodes(float minClearance, float yMin, float yMax, Bounds? region = null, float margin = 0f)
    {
        for (var attempt = 0; attempt < TriesPerWish; attempt++)
        {
            var node = Rng.Range(0, validPositions.Count);
            var point = validPositions[node];
            var isInRegion = region?.Inflated(RegionSlack).Contains(point) ?? true;
            if (Fits(node, minClearance, yMin, yMax) && isInRegion && (margin <= 0f || IsInterior(point, margin)))
                return point;
        }

        return null;
    }

    private static (float From, float To) RandomEnd(float min, float max)
    {
        var length = (max - min) * CornerShare;
        return Rng.Value < 0.5f ? (min, min + length) : (max - length, max);
    }
}
