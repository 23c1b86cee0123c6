namespace Brinelle.Engine.Assets;

/// <summary>
/// A type with a JSON form of its own. When it is also a content file, a text is the path and the rest comes here.
/// </summary>
public interface IContentValue<out TSelf> where TSelf : IContentValue<TSelf>
{
    /// <summary>Makes the value from its JSON form, or throws the node's own fault.</summary>
    static abstract TSelf Read(ContentNode node);
}
