namespace Brinelle.Game.Creatures;

/// <summary>The sparkle around a fish of the unique variant.</summary>
public static class UniqueGlow
{
    /// <summary>
    /// Puts a copy of the effect under the model, spread over the model's size. Without an effect nothing happens.
    /// </summary>
    public static void Attach(Template? effect, SceneObject model)
    {
        if (effect?.Create(model).Get<ParticleEmitter>() is not { } glow)
            return;

        glow.ShapeEnabled = true;
        if (glow.Shape == EmitterShape.Box && Fish.TryGetRenderersWorldBounds(model, out var bounds))
            glow.ShapeSize = Vector3.Abs(model.ToLocalVector(bounds.Size));
    }
}
