namespace Brinelle.Game.Decorating;

// PENDING
/// <summary>Places decorations.</summary>
public class DecorationPlacementZone : Component
{
    public static DecorationPlacementZone Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public DecorationPreview? preview { get; set; }
}
