/*
 * Hides from its callers which shape a query uses: the constructor taken fixes a form, and the
 * Meets overloads pick the matching test for a sphere, oriented box or triangle. Rays go to the
 * target's own ray test, balls and boxes to Sweeps. Because Direction has unit length or is zero,
 * the distances reported in an Impact are world units.
 */
namespace Brinelle.Engine.Physics.Geometry;

/// <summary>What a query sends through the world: a point, a sphere or a box, and the way it travels, if at all.</summary>
internal readonly struct Probe
{
    public readonly Vector3 Origin;

    /// <summary>Of unit length, or zero for a probe that stands still.</summary>
    public readonly Vector3 Direction;

    /// <summary>Half the size of the upright box around the probe.</summary>
    public readonly Vector3 Extents;

    private readonly Form _form;
    private readonly OrientedBox _box;

    public Probe(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction.Normalized;
    }

    public Probe(in Sphere sphere, Vector3 direction = default)
        : this(sphere.Center, direction)
    {
        _form = Form.Sphere;
        Extents = new Vector3(sphere.Radius);
    }

    public Probe(in OrientedBox box, Vector3 direction = default)
        : this(box.Center, direction)
    {
        _form = Form.Box;
        Extents = box.Extents;
        this._box = box;
    }

    private enum Form
    {
        /// <summary>
        /// Has to stay first: the ray constructor sets no form and relies on the zero value meaning
        /// Ray.
        /// </summary>
        Ray,
        Sphere,
        Box,
    }

    public bool IsRay => _form == Form.Ray;

    public bool IsBox => _form == Form.Box;

    /// <summary>
    /// Left at its default, with zero axes, unless IsBox is true.
    /// </summary>
    public OrientedBox Box => _box;

    /// <summary>
    /// A sphere probe stores its radius in all three extents, so X alone gives it back.
    /// </summary>
    private Sphere Ball => new(Origin, Extents.X);

    public bool Meets(in Sphere target, float limit, out Impact impact) => _form switch
    {
        Form.Ray => target.IsHitByRay(Origin, Direction, limit, out impact),
        Form.Sphere => Sweeps.SphereAgainst(Ball, Direction, limit, target, out impact),
        _ => Sweeps.BoxAgainst(_box, Direction, limit, target, out impact),
    };

    public bool Meets(in OrientedBox target, float limit, out Impact impact) => _form switch
    {
        Form.Ray => target.IsHitByRay(Origin, Direction, limit, out impact),
        Form.Sphere => Sweeps.SphereAgainst(Ball, Direction, limit, target, out impact),
        _ => Sweeps.BoxAgainst(_box, Direction, limit, target, out impact),
    };

    public bool Meets(in Triangle target, float limit, out Impact impact) => _form switch
    {
        Form.Ray => RayMeets(target, limit, out impact),
        Form.Sphere => Sweeps.SphereAgainst(Ball, Direction, limit, target, out impact),
        _ => Sweeps.BoxAgainst(_box, Direction, limit, target, out impact),
    };

    private bool RayMeets(in Triangle target, float limit, out Impact impact)
    {
        impact = default;
        if (!target.IsHitByRay(Origin, Direction, limit, out float distance))
            return false;

        Vector3 normal = target.AreaNormal;
        // Dividing by a negative length flips the normal, so it faces against the ray from either
        // side: direction (0,0,1) with area normal (0,0,2) gives (0,0,-1).
        normal /= Vector3.Dot(normal, Direction) > 0 ? -normal.Length() : normal.Length();
        impact = new Impact(distance, Origin + Direction * distance, normal);
        return true;
    }
}
