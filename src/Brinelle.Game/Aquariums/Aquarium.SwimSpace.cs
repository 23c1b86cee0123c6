/*
 * Samples the water on a regular grid, drops the points too near solid decorations and links the
 * rest into a graph for spawning, wandering and path finding. EnsureCache is the way in: when
 * _positionCacheDirty is set, it runs RebuildCache, which gathers points, measures their
 * clearance, links them and sets _cacheReady last. A node is an index shared by _validPositions,
 * _nodeClearance and _adjacency, so the three must keep the same order; _gridLookup leads from a
 * cell to that index.
 */
namespace Brinelle.Game.Aquariums;

// The swim space: a grid of the points that are clear of solid decorations, rebuilt when those change.
public partial class Aquarium
{
    public const float NavXMin = -19f;
    public const float NavXMax = 19f;
    public const float NavYMin = 0f;
    public const float NavYMax = 18f;
    public const float NavZMin = -5.5f;
    public const float NavZMax = 5f;
    public const float SideWallX = 25f;
    public const float BackWallZ = 6.41f;
    public const float WallClearance = 0.3f;

    private const float GridStep = 2f;
    private const float GridClearance = 2f;
    /// <summary>
    /// Clearance is measured no farther than this, so a search that asks for more than 5 finds no
    /// node that fits.
    /// </summary>
    private const float MaxClearanceCheck = 5f;
    private const int NodesPerFrame = 200;
    private const string DecorationLayer = "Decoration";
    private const string SolidTag = "SolidDecoration";

