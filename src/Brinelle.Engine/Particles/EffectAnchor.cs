namespace Brinelle.Engine.Particles;

/// <summary>Keeps its object at the world position that a parameter of the <see cref="ParticleEffect"/> above it names.</summary>
public sealed class EffectAnchor : Component
{
    /// <summary>A vector parameter of the effect: a position in the world.</summary>
    public string Parameter = "";

    private ParticleEffect? _effect;

    /// <summary>Finds the effect above it.</summary>
    protected override void OnEnabled() => _effect = Owner.GetInParents<ParticleEffect>();

    /// <summary>Moves to the parameter's position, if the effect has it.</summary>
    protected override void OnLateFrame()
    {
        if (_effect is not null && _effect.Parameters.TryGetVector(Parameter, out var position))
            Owner.Position = position.AsVector3();
    }
}
