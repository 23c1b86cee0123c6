using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>
/// Lets an object fall, drift and come to rest. It collides as the largest ball that fits its collider, and only with
/// colliders that have no body themselves; it never turns.
/// </summary>
public class RigidBody : Component
{
    /// <summary>The pull downwards, in units per second squared.</summary>
    public const float Gravity = 9.81f;

    private const int MaxSubsteps = 16;

    // Slower impacts do not bounce, or a body would never lie still.
    private const float MinBounceSpeed = 1f;

    // A body at rest lies exactly on the surface; within this gap it still counts as touching.
    private const float ContactGap = 0.01f;

    /// <summary>A kinematic body is moved by its components alone.</summary>
    public bool isKinematic;

    /// <summary>Whether the body falls.</summary>
    public bool useGravity = true;

    /// <summary>What an impulse is divided by.</summary>
    public float mass = 1f;

    /// <summary>The share of its velocity that the body loses each second. It sinks at gravity over damping.</summary>
    public float damping;

    /// <summary>The share of an impact's speed that the body bounces back with.</summary>
    public float bounciness;

    /// <summary>The body slides down slopes whose rise over run is greater than this.</summary>
    public float friction = 0.4f;

    private readonly List<Hit> _newContacts = [];
    private List<Collider> _touching = [];
    private List<Collider> _touchedBefore = [];
    private Collider? _shape;

    /// <summary>In units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Whether the body touched anything in its last step.</summary>
    public bool IsTouching => _touching.Count > 0;

    /// <summary>Changes the velocity by the impulse over the mass; a kinematic body is not moved by it.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!isKinematic)
            Velocity += impulse / mass;
    }

    internal void Step(float seconds)
    {
        if (isKinematic)
        {
            Velocity = Vector3.Zero;
            _touching.Clear();
            return;
        }

        Vector3 pull = useGravity ? Vector3.Down * (Gravity * seconds) : Vector3.Zero;
        Velocity = Constrain(Velocity + pull) / (1 + damping * seconds);
        if (_shape.IsGone())
            _shape = Owner.GetInChildren<Collider>();

        if (_shape is { Enabled: true, IsTrigger: false })
            Travel(_shape.InnerBall, seconds);
        else
            Owner.Position += Velocity * seconds;
    }

    /// <summary>Takes part in the fixed steps.</summary>
    protected override void OnEnabled() => Simulation.Add(this);

    /// <summary>Stops taking part in the fixed steps.</summary>
    protected override void OnDisabled() => Simulation.Remove(this);

    /// <summary>Removes from a vector the directions in which the body may not move.</summary>
    private protected virtual Vector3 Constrain(Vector3 vector) => vector;

    private void Travel(Sphere start, float seconds)
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        _newContacts.Clear();

        // Never further than its radius at a time, so that it cannot skip a thin wall.
        float radii = Velocity.Length() * seconds / MathF.Max(start.Radius, ContactGap);
        int substeps = Math.Clamp((int)MathF.Ceiling(radii), 1, MaxSubsteps);
        Vector3 center = start.Center;
        for (int i = 0; i < substeps; i++)
            center = PushOut(center + Velocity * (seconds / substeps), start.Radius);

        if (center != start.Center)
            Owner.Position += center - start.Center;
        ReportContacts();
    }

    private Vector3 PushOut(Vector3 center, float radius)
    {
        var candidates = Space.Near(new Probe(new Sphere(center, radius + ContactGap)), LayerMask.All, Triggers.Ignore);
        while (candidates.Next(0, out Collider other))
        {
            if (other.Owner.GetInParents<RigidBody>() != null)
                continue;
            if (!other.Repels(new Sphere(center, radius + ContactGap), out Impact escape))
                continue;

            Vector3 normal = Constrain(escape.Normal).Normalized;
            if (escape.Distance > ContactGap)
            {
                center += normal * (escape.Distance - ContactGap);
                Rebound(normal);
                NoteContact(new Hit(other, escape.Point, normal, 0));
            }
            else if (_touchedBefore.Contains(other) && !_touching.Contains(other))
            {
                _touching.Add(other);
            }
        }

        return center;
    }

    private void Rebound(Vector3 normal)
    {
        float approach = -Vector3.Dot(Velocity, normal);
        if (approach <= 0)
            return;

        Vector3 slide = Vector3.MoveTowards(Velocity + normal * approach, Vector3.Zero, friction * approach);
        Velocity = slide + normal * (approach > MinBounceSpeed ? approach * bounciness : 0);
    }

    private void NoteContact(in Hit contact)
    {
        if (_touching.Contains(contact.Collider))
            return;

        _touching.Add(contact.Collider);
        if (!_touchedBefore.Contains(contact.Collider))
            _newContacts.Add(contact);
    }

    private void ReportContacts()
    {
        foreach (Hit contact in _newContacts)
            Simulation.Tell(Owner, contact, static (ICollisionListener listener, Hit hit) => listener.OnCollided(hit));
    }
}
