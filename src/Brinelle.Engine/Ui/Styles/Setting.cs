namespace Brinelle.Engine.Ui;

/// <summary>A value given to one property.</summary>
internal readonly record struct Setting(StyleProperty Property, StyleValue Value);
