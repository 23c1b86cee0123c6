namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// How far each cell of a grid lies from the nearest blocked one. Distances are counted in steps, 1 to a side neighbour
/// and <see cref="Diagonal"/> to a corner one, which is close enough to the true distance for a walker's purposes.
/// </summary>
public static class ClearanceMap
{
    /// <summary>The length of a step to a corner neighbour, in cells.</summary>
    public const float Diagonal = 1.4142f;

    private const float FarAway = 100_000f;

    /// <summary>
    /// Fills <paramref name="room"/> with the distance from each cell's centre to the edge of the nearest cell that
    /// blocks any of the lowest <paramref name="bands"/> bands, in units of <paramref name="cellSize"/>. With no blocked
    /// cell at all, every cell keeps a very large clearance.
    /// </summary>
    /// <param name="filled">One bit for each blocked band, row by row.</param>
    public static void Spread(ReadOnlySpan<byte> filled, int columns, int bands, float cellSize, float[] room)
    {
        int occupied = (1 << bands) - 1;
        for (int cell = 0; cell < filled.Length; cell++)
            room[cell] = (filled[cell] & occupied) != 0 ? 0 : FarAway;

        // Distances spread in two sweeps, each cell learning from the neighbours that the sweep has already passed.
        int rows = filled.Length / columns;
        for (int cell = 0; cell < filled.Length; cell++)
            LearnFromNeighbours(room, columns, rows, cell, behind: -1);
        for (int cell = filled.Length - 1; cell >= 0; cell--)
            LearnFromNeighbours(room, columns, rows, cell, behind: 1);

        for (int cell = 0; cell < filled.Length; cell++)
            room[cell] = (room[cell] - 0.5f) * cellSize;
    }

    private static void LearnFromNeighbours(float[] room, int columns, int rows, int cell, int behind)
    {
        (int row, int column) = Math.DivRem(cell, columns);
        float straight = MathF.Min(At(column + behind, row), At(column, row + behind)) + 1;
        float slanted = MathF.Min(At(column - 1, row + behind), At(column + 1, row + behind)) + Diagonal;
        room[cell] = MathF.Min(room[cell], MathF.Min(straight, slanted));

        float At(int x, int z) => x >= 0 && x < columns && z >= 0 && z < rows ? room[z * columns + x] : FarAway;
    }
}
