namespace Brinelle.Game.Fishing;

/// <summary>The little figure aboard, who turns to face the bobber and otherwise looks to the side.</summary>
public class Angler : Component
{
    private const float TurnSharpness = 10f;

    public SceneObject rodTip = null!;

    private Quaternion _atRest;

    /// <summary>The point on the water that is being fished; none while the line is in.</summary>
    public Vector3? Watching { get; set; }

    protected override void OnCreated() => _atRest = Owner.LocalRotation;

    protected override void OnFrame()
    {
        var facing = Watching is { } point && Owner.Parent is { } hull
            ? Quaternion.LookRotation(hull.ToLocalDirection(point - Owner.Position) with { Y = 0f })
            : _atRest;
        Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, facing, 1f - MathF.Exp(-TurnSharpness * Time.Delta));
    }
}
