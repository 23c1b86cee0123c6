namespace Brinelle.Engine.Ui;

/// <summary>A control that holds a value which the player can change.</summary>
public abstract class Field<T> : Element
{
    private T _value;

    /// <summary>A focusable field that starts at a value and carries the class that the control sheet dresses it by.</summary>
    protected Field(T initial, string styleClass)
    {
        _value = initial;
        Focusable = true;
        AddClass(styleClass);
    }

    /// <summary>The new value, whether the player or code set it. A <see cref="ChangeEvent{T}"/> follows.</summary>
    public event Action<T>? Changed;

    /// <summary>
    /// The value that the field holds. Setting another one raises <see cref="Changed"/> and sends a <see cref="ChangeEvent{T}"/>.
    /// </summary>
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

    /// <summary>Sets the value, as the field accepts it, and shows it, but tells no one: for showing a stored setting.</summary>
    public void SetValueSilently(T value)
    {
        _value = Accept(value);
        Show(_value);
    }

    /// <summary>The nearest value that the control can hold.</summary>
    protected virtual T Accept(T value) => value;

    /// <summary>Brings the field's looks in line with a value that it now holds.</summary>
    protected abstract void Show(T value);
}
