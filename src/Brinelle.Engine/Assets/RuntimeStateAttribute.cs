namespace Brinelle.Engine.Assets;

/// <summary>Marks a public field that is not content: files cannot set it and copies do not inherit it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeStateAttribute : Attribute;
