namespace Brinelle.Engine.Networking;

/// <summary>A value that knows its own network form. As a session message it is told from others by its type's name.</summary>
public interface IMessage<TSelf> where TSelf : IMessage<TSelf>
{
    static abstract TSelf Read(WireReader reader);

    void Write(WireWriter writer);
}
