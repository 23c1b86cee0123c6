namespace Brinelle.Engine.Input;

/// <summary>The pointer's buttons. The primary one is the finger.</summary>
public enum PointerButton
{
    /// <summary>The left mouse button, or the finger on a touch screen.</summary>
    Primary,

    /// <summary>The right mouse button.</summary>
    Secondary,

    /// <summary>The wheel pressed as a button.</summary>
    Middle,
}
