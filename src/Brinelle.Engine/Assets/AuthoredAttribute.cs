namespace Brinelle.Engine.Assets;

/// <summary>Makes a private field or a property content, as public fields are by themselves.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
