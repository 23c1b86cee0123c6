namespace Brinelle.Engine.Networking;

/// <summary>A value that knows its own network form. As a session message it is told from others by its type's name.</summary>
public interface IMessage<TSelf> where TSelf : IMessage<TSelf>
{
    /// <summary>Reads a value in the order that <see cref="Write"/> put it.</summary>
    static abstract TSelf Read(WireReader reader);

    /// <summary>Writes the value's parts, which <see cref="Read"/> takes out again in the same order.</summary>
    void Write(WireWriter writer);
}
