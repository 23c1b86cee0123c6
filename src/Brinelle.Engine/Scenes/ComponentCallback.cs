namespace Brinelle.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum ComponentCallback
{
    Created,
    Enabled,
    Started,
    FixedStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    FocusLost,
    FocusGained,
    Quit,
}
