namespace Brinelle.Game.Hud;

/// <summary>Marks an input field of the older canvas. Scenes may carry it; in this build it does nothing.</summary>
public sealed class InputFieldExtension : Component;
