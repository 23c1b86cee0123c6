namespace Brinelle.Engine.Ui;

/// <summary>A field got a new value.</summary>
public sealed class ChangeEvent<T>(T old, T current) : UiEvent
{
    /// <summary>The value before the change.</summary>
    public T Old => old;

    /// <summary>The value after the change.</summary>
    public T New => current;
}
