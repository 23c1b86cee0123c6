using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>A ball that moves with its object and grows with the largest of its scales.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    private Sphere ball;

    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Reshape();
        }
    }

    /// <summary>In the object's own space.</summary>
    [Authored]
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Reshape();
        }
    }

    internal override Probe Outline => new(ball);

    internal override bool Meets(in Probe probe, float limit, out Impact impact) => probe.Meets(ball, limit, out impact);

    internal override bool Repels(in Sphere sphere, out Impact escape)
    {
        Vector3 away = sphere.Center - ball.Center;
        Vector3 normal = away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized;
        escape = new Impact(ball.Radius + sphere.Radius - away.Length(), ball.Center + normal * ball.Radius, normal);
        return escape.Distance > 0;
    }

    private protected override Bounds Place()
    {
        Vector3 scale = Vector3.Abs(Owner.WorldScale);
        ball = new Sphere(Owner.ToWorldPoint(center), radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        return new Bounds(ball.Center, new Vector3(ball.Radius * 2));
    }

    private protected override Vector3 FindClosest(Vector3 point) => ball.ClosestPoint(point);
}
