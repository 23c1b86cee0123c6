namespace Brinelle.Engine.Physics;

/// <summary>A component that hears what the trigger colliders on its object, or below it, begin and cease to touch.</summary>
public interface ITriggerListener
{
    /// <summary>Called when a trigger collider begins to touch another collider.</summary>
    void OnTriggerEntered(Collider other);

    /// <summary>Also called when either collider has been switched off or destroyed.</summary>
    void OnTriggerExited(Collider other);
}
