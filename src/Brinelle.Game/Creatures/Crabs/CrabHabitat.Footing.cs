using Brinelle.Game.Decorating;

namespace Brinelle.Game.Creatures.Crabs;

// Finding places to stand, on the sand and on decorations. A query that fills its buffer never counts as clear.
public static partial class CrabHabitat
{
    public const float MinFloorNormalY = 0.8f;

    private const float MinDecorationNormalY = 0.7f;
    private const float SampleHeight = 24f;
    private const float SampleDepth = 30f;
    private const float EyeHeight = 0.65f;
    private const float SightMargin = 0.25f;

    /// <summary>The part of the view in which a climber is worth showing.</summary>
    private static readonly Vector2 ViewMargin = new(0.04f, 0.06f);

    private static readonly Hit[] Hits = new Hit[64];

    private static Vector3 Lift => Vector3.Up * WalkerBody.FootLift;

    /// <summary>The sand under a point. Sand that the player can tap wins over sand that only carries decorations.</summary>
    public static bool SampleFloor(Vector3 position, out Hit hit)
    {
        hit = default;
        LayerMask preferred = LayerMask.Of("Clickable3D");
        foreach (Hit candidate in CastDown(position, preferred | LayerMask.Of("Ground"), Triggers.Ignore))
        {
            if (candidate.Object.Tag != "Ground")
                continue;

            bool isPreferred = preferred.Contains(candidate.Object.Layer);
            if (isPreferred || hit.Collider == null)
                hit = candidate;
            if (isPreferred)
                break;
        }

        return hit.Collider != null;
    }

    public static bool TryFloorPoint(Vector3 position, float reach, out Vector3 floor)
    {
        bool found = SampleFloor(position, out Hit hit);
        floor = hit.Point + Lift;
        return found && hit.Normal.Y >= MinFloorNormalY && Grid.HasRoomToStand(floor, reach);
    }

    public static bool TryDecorationPoint(Vector3 position, float reach, out Vector3 point, out Vector3 normal)
    {
        bool found = SampleDecoration(position, out Hit hit);
        point = hit.Point + Lift;
        normal = found ? hit.Normal : Vector3.Up;
        return found && ClearStanding(point, reach, SlopeOf(normal)) && Visible(point);
    }

    /// <summary>The nearest sand with room to land on.</summary>
    public static bool TryFindFloor(Vector3 from, float reach, out Vector3 floor)
    {
        if (Grid.TryFindRoomyCell(from, reach, out floor) && ClearLanding(floor, reach))
            return true;

        float best = float.MaxValue;
        foreach (Vector3 candidate in FloorPointList)
        {
            float distance = (candidate - from).XZ.LengthSquared();
            if (distance >= best || !ClearLanding(candidate, reach))
                continue;

            best = distance;
            floor = candidate;
        }

        return best < float.MaxValue;
    }

    /// <summary>The nearest decoration top with room to stand on.</summary>
    public static bool TryFindDecoration(Vector3 from, float reach, out Vector3 point, out Vector3 normal)
    {
        (point, normal) = (from, Vector3.Up);
        float best = float.MaxValue;
        foreach (Vector3 candidate in DecorationPointList)
        {
            float distance = Vector3.DistanceSquared(candidate, from);
            if (distance >= best || !TryDecorationPoint(candidate, reach, out Vector3 top, out Vector3 topNormal))
                continue;

            best = distance;
            (point, normal) = (top, topNormal);
        }

        return best < float.MaxValue;
    }

    public static Decoration? DecorationAt(Vector3 position) =>
        SampleDecoration(position, out Hit hit) ? hit.Object.GetInParents<Decoration>() : null;

    /// <summary>Everything under a point from the top down, or nothing when there is too much to be sure.</summary>
    private static ReadOnlySpan<Hit> CastDown(Vector3 position, LayerMask mask, Triggers triggers)
    {
        var ray = new Ray(position with { Y = SampleHeight }, Vector3.Down);
        int count = Space.CastRayAll(ray, Hits, SampleDepth, mask, triggers);
        return count < Hits.Length ? Hits.AsSpan(0, count) : [];
    }

    /// <summary>Only the topmost surface counts, so a decoration that cannot be climbed hides those under it.</summary>
    private static bool SampleDecoration(Vector3 position, out Hit hit)
    {
        foreach (Hit candidate in CastDown(position, _decorationMask, Triggers.Include))
        {
            if (!Surfaces.Contains(candidate.Collider))
                continue;

            hit = candidate;
            return SolidSurfaces.Contains(hit.Collider) && hit.Normal.Y >= MinDecorationNormalY;
        }

        hit = default;
        return false;
    }

    /// <summary>Walkers only climb to where the player can see them.</summary>
    private static bool Visible(Vector3 feet)
    {
        if (Camera.Main is not { } camera)
            return true;

        Vector3 eye = feet + Vector3.Up * EyeHeight;
        Vector3 view = camera.WorldToViewport(eye);
        if (view.Z <= 0 || Vector2.Clamp(view.XY, ViewMargin, Vector2.One - ViewMargin) != view.XY)
            return false;

        Vector3 sight = eye - camera.Owner.Position;
        int count = Space.CastRayAll(new Ray(camera.Owner.Position, sight), Hits, sight.Length() - SightMargin, _decorationMask);
        return HitsMiss(Surfaces, count);
    }
}
