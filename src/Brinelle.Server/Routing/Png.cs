namespace Brinelle.Server.Routing;

/// <summary>A reply that is a picture.</summary>
public sealed record Png(byte[] Bytes);
