namespace Brinelle.Engine.Services;

/// <summary>
/// Marks a static field, or all those of a class, as holding no state of a running game: a cache of fonts or parsed
/// files, say. The test harness leaves these alone when it returns every other static to its first value.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
