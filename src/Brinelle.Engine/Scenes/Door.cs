namespace Brinelle.Engine.Scenes;

/// <summary>
/// How a lower part of the game reaches a higher one that it may not name, where that part must be there. Start-up
/// fills it; a use before then, or once its filler has been destroyed, is an error that names the door and its filler,
/// in place of a bare null or a call into a destroyed object. Kept in a static, it is emptied between tests with the rest.
/// </summary>
public sealed class Door<T>(string name, string filler) : DoorFilling<T>(name, filler) where T : class
{
    /// <summary>What is behind the door; it is there, or this throws.</summary>
    public T Open => Look() ?? throw new InvalidOperationException(WhyEmpty() + ".");
}
