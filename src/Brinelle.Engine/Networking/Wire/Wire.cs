namespace Brinelle.Engine.Networking;

/// <summary>The formats of the common arguments and synced fields.</summary>
public static class Wire
{
    /// <summary>A text, or null.</summary>
    public static WireFormat<string?> Text => new((writer, text) => writer.WriteText(text), reader => reader.ReadText());

    /// <summary>A point or a direction in the scene.</summary>
    public static WireFormat<Vector3> Vector =>
        new((writer, vector) => writer.WriteVector(vector), reader => reader.ReadVector());

    /// <summary>A peer that sends more than the limit is dropped.</summary>
    public static WireFormat<byte[]?> BytesUpTo(int limit) =>
        new((writer, bytes) => writer.WriteBytes(bytes), reader => reader.ReadBytes(limit));

    /// <summary>Several values as one argument.</summary>
    public static WireFormat<T> Of<T>() where T : IMessage<T> => new((writer, value) => value.Write(writer), T.Read);

    internal static WireFormat<ValueTuple> Nothing => new((_, _) => { }, _ => default);
}
