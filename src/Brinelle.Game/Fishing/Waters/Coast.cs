namespace Brinelle.Game.Fishing;

/// <summary>
/// The land of one water, melted together from circles. The ground, its colliders, the shallows and foam, and the limit for
/// boats all come from the one distance to the shore, so they always agree.
/// </summary>
public partial class Coast : Component
{
    private const float WobbleScale = 0.16f;
    private const float SlopeStep = 0.5f;

    /// <summary>Each is x, z and radius.</summary>
    public List<Vector3> circles = [];

    /// <summary>Circles around props that stand in the water: they raise no ground, but have surf and stop boats.</summary>
    public List<Vector3> obstacles = [];

    /// <summary>How widely neighbouring circles flow into one another.</summary>
    public float melt = 4f;

    /// <summary>How far the shoreline strays from the circles.</summary>
    public float wobble = 1.5f;

    /// <summary>The ground's height, by distance inland.</summary>
    public Curve profile = null!;

    /// <summary>The corners (x, z) of the water that boats may sail; controls cover what lies beyond.</summary>
    public Vector2 nearLeft = new(-50f, -36f);

    public Vector2 farRight = new(47f, 35f);

    public MeshRenderer land = null!;
    public MeshRenderer water = null!;

    /// <summary>Its children are stood on the ground or the water, and their shadows are painted there.</summary>
    public SceneObject props = null!;

    /// <summary>The coast of the water being sailed.</summary>
    public static Coast? Shown { get; private set; }

    /// <summary>The distance from a point (x, z) to the shore; negative on land.</summary>
    public float DistanceToShore(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var circle in circles)
        {
            var distance = Vector2.Distance(point, circle.XY) - circle.Z;
            var overlap = MathF.Max(melt - MathF.Abs(nearest - distance), 0f);
            nearest = MathF.Min(nearest, distance) - overlap * overlap / (4f * melt);
        }

        return nearest + (Maths.Noise(point.X * WobbleScale + 50f, point.Y * WobbleScale + 50f) - 0.5f) * 2f * wobble;
    }

    /// <summary>How much open water lies around a point (x, z).</summary>
    public float Clearance(Vector2 point) => MathF.Min(DistanceToShore(point), DistanceToObstacle(point));

    /// <summary>The move that brings a circle clear of the land; zero when it is afloat.</summary>
    public Vector2 WayOffLand(Vector2 centre, float radius)
    {
        var distance = Clearance(centre);
        if (distance >= radius)
            return Vector2.Zero;

        var seaward = new Vector2(
            Clearance(centre + Vector2.UnitX * SlopeStep) - distance,
            Clearance(centre + Vector2.UnitY * SlopeStep) - distance);
        return seaward.Normalized * (radius - distance);
    }

    protected override void OnEnabled() => Shown = this;

    protected override void OnDisabled()
    {
        if (Shown == this)
            Shown = null;
    }

    // The props have their meshes only once every component has been created.
    protected override void OnStarted()
    {
        var chart = new ShoreChart(DistanceToShore);
        land.Mesh = BuildGround(chart);
        chart.Include(DistanceToObstacle);
        BuildColliders(chart);
        foreach (var prop in props.Children)
            prop.LocalPosition += Vector3.Up * MathF.Max(0f, HeightAt(DistanceToShore(prop.LocalPosition.XZ)));

        var shore = chart.Paint();
        var shadows = ShadowMap.Paint(props, Owner.GetInChildren<Light>()?.Owner.Forward ?? Light.DefaultDirection, GroundUnder);
        foreach (var surface in (MeshRenderer[])[land, water])
        {
            surface.Values.Set("_Shore", shore);
            surface.Values.Set("_Shadows", shadows);
            surface.Values.Set("_Chart", ShoreChart.Mapping);
        }
    }

    private float DistanceToObstacle(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var circle in obstacles)
            nearest = MathF.Min(nearest, Vector2.Distance(point, circle.XY) - circle.Z);

        return nearest;
    }

    private float HeightAt(float distanceToShore) => profile.Evaluate(-distanceToShore);

    private float GroundUnder(SceneObject prop) => Owner.Position.Y + MathF.Max(0f, HeightAt(DistanceToShore(prop.Position.XZ)));
}
