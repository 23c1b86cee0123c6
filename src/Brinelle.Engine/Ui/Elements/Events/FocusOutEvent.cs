namespace Brinelle.Engine.Ui;

/// <summary>The target lost the keyboard.</summary>
public sealed class FocusOutEvent : UiEvent;