    /// <summary>
    /// One buffer serves all queries and holds 16 hits. The next query overwrites it, so finish
    /// with a span from DecorationsWithin before asking again.
    /// </summary>
    private static readonly Collider[] Nearby = new Collider[16];
    private static readonly GridCell[] FaceOffsets =
        [new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1)];

    private readonly List<Vector3> _validPositions = new(1024);
    private readonly List<float> _nodeClearance = [];
    private readonly List<List<int>> _adjacency = [];
    private readonly Dictionary<GridCell, int> _gridLookup = [];
    private bool _positionCacheDirty = true;
    private bool _cacheReady;
    private Routine? _cacheRoutine;

    /// <summary>Starts a rebuild when one is due: spread over frames when fish have an old grid to go by, else at once.</summary>
    public void EnsureCache()
    {
        if (!_positionCacheDirty)
            return;

        // Cleared before the work starts, so that a change during a spread rebuild can set it
        // again and cause another.
        _positionCacheDirty = false;
        // A half-done rebuild would go on filling the same lists. Once it has begun, _cacheReady
        // is false, so its replacement runs to the end within this call.
        _cacheRoutine?.Stop();
        var rebuild = RebuildCache();
        if (_cacheReady)
        {
            _cacheRoutine = StartRoutine(rebuild);
            return;
        }

        while (rebuild.MoveNext())
        {
        }
    }

    public bool IsPositionInsideSolidDecoration(Vector3 position, float radius)
    {
        foreach (var collider in DecorationsWithin(position, radius))
        {
            if (collider.Owner.Tag == SolidTag)
                return true;
        }

        return false;
    }

    /// <summary>Keeps a body of the given reach off the side and back walls, and if asked, inside the swim space.</summary>
    public static Vector3 ClampSwimmingPosition(Vector3 position, float bodyReach, bool insideNavVolume)
    {
        // A body reach of 1 gives 1.3 with the clearance, so X stays within 23.7 either way and Z
        // at or below 5.11.
        var reach = bodyReach + WallClearance;
        var side = SideWallX - reach;
        var back = BackWallZ - reach;
        if (!insideNavVolume)
            return new Vector3(Maths.Clamp(position.X, -side, side), position.Y, MathF.Min(position.Z, back));

        var x = Maths.Clamp(position.X, MathF.Max(-side, NavXMin), MathF.Min(side, NavXMax));
        // The inner clamp keeps the upper limit from falling below NavZMin: a reach of 12 puts
        // back at -5.89, which becomes -5.5.
        return new Vector3(x, position.Y, Maths.Clamp(position.Z, NavZMin, Maths.Clamp(back, NavZMin, NavZMax)));
    }

    /// <summary>
    /// Rounds to the nearest cell, counted from the low corner: X -16.2 gives 2.8 / 2 = 1.4, so
    /// cell 1. Positions outside the grid give cells that the lookup doesn't hold.
    /// </summary>
    public static GridCell PosToGrid(Vector3 position) => new(
        Maths.RoundToInt((position.X - NavXMin) / GridStep),
        Maths.RoundToInt((position.Y - NavYMin) / GridStep),
        Maths.RoundToInt((position.Z - NavZMin) / GridStep));

    public static bool IsInterior(Vector3 position, float margin) =>
        position.X >= NavXMin + margin && position.X <= NavXMax - margin
        && position.Y >= NavYMin + margin && position.Y <= NavYMax - margin
        && position.Z >= NavZMin + margin && position.Z <= NavZMax - margin;

    private IEnumerator RebuildCache()
    {
        // Lowered before the lists are emptied: until the end, GetRandomValidPosition answers
        // Middle and GetPathTo just the target.
        _cacheReady = false;
        _validPositions.Clear();
        _nodeClearance.Clear();
        _gridLookup.Clear();
        var examined = 0;
        foreach (var point in GridPoints())
        {
            if (!IsPositionInsideSolidDecoration(point, GridClearance))
                _validPositions.Add(point);
            if (++examined % NodesPerFrame == 0)
                yield return null;
        }

        for (var node = 0; node < _validPositions.Count; node++)
        {
            _nodeClearance.Add(MeasureClearance(_validPositions[node]));
            if (node % NodesPerFrame == 0)
                yield return null;
        }

        LinkNodes();
        _cacheReady = true;
    }

    /// <summary>
    /// Yields 20 by 10 by 6 points, 1200 in all; along Z the last is 4.5, as 6.5 would pass
    /// NavZMax.
    /// </summary>
    private static IEnumerable<Vector3> GridPoints()
    {
        for (var x = NavXMin; x <= NavXMax; x += GridStep)
        {
            for (var y = NavYMin; y <= NavYMax; y += GridStep)
            {
                for (var z = NavZMin; z <= NavZMax; z += GridStep)
                    yield return new Vector3(x, y, z);
            }
        }
    }

    private static float MeasureClearance(Vector3 point)
    {
        var clearance = MaxClearanceCheck;
        foreach (var collider in DecorationsWithin(point, MaxClearanceCheck))
        {
            if (collider.Owner.Tag == SolidTag)
                clearance = MathF.Min(clearance, Vector3.Distance(point, collider.ClosestPoint(point)));
        }

        return clearance;
    }

    private static ReadOnlySpan<Collider> DecorationsWithin(Vector3 point, float radius) =>
        Nearby.AsSpan(0, Space.OverlapSphere(point, radius, Nearby, LayerMask.Of(DecorationLayer)));

    /// <summary>
    /// The lookup must be complete before any linking, since a neighbour may have a higher index
    /// than the node itself.
    /// </summary>
    private void LinkNodes()
    {
        for (var node = 0; node < _validPositions.Count; node++)
            _gridLookup[PosToGrid(_validPositions[node])] = node;

        _adjacency.Clear();
        foreach (var cell in _validPositions.Select(PosToGrid))
            _adjacency.Add([.. FaceOffsets.Select(offset => NodeAt(cell + offset)).Where(node => node != NoNode)]);
    }

    /// <summary>
    /// The explicit default matters: a missing cell would otherwise read as 0, which is a real
    /// node.
    /// </summary>
    private int NodeAt(GridCell cell) => _gridLookup.GetValueOrDefault(cell, NoNode);
}
