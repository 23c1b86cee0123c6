namespace Brinelle.Engine.Ui.Layers;

/// <summary>What the pointer did to a layer.</summary>
public enum PointerPhase
{
    /// <summary>It is on the layer or held by it. Sent in every frame, moved or not, since things move under it too.</summary>
    Move,

    /// <summary>A button went down, with the layer under the pointer or holding it.</summary>
    Down,

    /// <summary>A button came up. The layer that the press began on hears it, wherever the pointer is now.</summary>
    Up,

    /// <summary>The wheel turned, with the layer under the pointer or holding it.</summary>
    Wheel,

    /// <summary>It is on another layer now, or on none.</summary>
    Leave,
}
