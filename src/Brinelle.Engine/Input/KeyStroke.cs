namespace Brinelle.Engine.Input;

/// <summary>
/// A key going down or repeating, or a typed character (then <see cref="Key"/> is none), with the modifiers held.
/// </summary>
public readonly record struct KeyStroke(Key Key, string? Text = null, bool Shift = false, bool Control = false);
