namespace Brinelle.Engine.Ui;

/// <summary>The target got the keyboard.</summary>
public sealed class FocusInEvent : UiEvent;
