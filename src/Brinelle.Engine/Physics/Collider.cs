using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>A shape on an object, which the queries of <see cref="Space"/> find while the collider is active.</summary>
public abstract class Collider : Component
{
    private ColliderLayer? _layer;
    private bool _isPlaced;
    private Bounds _bounds;

    /// <summary>A trigger stops no body; it reports what it touches to an <see cref="ITriggerListener"/>.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            TriggerContacts.Watch(this, value && _layer != null);
        }
    }

    /// <summary>The upright box around the collider, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            EnsurePlaced();
            return _bounds;
        }
    }

    /// <summary>The collider's index in its layer.</summary>
    internal int Slot { get; set; }

    /// <summary>The collider as a probe that stands still. A mesh is stood in for by the box around it.</summary>
    internal abstract Probe Outline { get; }

    /// <summary>The largest ball that fits the collider's bounds.</summary>
    internal Sphere InnerBall
    {
        get
        {
            Vector3 extents = Bounds.Extents;
            return new Sphere(_bounds.Center, MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)));
        }
    }

    /// <summary>The point of the collider nearest to <paramref name="point"/>; the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        EnsurePlaced();
        return FindClosest(point);
    }

    internal abstract bool Meets(in Probe probe, float limit, out Impact impact);

    internal virtual bool Overlaps(in Probe probe) => Meets(probe, 0, out _);

    /// <summary>The shortest way out for a sphere that has sunk into the collider; the distance is its depth.</summary>
    internal abstract bool Repels(in Sphere sphere, out Impact escape);

    internal void EnsurePlaced()
    {
        // An inactive collider is told of no moves, so it looks afresh each time.
        if (_isPlaced && _layer != null)
            return;

        _bounds = Place();
        _isPlaced = true;
    }

    /// <summary>Joins its layer's tree, and follows its object as it moves or changes layer.</summary>
    protected override void OnEnabled()
    {
        Owner.Moved += Reshape;
        Owner.LayerChanged += JoinLayer;
        JoinLayer();
        TriggerContacts.Watch(this, IsTrigger);
    }

    /// <summary>Leaves its layer's tree: queries no longer see it, and its trigger contacts end.</summary>
    protected override void OnDisabled()
    {
        Owner.Moved -= Reshape;
        Owner.LayerChanged -= JoinLayer;
        _layer?.Remove(this);
        _layer = null;
        TriggerContacts.Watch(this, false);
    }

    /// <summary>Works out where the shape lies in the world now, and returns its bounds.</summary>
    private protected abstract Bounds Place();

    private protected abstract Vector3 FindClosest(Vector3 point);

    private protected void Reshape()
    {
        _isPlaced = false;
        _layer?.MarkMoved();
    }

    private protected static bool RepelFrom(Vector3 surface, in Sphere sphere, out Impact escape)
    {
        Vector3 away = sphere.Center - surface;
        escape = new Impact(sphere.Radius - away.Length(), surface, away.Normalized);
        return escape.Distance > 0 && escape.Normal != Vector3.Zero;
    }

    private void JoinLayer()
    {
        _layer?.Remove(this);
        _layer = Space.LayerOf(Owner.Layer);
        _layer.Add(this);
        _isPlaced = false;
    }
}
