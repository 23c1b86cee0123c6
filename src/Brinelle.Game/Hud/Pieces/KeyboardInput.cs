namespace Brinelle.Game.Hud;

/// <summary>The place of keyboard shortcuts. Scenes may carry it; in this build it does nothing.</summary>
public sealed class KeyboardInput : Component;
