namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// The sand under the walkers as a grid of square cells: how high each one lies, which height bands something blocks
/// above it, whether leaves cover it, and how much room it has around it for a body of some height. Rows run along z,
/// columns along x; a point off the grid counts as the nearest edge cell.
/// </summary>
public sealed class SandGrid
{
    public const float Cell = 0.25f;
    public const int Columns = 152;
    public const int Rows = 48;
    public const int CellCount = Columns * Rows;
    public const int BandCount = 5;
    public const float BandCeiling = 3.2f;

    /// <summary>The bands of a cell that has no floor, or too much on it to tell: no body fits there.</summary>
    public const byte NoRoom = 255;

    /// <summary>The corner of the grid: the least x and z that it covers.</summary>
    public const float X0 = -19f;

    public const float Z0 = -5.5f;

    /// <summary>The heights above the sand at which the bands begin. Low walkers pass under what blocks tall ones.</summary>
    private static readonly float[] BandFloors = [WalkerBody.StepHeight, 0.9f, 1.35f, 1.8f, 2.4f];

    /// <summary>The height of each cell; NaN where there is no floor.</summary>
    private readonly float[] _sand = new float[CellCount];

    /// <summary>One bit for each band that an obstacle crosses.</summary>
    private readonly byte[] _filled = new byte[CellCount];

    private readonly bool[] _leafy = new bool[CellCount];
    private readonly bool[] _underPart = new bool[CellCount];

    /// <summary>For each body height, the distance from every cell to the nearest one that is blocked.</summary>
    private readonly float[]?[] _roomMaps = new float[BandCount][];

    private readonly int[] _roomVersion = [-1, -1, -1, -1, -1];
    private float _sandLow;
    private float _sandHigh;

    /// <summary>Rises with every rebuild, which puts the clearance maps and the routes planned on the grid out of date.</summary>
    public int Version { get; private set; }

    public static float BandFloor(int band) => BandFloors[band];

    private static int ColumnAt(float x) => Math.Clamp(Maths.FloorToInt((x - X0) / Cell), 0, Columns - 1);

    private static int RowAt(float z) => Math.Clamp(Maths.FloorToInt((z - Z0) / Cell), 0, Rows - 1);

    public static int CellIndex(Vector3 point) => ColumnAt(point.X) + Columns * RowAt(point.Z);

    public static bool IsOnGrid(int column, int row) => column is >= 0 and < Columns && row is >= 0 and < Rows;

    /// <summary>The bands, from a step above the sand, that something with these bounds crosses: one bit for each.</summary>
    public static byte BandsCrossed(Bounds bounds, float sandHeight)
    {
        int bits = 0;
        for (int band = 0; band < BandCount; band++)
        {
            float top = band + 1 < BandCount ? BandFloors[band + 1] : BandCeiling;
            if (bounds.Min.Y < sandHeight + top && bounds.Max.Y > sandHeight + BandFloors[band])
                bits |= 1 << band;
        }

        return (byte)bits;
    }

    /// <summary>Where a walker's feet stand in a cell: at its centre, just above the sand.</summary>
    public Vector3 CellPoint(int cell) =>
        new(X0 + (cell % Columns + 0.5f) * Cell, _sand[cell] + WalkerBody.FootLift, Z0 + (cell / Columns + 0.5f) * Cell);

    public bool IsLeafy(int cell) => _leafy[cell];

    /// <summary>Back to a grid that was never built, keeping only the sand.</summary>
    public void Forget()
    {
        Version = 0;
        Array.Fill(_roomVersion, -1);
    }

