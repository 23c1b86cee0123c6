namespace Brinelle.Game.Creatures.Movement;

/// <summary>Makes a pellet tumble while it sinks, and melts it away when nobody has eaten it in time.</summary>
public class DissolvingFood : Component
{
    private const float TumbleDegreesPerSecond = 70f;

    /// <summary>The part that is drawn. The pellet's own scale belongs to its bites.</summary>
    public SceneObject model = null!;

    /// <summary>Long enough to sink from the surface and for a crab to cross the sand to it.</summary>
    public float lifetime = 45f;

    public float dissolveSeconds = 3f;

    private RigidBody? body;
    private Vector3 fullScale;
    private Vector3 tumbleAxis;
    private float age;

    protected override void OnCreated()
    {
        body = Owner.Get<RigidBody>();
        fullScale = model.LocalScale;
        tumbleAxis = Rng.OnUnitSphere;
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (body is not { IsTouching: true })
            model.LocalRotation = Quaternion.AngleAxis(TumbleDegreesPerSecond * age, tumbleAxis);
        if (age > lifetime - dissolveSeconds)
            model.LocalScale = fullScale * Maths.InverseLerp(lifetime, lifetime - dissolveSeconds, age);
        if (age >= lifetime)
            Owner.Destroy();
    }
}
