namespace Brinelle.Engine.Ui.Layers;

/// <summary>One pointer event for a layer, in window pixels from the top left.</summary>
public readonly record struct PointerInput(PointerPhase Phase, Vector2 Point)
{
    /// <summary>The move since the last frame; y points down.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>The button that went down or up; the primary one in the other phases.</summary>
    public PointerButton Button { get; init; }

    /// <summary>Notches; positive is away from the user.</summary>
    public float Wheel { get; init; }

    /// <summary>False when the layer only holds the pointer while another layer, or nothing, is under it.</summary>
    public bool IsOverLayer { get; init; }
}
