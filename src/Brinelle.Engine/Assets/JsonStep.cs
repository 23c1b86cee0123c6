namespace Brinelle.Engine.Assets;

/// <summary>One step from a JSON value to one inside it: a property's name, or else an item's index.</summary>
internal readonly record struct JsonStep(string? Name, int Index);
