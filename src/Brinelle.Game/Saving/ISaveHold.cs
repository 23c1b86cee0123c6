namespace Brinelle.Game.Saving;

/// <summary>
/// What may keep the store from writing for a while: the cloud save, while the player chooses between two saves. Start-up has
/// <see cref="SaveSystem.Hold"/> follow it.
/// </summary>
public interface ISaveHold : IMortal
{
    bool HoldsWrites { get; }
}
