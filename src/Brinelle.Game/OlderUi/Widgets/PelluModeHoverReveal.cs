namespace Brinelle.Game.OlderUi;

/// <summary>Marks a control that the desktop's small-window mode reveals on hover. It does nothing in this edition.</summary>
public sealed class PelluModeHoverReveal : Component;
