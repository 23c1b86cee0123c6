namespace Brinelle.Game.Creatures.Movement;

// How large the body is, and keeping all of it inside the tank.
public partial class FishBehaviour
{
    private const float BodyMeasureInterval = 2f;

    private MeshRenderer[]? bodyRenderers;

    /// <summary>Half the body's size in the fish's own frame. It only ever grows.</summary>
    private Vector3 bodyExtents;

    private float nextBodyMeasureTime;

    /// <summary>How far outside its bounds the fish may be at present.</summary>
    private float boundsSlack;

    protected void MeasureBodyIfDue()
    {
        if (fish == null || (bodyRenderers != null && Time.Now < nextBodyMeasureTime))
            return;

        nextBodyMeasureTime = Time.Now + BodyMeasureInterval;
        if (bodyRenderers == null)
        {
            // Fish that were loaded together would otherwise all measure in the same frame.
            nextBodyMeasureTime += Rng.Range(0, BodyMeasureInterval);
            bodyRenderers = [.. fish.modelParent.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled)];
        }

        // A walker's model tilts with the ground, which must not make it count as wider.
        MeasureBody(bodyRenderers, fish.fishType.walksOnFloor ? fish.modelParent.Rotation : Owner.Rotation);
    }

    /// <summary>How far the body reaches sideways at its present pitch.</summary>
    protected float BodyReach()
    {
        Vector3 forward = Owner.Forward;
        float along = bodyExtents.Y * MathF.Abs(forward.Y) + bodyExtents.Z * forward.XZ.Length();
        return new Vector2(bodyExtents.X, along).Length();
    }

    protected float LevelBodyReach() => bodyExtents.XZ.Length();

    private void MeasureBody(MeshRenderer[] renderers, Quaternion frame)
    {
        Matrix4x4 worldToFish =
            Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(frame));
        foreach (MeshRenderer renderer in renderers)
        {
            if (renderer.IsGone() || renderer.DrawnMesh is not { } mesh)
                continue;

            Bounds part = mesh.Bounds.Transformed(renderer.Owner.LocalToWorld * worldToFish);
            bodyExtents = Vector3.Max(bodyExtents, Vector3.Abs(part.Center) + part.Extents);
        }
    }

    private Vector3 ClampToSwimVolume(Vector3 point) =>
        AboveSand(Aquarium.ClampSwimmingPosition(point, BodyReach(), insideNavVolume: true));

    /// <summary>A fish that dives for a sunken pellet must not carry on into the ground.</summary>
    private Vector3 AboveSand(Vector3 point) => point with { Y = MathF.Max(point.Y, MathF.Min(bodyExtents.Y, TankYMin)) };

    /// <summary>A fish may leave its bounds for food. Afterwards it can only come closer, so it swims back without a jump.</summary>
    private void KeepInsideSwimBounds()
    {
        Vector3 position = AboveSand(Owner.Position);
        Vector3 inside = ClampToSwimVolume(position);
        Vector3 allowed = inside;
        if (IsGoingForFood)
        {
            Vector3 food = FoodReachPoint;
            allowed = Vector3.Clamp(position, Vector3.Min(inside, food), Vector3.Max(inside, food)) with { Y = inside.Y };
        }

        Vector3 kept = Vector3.MoveTowards(allowed, position, boundsSlack);
        boundsSlack = Vector3.Distance(kept, inside);
        Owner.Position = kept;
    }
}
