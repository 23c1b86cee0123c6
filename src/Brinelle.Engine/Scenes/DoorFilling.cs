namespace Brinelle.Engine.Scenes;

/// <summary>
/// What a door holds: the thing itself, or how to find the copy that holds a place at each use. A destroyed object is
/// not behind the door any more, so neither kind of door hands one out.
/// </summary>
/// <param name="name">How the code writes the door, as in "PanelDoor.Instance".</param>
/// <param name="filler">Who fills it, as a reader of the error would look for it.</param>
public abstract class DoorFilling<T>(string name, string filler) where T : class
{
    private Func<T?>? _find;

    /// <summary>Something fills the door, though what it finds may be gone.</summary>
    public bool IsFilled => _find is not null;

    /// <summary>Holds this one from now on.</summary>
    public void Fill(T value) => _find = () => value;

    /// <summary>Asks afresh at each use, for a door onto whichever copy holds a place just then.</summary>
    public void Follow(Func<T?> find) => _find = find;

    /// <summary>What is behind the door, or null.</summary>
    protected T? Look()
    {
        var found = _find?.Invoke();
        return found is IMortal { IsDestroyed: true } ? null : found;
    }

    /// <summary>Why nothing is behind the door, in words that name it and its filler; worked out only when it fails.</summary>
    protected string WhyEmpty()
    {
        if (_find is null)
            return $"{name} was used before {filler} filled it";

        return _find() is null
            ? $"{name} was used while there is no {filler}"
            : $"{name} was used after its {filler} was destroyed";
    }
}
