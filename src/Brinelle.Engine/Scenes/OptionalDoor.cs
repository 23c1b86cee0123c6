namespace Brinelle.Engine.Scenes;

/// <summary>
/// A door onto a part that may not be there, such as a manager that only one scene holds: its callers get null and say
/// what they do without it. A filler that has been destroyed counts as none.
/// </summary>
public sealed class OptionalDoor<T>(string name, string filler) : DoorFilling<T>(name, filler) where T : class
{
    /// <summary>What is behind the door, or null.</summary>
    public T? Current => Look();
}
