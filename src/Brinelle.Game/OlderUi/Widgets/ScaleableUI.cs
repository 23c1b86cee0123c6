/*
 * Steps the scale from its current X value by the increment and stops at the limits: 1.95 goes up
 * to 2, 0.55 down to 0.5.
 */
namespace Brinelle.Game.OlderUi;

/// <summary>Zooms its object in steps, for buttons to call.</summary>
public sealed class ScaleableUI : Component
{
    public float increment = 0.1f;
    public float min = 0.5f;
    public float max = 2;

    [NamedSurface]
    public void ScaleUp() => Owner.LocalScale = new Vector3(MathF.Min(Owner.LocalScale.X + increment, max));

    [NamedSurface]
    public void ScaleDown() => Owner.LocalScale = new Vector3(MathF.Max(Owner.LocalScale.X - increment, min));
}
