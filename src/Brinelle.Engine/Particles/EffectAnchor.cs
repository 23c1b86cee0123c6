namespace Brinelle.Engine.Particles;

/// <summary>Keeps its object at the world position that a parameter of the <see cref="ParticleEffect"/> above it names.</summary>
public sealed class EffectAnchor : Component
{
    public string Parameter = "";

    private ParticleEffect? effect;

    protected override void OnEnabled() => effect = Owner.GetInParents<ParticleEffect>();

    protected override void OnLateFrame()
    {
        if (effect is not null && effect.Parameters.TryGetVector(Parameter, out var position))
            Owner.Position = position.AsVector3();
    }
}
