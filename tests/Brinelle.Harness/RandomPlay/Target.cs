namespace Brinelle.Harness.RandomPlay;

/// <summary>Something that a press would reach right now. The rows of a list share one name.</summary>
internal readonly record struct Target(string Name, Vector2 Point, bool TakesText = false);
