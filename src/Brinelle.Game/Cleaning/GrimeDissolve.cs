namespace Brinelle.Game.Cleaning;

/// <summary>
/// A potion's work on the grime: the growth shrinks to nothing over the duration, eased at both ends, so the grime goes
/// back the way it grew. Each frame tells how much of the coverage went.
/// </summary>
public sealed class GrimeDissolve(float startGrowth, float duration)
{
    private float _elapsed;

    public bool IsDone => _elapsed >= duration;

    /// <returns>The coverage that went in this frame; nothing when the field did not shrink.</returns>
    public float Advance(DirtField field, float dt)
    {
        _elapsed += dt;
        var before = field.Coverage;
        field.SetGrowth(startGrowth * (1f - DirtNoise.Smooth(Maths.Clamp01(_elapsed / duration))));
        return MathF.Max(before - field.Coverage, 0f);
    }
}
