namespace Brinelle.Game.Creatures.Crabs;

// The grid over the sand: how high each cell lies, what stands in it, and how much room there is around it.
public static partial class CrabHabitat
{
    /// <summary>Anything lower is stepped over.</summary>
    public const float StepHeight = 0.45f;

    private const float Cell = 0.25f;
    private const float GridX0 = -19f;
    private const float GridZ0 = -5.5f;
    private const int GridW = 152;
    private const int GridH = 48;
    private const int CellCount = GridW * GridH;
    private const int BandCount = 5;
    private const float BandCeiling = 3.2f;
    private const byte NoRoom = 255;
    private const float Diagonal = 1.4142f;
    private const float FarAway = 100_000f;

    /// <summary>The share of a walker's reach that is body, and cannot squeeze past anything. The rest is legs.</summary>
    private const float CoreShare = 0.5f;

    /// <summary>The heights above the sand at which the bands begin. Low walkers pass under what blocks tall ones.</summary>
    private static readonly float[] BandFloor = [0.45f, 0.9f, 1.35f, 1.8f, 2.4f];

    private static readonly Collider[] CellOverlaps = new Collider[128];

    /// <summary>The height of each cell; NaN where there is no floor.</summary>
    private static readonly float[] Sand = new float[CellCount];

    /// <summary>One bit for each band that an obstacle crosses.</summary>
    private static readonly byte[] Filled = new byte[CellCount];

    private static readonly bool[] Leafy = new bool[CellCount];
    private static readonly bool[] UnderPart = new bool[CellCount];

    /// <summary>For each body height, the distance from every cell to the nearest one that is blocked.</summary>
    private static readonly float[]?[] RoomMaps = new float[BandCount][];

    private static readonly int[] RoomVersion = [-1, -1, -1, -1, -1];
    private static float _sandLow;
    private static float _sandHigh;

    private static int ColumnAt(float x) => Math.Clamp(Maths.FloorToInt((x - GridX0) / Cell), 0, GridW - 1);

    private static int RowAt(float z) => Math.Clamp(Maths.FloorToInt((z - GridZ0) / Cell), 0, GridH - 1);

    private static int CellIndex(Vector3 point) => ColumnAt(point.X) + GridW * RowAt(point.Z);

    private static Vector3 CellPoint(int cell) =>
        new(GridX0 + (cell % GridW + 0.5f) * Cell, Sand[cell] + CrabBehaviour.FootLift, GridZ0 + (cell / GridW + 0.5f) * Cell);

    private static bool IsOnGrid(int column, int row) => column is >= 0 and < GridW && row is >= 0 and < GridH;

    /// <summary>The clearance that a cell must have for a route to pass through it.</summary>
    private static float RouteRoom(float reach) => CoreShare * reach - Cell / 2;

    /// <summary>How many bands the body stands in.</summary>
    private static int Bands(float reach)
    {
        float height = 2 * BodyExtents(reach).Y;
        int bands = 1;
        while (bands < BandCount && BandFloor[bands] < height)
            bands++;
        return bands;
    }

    private static void RebuildGrid(bool sampleSand)
    {
        GridVersion++;
        if (sampleSand)
            SampleSand();

        Array.Clear(UnderPart);
        foreach (Collider surface in Surfaces)
            MarkCellsUnder(surface.Bounds);

        for (int cell = 0; cell < CellCount; cell++)
        {
            bool hasFloor = !float.IsNaN(Sand[cell]);
            Leafy[cell] = false;
            Filled[cell] = hasFloor ? (byte)0 : NoRoom;
            if (hasFloor && UnderPart[cell])
                FillCell(cell);
        }
    }

