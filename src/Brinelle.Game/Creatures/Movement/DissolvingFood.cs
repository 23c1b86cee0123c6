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

    private RigidBody? _body;
    private Vector3 _fullScale;
    private Vector3 _tumbleAxis;
    private float _age;

    protected override void OnCreated()
    {
        _body = Owner.Get<RigidBody>();
        _fullScale = model.LocalScale;
        _tumbleAxis = Rng.OnUnitSphere;
    }

    protected override void OnFrame()
    {
        _age += Time.Delta;
        if (_body is not { IsTouching: true })
            model.LocalRotation = Quaternion.AngleAxis(TumbleDegreesPerSecond * _age, _tumbleAxis);
        if (_age > lifetime - dissolveSeconds)
            model.LocalScale = _fullScale * Maths.InverseLerp(lifetime, lifetime - dissolveSeconds, _age);
        if (_age >= lifetime)
            Owner.Destroy();
    }
}
