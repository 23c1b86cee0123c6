namespace Brinelle.Game.Creatures.Crabs;

// The grid over the sand, filled from what the physics finds in the aquarium.
public static partial class CrabHabitat
{
    /// <summary>Anything lower is stepped over.</summary>
    public const float StepHeight = WalkerBody.StepHeight;

    private static readonly SandGrid Grid = new();
    private static readonly Collider[] CellOverlaps = new Collider[128];
    private static readonly List<Bounds> SurfaceBounds = [];

    private static void RebuildGrid(bool sampleSand)
    {
        SurfaceBounds.Clear();
        foreach (Collider surface in Surfaces)
            SurfaceBounds.Add(surface.Bounds);
        Grid.Rebuild(sampleSand ? SandHeightAt : null, SurfaceBounds, WhatStandsIn);
    }

    /// <summary>The height of the sand at a point, NaN where there is none or it is too steep to stand on.</summary>
    private static float SandHeightAt(Vector3 point) =>
        SampleFloor(point, out Hit hit) && hit.Normal.Y >= MinFloorNormalY ? hit.Point.Y : float.NaN;

    /// <summary>Obstacles block the bands that they cross; soft leaves only make the cell leafy.</summary>
    private static (byte Blocked, bool Leafy) WhatStandsIn(Vector3 center, Vector3 halfSize, float sandHeight)
    {
        int count = Space.OverlapBox(center, halfSize, Quaternion.Identity, CellOverlaps, _decorationMask);
        if (count == CellOverlaps.Length)
            return (SandGrid.NoRoom, false);

        (byte blocked, bool leafy) = (0, false);
        foreach (Collider part in CellOverlaps.AsSpan(0, count))
        {
            if (Obstacles.Contains(part))
                blocked |= SandGrid.BandsCrossed(part.Bounds, sandHeight);
            else if (Surfaces.Contains(part))
                leafy = true;
        }

        return (blocked, leafy);
    }
}
