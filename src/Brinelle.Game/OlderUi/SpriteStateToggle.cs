namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>An on/off switch shown by a sprite.</summary>
public class SpriteStateToggle : Component
{
    public bool IsOn { get; private set; }

    public void SetIsOn(bool value) => IsOn = value;
}
