namespace Brinelle.Engine.Physics;

/// <summary>A component that hears when the <see cref="RigidBody"/> of its object runs into something.</summary>
public interface ICollisionListener
{
    /// <summary>Called once as a contact begins, after the body has bounced: a velocity set here stands.</summary>
    void OnCollided(Hit contact);
}
