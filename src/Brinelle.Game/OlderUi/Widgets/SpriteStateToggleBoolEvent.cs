namespace Brinelle.Game.OlderUi;

/// <summary>The signal that carries a <see cref="SpriteStateToggle"/>'s new state.</summary>
public sealed class SpriteStateToggleBoolEvent : Signal<bool>, IContentValue<SpriteStateToggleBoolEvent>
{
    static SpriteStateToggleBoolEvent IContentValue<SpriteStateToggleBoolEvent>.Read(ContentNode node) =>
        new() { Calls = Read(node).Calls };
}
