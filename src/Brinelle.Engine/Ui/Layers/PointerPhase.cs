namespace Brinelle.Engine.Ui.Layers;

/// <summary>What the pointer did to a layer.</summary>
public enum PointerPhase
{
    /// <summary>It is on the layer or held by it. Sent in every frame, moved or not, since things move under it too.</summary>
    Move,
    Down,
    Up,
    Wheel,

    /// <summary>It is on another layer now, or on none.</summary>
    Leave,
}
