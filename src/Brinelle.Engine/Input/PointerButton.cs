namespace Brinelle.Engine.Input;

/// <summary>The pointer's buttons. The primary one is the finger.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}
