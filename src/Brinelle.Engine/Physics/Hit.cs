namespace Brinelle.Engine.Physics;

/// <summary>What a cast met, and where. The normal points from the collider towards whatever was cast.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object that carries the collider.</summary>
    public SceneObject Object => Collider.Owner;
}
