namespace Brinelle.Game.Creatures.Crabs;

// Whether a walker's body, taken as a box one step above its feet, fits where it wants to stand, walk or jump.
public static partial class CrabHabitat
{
    private static readonly Collider[] Overlaps = new Collider[32];

    /// <param name="solidOnly">Only climbable decorations are in the way, as for a jump, which brushes through plants.</param>
    public static bool ClearWalk(Vector3 from, Vector3 to, float reach, Vector3 normal, bool solidOnly)
    {
        Vector3 move = to - from;
        if (move.LengthSquared() < 0.0001f)
            return true;

        Quaternion slope = normal.LengthSquared() > 0.1f ? SlopeOf(normal) : Quaternion.Identity;
        var path = new Ray(WalkerBody.Center(from, reach, slope), move);
        int count = Space.CastBoxAll(path, WalkerBody.Extents(reach), slope, Hits, move.Length(), _decorationMask);
        return HitsMiss(solidOnly ? SolidSurfaces : Surfaces, count);
    }

    public static bool ClearJump(Vector3 from, Vector3 to, Vector3 landingNormal, float reach, float arc) =>
        JumpArc.IsClear(from, to, landingNormal, reach, arc, PassesOnJump, FitsOnJump);

    /// <summary>Whether a walker's body is in a decoration, as when one has been set down on it.</summary>
    public static bool IsBuried(Vector3 feet, float reach) => !BodyFits(feet, reach, Quaternion.Identity);

    /// <summary>A jump brushes through plants: only climbable decorations are in its way.</summary>
    private static bool PassesOnJump(Vector3 from, Vector3 to, Vector3 normal, float reach) =>
        ClearWalk(from, to, reach, normal, solidOnly: true);

    private static bool FitsOnJump(Vector3 feet, Vector3 normal, float reach) => ClearStanding(feet, reach, SlopeOf(normal));

    private static Quaternion SlopeOf(Vector3 normal) => Quaternion.FromToRotation(Vector3.Up, normal);

    private static bool ClearLanding(Vector3 feet, float reach) => ClearStanding(feet, reach, Quaternion.Identity);

    private static bool ClearStanding(Vector3 feet, float reach, Quaternion slope) =>
        WalkerBody.FitsBetweenPanes(feet, reach) && BodyFits(feet, reach, slope);

    private static bool BodyFits(Vector3 feet, float reach, Quaternion slope)
    {
        Vector3 center = WalkerBody.Center(feet, reach, slope);
        int count = Space.OverlapBox(center, WalkerBody.Extents(reach), slope, Overlaps, _decorationMask);
        foreach (Collider touched in Overlaps.AsSpan(0, count))
        {
            if (Surfaces.Contains(touched))
                return false;
        }

        return count < Overlaps.Length;
    }

    /// <summary>Whether the last cast is known to have hit none of these colliders.</summary>
    private static bool HitsMiss(HashSet<Collider> colliders, int count)
    {
        foreach (Hit hit in Hits.AsSpan(0, count))
        {
            if (colliders.Contains(hit.Collider))
                return false;
        }

        return count < Hits.Length;
    }
}
