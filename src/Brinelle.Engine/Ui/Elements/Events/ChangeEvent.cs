namespace Brinelle.Engine.Ui;

/// <summary>A field got a new value.</summary>
public sealed class ChangeEvent<T>(T old, T current) : UiEvent
{
    public T Old => old;

    public T New => current;
}
