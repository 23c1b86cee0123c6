namespace Brinelle.Engine.Ui;

/// <summary>A control that holds a value which the player can change.</summary>
public abstract class Field<T> : Element
{
    private T _value;

    protected Field(T initial, string styleClass)
    {
        _value = initial;
        Focusable = true;
        AddClass(styleClass);
    }

    /// <summary>The new value, whether the player or code set it. A <see cref="ChangeEvent{T}"/> follows.</summary>
    public event Action<T>? Changed;

    public T Value
    {
        get => _value;
        set
        {
            var old = _value;
            SetValueSilently(value);
            var current = _value;
            if (EqualityComparer<T>.Default.Equals(old, current))
                return;
            Changed?.Invoke(current);
            Send(new ChangeEvent<T>(old, current));
        }
    }

    public void SetValueSilently(T value)
    {
        _value = Accept(value);
        Show(_value);
    }

    /// <summary>The nearest value that the control can hold.</summary>
    protected virtual T Accept(T value) => value;

    protected abstract void Show(T value);
}
