/*
 * Derives one world-space ball from a centre and radius given in local space, and answers the
 * collision queries from that ball. The setters only store their value and call Reshape; Place
 * rebuilds the ball, so queries see whatever it last computed.
 */
using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>A ball that moves with its object and grows with the largest of its scales.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    private Sphere _ball;

    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            Reshape();
        }
    }

    /// <summary>In the object's own space.</summary>
    [Authored]
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            Reshape();
        }
    }

    internal override Probe Outline => new(_ball);

    internal override bool Meets(in Probe probe, float limit, out Impact impact) => probe.Meets(_ball, limit, out impact);

    internal override bool Repels(in Sphere sphere, out Impact escape)
    {
        Vector3 away = sphere.Center - _ball.Center;
        // Coinciding centres give no direction, so up is chosen.
        Vector3 normal = away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized;
        // Radii of 0.5 and 1 with centres 1.2 apart overlap by 0.3; balls that merely touch give
        // 0, which counts as no overlap.
        escape = new Impact(_ball.Radius + sphere.Radius - away.Length(), _ball.Center + normal * _ball.Radius, normal);
        return escape.Distance > 0;
    }

    private protected override Bounds Place()
    {
        // Mirrored objects have negative scales: (1, -3, 2) turns a radius of 0.5 into 1.5.
        Vector3 scale = Vector3.Abs(Owner.WorldScale);
        _ball = new Sphere(Owner.ToWorldPoint(_center), _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        return new Bounds(_ball.Center, new Vector3(_ball.Radius * 2));
    }

    private protected override Vector3 FindClosest(Vector3 point) => _ball.ClosestPoint(point);
}