    /// <summary>One ray serves the four cells around a corner.</summary>
    private static void SampleSand()
    {
        _sandLow = float.PositiveInfinity;
        _sandHigh = float.NegativeInfinity;
        for (int row = 0; row < GridH; row += 2)
        {
            for (int column = 0; column < GridW; column += 2)
            {
                var corner = new Vector3(GridX0 + (column + 1) * Cell, 0, GridZ0 + (row + 1) * Cell);
                float height = SampleFloor(corner, out Hit hit) && hit.Normal.Y >= MinFloorNormalY ? hit.Point.Y : float.NaN;
                Sand.AsSpan(row * GridW + column, 2).Fill(height);
                Sand.AsSpan((row + 1) * GridW + column, 2).Fill(height);
                _sandLow = float.MinNumber(_sandLow, height);
                _sandHigh = float.MaxNumber(_sandHigh, height);
            }
        }
    }

    private static void MarkCellsUnder(Bounds bounds)
    {
        if (bounds.Max.Y < _sandLow + StepHeight || bounds.Min.Y > _sandHigh + BandCeiling)
            return;

        int first = ColumnAt(bounds.Min.X);
        int width = ColumnAt(bounds.Max.X) - first + 1;
        for (int row = RowAt(bounds.Min.Z); row <= RowAt(bounds.Max.Z); row++)
            UnderPart.AsSpan(row * GridW + first, width).Fill(true);
    }

    private static void FillCell(int cell)
    {
        Vector3 center = CellPoint(cell) with { Y = Sand[cell] + (StepHeight + BandCeiling) / 2 };
        Vector3 halfSize = new Vector3(Cell, BandCeiling - StepHeight, Cell) / 2;
        int count = Space.OverlapBox(center, halfSize, Quaternion.Identity, CellOverlaps, _decorationMask);
        if (count == CellOverlaps.Length)
        {
            Filled[cell] = NoRoom;
            return;
        }

        foreach (Collider part in CellOverlaps.AsSpan(0, count))
        {
            if (Obstacles.Contains(part))
                Filled[cell] |= BandsCrossed(part.Bounds, Sand[cell]);
            else if (Surfaces.Contains(part))
                Leafy[cell] = true;
        }
    }

    private static byte BandsCrossed(Bounds bounds, float sandHeight)
    {
        int bits = 0;
        for (int band = 0; band < BandCount; band++)
        {
            float top = band + 1 < BandCount ? BandFloor[band + 1] : BandCeiling;
            if (bounds.Min.Y < sandHeight + top && bounds.Max.Y > sandHeight + BandFloor[band])
                bits |= 1 << band;
        }

        return (byte)bits;
    }

    /// <summary>The clearance map for a body of so many bands, made when it is first needed after a rebuild.</summary>
    private static float[] Room(int bands)
    {
        float[] map = RoomMaps[bands - 1] ??= new float[CellCount];
        if (RoomVersion[bands - 1] == GridVersion)
            return map;

        RoomVersion[bands - 1] = GridVersion;
        int occupied = (1 << bands) - 1;
        for (int cell = 0; cell < CellCount; cell++)
            map[cell] = (Filled[cell] & occupied) != 0 ? 0 : FarAway;

        // Distances spread in two sweeps, each cell learning from the neighbours that the sweep has already passed.
        for (int cell = 0; cell < CellCount; cell++)
            LearnFromNeighbours(map, cell, behind: -1);
        for (int cell = CellCount - 1; cell >= 0; cell--)
            LearnFromNeighbours(map, cell, behind: 1);

        for (int cell = 0; cell < CellCount; cell++)
            map[cell] = (map[cell] - 0.5f) * Cell;
        return map;
    }

    private static void LearnFromNeighbours(float[] map, int cell, int behind)
    {
        (int row, int column) = Math.DivRem(cell, GridW);
        float straight = MathF.Min(At(column + behind, row), At(column, row + behind)) + 1;
        float slanted = MathF.Min(At(column - 1, row + behind), At(column + 1, row + behind)) + Diagonal;
        map[cell] = MathF.Min(map[cell], MathF.Min(straight, slanted));

        float At(int x, int z) => IsOnGrid(x, z) ? map[z * GridW + x] : FarAway;
    }
}
