using Brinelle.Game.Aquariums;

namespace Brinelle.Game.Creatures.Movement;

// How large the body is, and keeping all of it inside the tank.
public partial class FishBehaviour
{
    private const float BodyMeasureInterval = 2f;

    // The share of a swimmer's pitch that its model does not show, and the heights over length at which each applies.
    private const float SlimLevelling = 0.55f;
    private const float TallLevelling = 0.85f;
    private const float SlimShape = 0.6f;
    private const float TallShape = 1.3f;

    private MeshRenderer[]? _bodyRenderers;

    /// <summary>Half the body's size in the fish's own frame. It only ever grows.</summary>
    private Vector3 _bodyExtents;

    private float _nextBodyMeasureTime;

    /// <summary>How far outside its bounds the fish may be at present.</summary>
    private float _boundsSlack;

    private bool _isModelLevelled;

    /// <summary>A dead fish is turned as a whole, so its model goes back into line.</summary>
    protected override void OnDisabled()
    {
        if (_isModelLevelled)
            fish!.modelParent.LocalRotation = Quaternion.Identity;
    }

    protected void MeasureBodyIfDue()
    {
        if (fish == null || (_bodyRenderers != null && Time.Now < _nextBodyMeasureTime))
            return;

        _nextBodyMeasureTime = Time.Now + BodyMeasureInterval;
        if (_bodyRenderers == null)
        {
            // Fish that were loaded together would otherwise all measure in the same frame.
            _nextBodyMeasureTime += Rng.Range(0, BodyMeasureInterval);
            _bodyRenderers = [.. fish.modelParent.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled)];
        }

        // The model tilts on its own, which must not make the body count as larger.
        MeasureBody(_bodyRenderers, fish.modelParent.Rotation);
    }

    /// <summary>How far the body reaches sideways at its present pitch.</summary>
    protected float BodyReach()
    {
        Vector3 forward = Owner.Forward;
        float along = _bodyExtents.Y * MathF.Abs(forward.Y) + _bodyExtents.Z * forward.XZ.Length();
        return new Vector2(_bodyExtents.X, along).Length();
    }

    protected float LevelBodyReach() => _bodyExtents.XZ.Length();

    private void MeasureBody(MeshRenderer[] renderers, Quaternion frame)
    {
        Matrix4x4 worldToFish =
            Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(frame));
        foreach (MeshRenderer renderer in renderers)
        {
            if (renderer.IsGone() || renderer.DrawnMesh is not { } mesh)
                continue;

            Bounds part = mesh.Bounds.Transformed(renderer.Owner.LocalToWorld * worldToFish);
            _bodyExtents = Vector3.Max(_bodyExtents, Vector3.Abs(part.Center) + part.Extents);
        }
    }

    /// <summary>
    /// Paths have stretches that go straight up or down. A fish that stood on its tail for them would look wrong, and a
    /// seahorse or jellyfish that lay on its back more so: the taller the body, the more level it is drawn.
    /// </summary>
    private void LevelModel()
    {
        (Vector3 forward, Vector3 up) = (Owner.Forward, Owner.Up);
        Vector3 heading = (forward * up.Y - up * forward.Y) with { Y = 0 };
        float tallness = Maths.InverseLerp(SlimShape * _bodyExtents.Z, TallShape * _bodyExtents.Z, _bodyExtents.Y);
        float share = Maths.Lerp(SlimLevelling, TallLevelling, tallness) * heading.Length();
        fish!.modelParent.Rotation = Quaternion.SlerpClamped(Owner.Rotation, Quaternion.LookRotation(heading), share);
        _isModelLevelled = true;
    }

    private Vector3 ClampToSwimVolume(Vector3 point) =>
        AboveSand(Aquarium.ClampSwimmingPosition(point, BodyReach(), insideNavVolume: true));

    /// <summary>A fish that dives for a sunken pellet must not carry on into the ground.</summary>
    private Vector3 AboveSand(Vector3 point) => point with { Y = MathF.Max(point.Y, MathF.Min(_bodyExtents.Y, TankYMin)) };

    /// <summary>A fish may leave its bounds for food. Afterwards it can only come closer, and is never snapped back.</summary>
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

        Vector3 kept = Vector3.MoveTowards(allowed, position, _boundsSlack);
        _boundsSlack = Vector3.Distance(kept, inside);
        Owner.Position = kept;
    }
}
