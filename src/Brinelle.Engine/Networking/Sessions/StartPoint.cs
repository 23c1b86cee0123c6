namespace Brinelle.Engine.Networking;

/// <summary>Marks a place where a joining player may appear.</summary>
public sealed class StartPoint : Component;
