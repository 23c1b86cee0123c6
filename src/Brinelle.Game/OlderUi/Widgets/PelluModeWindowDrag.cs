namespace Brinelle.Game.OlderUi;

/// <summary>The grip of the desktop's small-window mode. In this edition it only swallows presses.</summary>
public sealed class PelluModeWindowDrag : Component, IPressTarget;