    /// <summary>
    /// Builds the grid anew from the bounds of the parts that stand on the sand. Only the cells under some part are
    /// probed, each for what stands in its column from a step above the sand to the ceiling.
    /// </summary>
    /// <param name="sandAt">The height of the floor at a point, NaN where there is none; null keeps the sand as it was.</param>
    /// <param name="probe">Given the centre and half-size of a cell's column and its sand, the bands blocked there and
    /// whether leaves fill it.</param>
    public void Rebuild(
        Func<Vector3, float>? sandAt,
        IReadOnlyList<Bounds> parts,
        Func<Vector3, Vector3, float, (byte Blocked, bool Leafy)> probe)
    {
        Version++;
        if (sandAt is not null)
            SampleSand(sandAt);

        Array.Clear(_underPart);
        foreach (Bounds part in parts)
            MarkCellsUnder(part);

        Vector3 halfSize = new Vector3(Cell, BandCeiling - WalkerBody.StepHeight, Cell) / 2;
        for (int cell = 0; cell < CellCount; cell++)
        {
            bool hasFloor = !float.IsNaN(_sand[cell]);
            (_filled[cell], _leafy[cell]) = (hasFloor ? (byte)0 : NoRoom, false);
            if (!hasFloor || !_underPart[cell])
                continue;

            Vector3 center = CellPoint(cell) with { Y = _sand[cell] + (WalkerBody.StepHeight + BandCeiling) / 2 };
            (_filled[cell], _leafy[cell]) = probe(center, halfSize, _sand[cell]);
        }
    }

    /// <summary>The clearance map for a body of so many bands, made when it is first needed after a rebuild.</summary>
    public float[] Room(int bands)
    {
        float[] map = _roomMaps[bands - 1] ??= new float[CellCount];
        if (_roomVersion[bands - 1] == Version)
            return map;

        _roomVersion[bands - 1] = Version;
        ClearanceMap.Spread(_filled, Columns, bands, Cell, map);
        return map;
    }

    /// <summary>Whether a walker may stand in a cell that has at least <paramref name="need"/> of clearance.</summary>
    public bool IsWalkable(int cell, float[] room, float need, float reach) =>
        room[cell] >= need && WalkerBody.IsOnFloor(CellPoint(cell), reach);

    /// <summary>A cell less strict than a route, so that walking one never trips; but not even fry stand in a rock.</summary>
    public bool HasRoomToStand(Vector3 feet, float reach) =>
        WalkerBody.IsOnFloor(feet, reach)
        && Room(WalkerBody.Bands(reach))[CellIndex(feet)] >= MathF.Max(WalkerBody.RouteRoom(reach) - Cell, 0);

    /// <summary>The centre of the nearest cell, flat, with room to land in and no leaves; ties go to the lowest cell.</summary>
    public bool TryFindRoomyCell(Vector3 from, float reach, out Vector3 floor)
    {
        floor = from;
        float[] map = Room(WalkerBody.Bands(reach));
        float need = WalkerBody.LandingRoom(reach);
        float best = float.MaxValue;
        for (int cell = 0; cell < CellCount; cell++)
        {
            if (_leafy[cell] || !IsWalkable(cell, map, need, reach))
                continue;

            Vector3 center = CellPoint(cell);
            float distance = (center - from).XZ.LengthSquared();
            if (distance >= best)
                continue;

            best = distance;
            floor = center;
        }

        return best < float.MaxValue;
    }

    /// <summary>One sample serves the four cells around a corner.</summary>
    private void SampleSand(Func<Vector3, float> sandAt)
    {
        _sandLow = float.PositiveInfinity;
        _sandHigh = float.NegativeInfinity;
        for (int row = 0; row < Rows; row += 2)
        {
            for (int column = 0; column < Columns; column += 2)
            {
                float height = sandAt(new Vector3(X0 + (column + 1) * Cell, 0, Z0 + (row + 1) * Cell));
                _sand.AsSpan(row * Columns + column, 2).Fill(height);
                _sand.AsSpan((row + 1) * Columns + column, 2).Fill(height);
                _sandLow = float.MinNumber(_sandLow, height);
                _sandHigh = float.MaxNumber(_sandHigh, height);
            }
        }
    }

    private void MarkCellsUnder(Bounds bounds)
    {
        if (bounds.Max.Y < _sandLow + WalkerBody.StepHeight || bounds.Min.Y > _sandHigh + BandCeiling)
            return;

        int first = ColumnAt(bounds.Min.X);
        int width = ColumnAt(bounds.Max.X) - first + 1;
        for (int row = RowAt(bounds.Min.Z); row <= RowAt(bounds.Max.Z); row++)
            _underPart.AsSpan(row * Columns + first, width).Fill(true);
    }
}
