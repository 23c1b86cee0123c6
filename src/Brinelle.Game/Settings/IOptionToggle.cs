namespace Brinelle.Game.Settings;

/// <summary>A switch on a screen that shows whether one of the player's options is on.</summary>
public interface IOptionToggle
{
    void SetIsOn(bool value);
}
