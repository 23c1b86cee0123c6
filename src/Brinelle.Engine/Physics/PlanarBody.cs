namespace Brinelle.Engine.Physics;

/// <summary>A body for flat games: it keeps its depth, and its velocity and contact normals lie in the x-y plane.</summary>
public sealed class PlanarBody : RigidBody
{
    /// <summary>The velocity in the x-y plane.</summary>
    public Vector2 PlanarVelocity
    {
        get => Velocity.XY;
        set => Velocity = value.WithZ();
    }

    private protected override Vector3 Constrain(Vector3 vector) => vector with { Z = 0 };
}
