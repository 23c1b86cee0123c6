using Brinelle.Game.Creatures;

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

    private readonly Queue<int> _frontier = new(128);
    private int[] _bfsParent = [];

    /// <summary>A point to swim to, by preference in a corner so that fish cross the whole tank.</summary>
    public Vector3 GetRandomValidPosition(
        float yMin = NavYMin, float yMax = NavYMax, float minClearance = 0f, float interiorMargin = 0f)
    {
        EnsureCache();
        if (!_cacheReady || _validPositions.Count == 0)
            return Middle;

        var (left, right) = RandomEnd(NavXMin, NavXMax);
        var (front, back) = RandomEnd(NavZMin, NavZMax);
        var corner = Bounds.FromCorners(new Vector3(left, NavYMin, front), new Vector3(right, NavYMax, back));
        return TryRandomNodes(minClearance, yMin, yMax, corner, interiorMargin)
            ?? TryRandomNodes(minClearance, yMin, yMax)
            ?? TryRandomNodes(0f, yMin, yMax)
            ?? Rng.Pick(_validPositions);
    }

    public Vector3 GetValidSpawnPosition(FishType fishType, FishData? fishData = null)
    {
        EnsureCache();
        if (_validPositions.Count == 0)
            return Middle;

        var lowEnough = _validPositions.FindAll(point => point.Y <= fishType.maxSwimHeight);
        return Rng.Pick(lowEnough.Count > 0 ? lowEnough : _validPositions);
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
        if (!_cacheReady || start == goal || !Search(start, goal, minClearance, yMin, yMax))
        {
            path.Add(to);
            return path;
        }

        for (var node = goal; node != start; node = _bfsParent[node])
            path.Add(_validPositions[node]);
        path.Reverse();
        return path;
    }

    /// <summary>The index of a node at or near the position, or -1 when there is none.</summary>
    public int FindNearestNode(Vector3 position)
    {
        EnsureCache();
        if (_gridLookup.Count == 0)
            return NoNode;

        var home = PosToGrid(position);
        for (var distance = 0; distance <= FarthestShell; distance++)
        {
            foreach (var offset in Shells[distance])
            {
                if (_gridLookup.TryGetValue(home + offset, out var node))
                    return node;
            }
        }

        return NearestOfAllNodes(position);
    }

    private int NearestOfAllNodes(Vector3 position) =>
        Enumerable.Range(0, _validPositions.Count).MinBy(node => Vector3.DistanceSquared(_validPositions[node], position));

    private bool Search(int start, int goal, float minClearance, float yMin, float yMax)
    {
        if (_bfsParent.Length < _validPositions.Count)
            _bfsParent = new int[_validPositions.Count];

        Array.Fill(_bfsParent, NoNode);
        _bfsParent[start] = start;
        _frontier.Clear();
        _frontier.Enqueue(start);
        while (_bfsParent[goal] == NoNode && _frontier.TryDequeue(out var node))
        {
            foreach (var next in _adjacency[node])
            {
                if (_bfsParent[next] != NoNode || !Fits(next, minClearance, yMin, yMax))
                    continue;

                _bfsParent[next] = node;
                _frontier.Enqueue(next);
            }
        }

        return _bfsParent[goal] != NoNode;
    }

    private bool Fits(int node, float minClearance, float yMin, float yMax) =>
        _nodeClearance[node] >= minClearance && _validPositions[node].Y >= yMin && _validPositions[node].Y <= yMax;

    private Vector3? TryRandomNodes(float minClearance, float yMin, float yMax, Bounds? region = null, float margin = 0f)
    {
        for (var attempt = 0; attempt < TriesPerWish; attempt++)
        {
            var node = Rng.Range(0, _validPositions.Count);
            var point = _validPositions[node];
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
