namespace Brinelle.Engine.Networking;

/// <summary>How values of one type travel. <see cref="Wire"/> has the common ones.</summary>
public sealed record WireFormat<T>(Action<WireWriter, T> Write, Func<WireReader, T> Read);
