namespace Brinelle.Engine.Ui;

/// <summary>Something the pointer did. There is only one pointer.</summary>
public abstract class PointerEvent : UiEvent
{
    /// <summary>In panel points.</summary>
    public Vector2 Position { get; init; }

    /// <summary>From the top left corner of the element whose handler is running.</summary>
    public Vector2 LocalPosition => Current.PanelToLocal(Position);

    /// <summary>The button that went down or up; a move always gives the primary one.</summary>
    public PointerButton Button { get; init; }
}
