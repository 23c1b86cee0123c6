namespace Brinelle.Engine.Assets;

/// <summary>Marks a reference that content may leave out. A single file says the same by setting it to null.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalAttribute : Attribute;
