/*
 * Builds sand grids for tests from plain boxes. Rock and Leaves describe the boxes, and Flat hands
 * them to SandGrid.Rebuild with a callback that answers, for each column probed, which height
 * bands are blocked and whether leaves are there.
 */
using Brinelle.Game.Creatures.Crabs;

namespace Brinelle.Game.Tests.Creatures;

/// <summary>A flat floor at height 0 with boxes on it, built without physics: each box fills the cells under it.</summary>
internal static class SandFixture
{
    public static SandGrid Flat(params (Bounds Box, bool IsLeaf)[] parts)
    {
        var grid = new SandGrid();
        grid.Rebuild(_ => 0f, parts.Select(part => part.Box).ToList(), (center, halfSize, sand) =>
        {
            (byte blocked, bool leafy) = (0, false);
            // Bounds takes a full size, so the half size is doubled.
            var column = new Bounds(center, 2 * halfSize);
            foreach (var (box, isLeaf) in parts.Where(part => Overlap(part.Box, column)))
            {
                leafy |= isLeaf;
                // Leaves mark the cell but block no band; the bands of several rocks over one cell
                // add up.
                blocked |= isLeaf ? (byte)0 : SandGrid.BandsCrossed(box, sand);
            }

            return (blocked, leafy);
        });
        return grid;
    }

    public static (Bounds, bool) Rock(float x0, float z0, float x1, float z1, float bottom = 0f, float top = 2f) =>
        (Bounds.FromCorners(new Vector3(x0, bottom, z0), new Vector3(x1, top, z1)), false);

    public static (Bounds, bool) Leaves(float x0, float z0, float x1, float z1) =>
        (Bounds.FromCorners(new Vector3(x0, 0, z0), new Vector3(x1, 3, z1)), true);

    /// <summary>
    /// The comparison is strict, so a box that ends exactly on a cell's edge does not fill the next
    /// cell.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        Vector3.LessThanAll(a.Min, b.Max) && Vector3.LessThanAll(b.Min, a.Max);
}
