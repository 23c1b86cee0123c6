namespace Brinelle.Engine.Tests.Scenes;

/// <summary>What a probe may ask of a component without naming its class.</summary>
public interface IGlow;
