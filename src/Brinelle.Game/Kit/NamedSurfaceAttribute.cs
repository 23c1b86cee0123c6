namespace Brinelle.Game.Kit;

/// <summary>
/// Marks a public member that no code of the game calls, kept on purpose: it belongs to the game's named surface, which
/// content binds by name, tests and tools drive, or later callers are meant to use. Remove it only with that use.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property, Inherited = false)]
public sealed class NamedSurfaceAttribute : Attribute;
