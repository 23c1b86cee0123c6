namespace Brinelle.Game.Saving;

/// <summary>
/// What may keep the store from writing for a while: the cloud save, while the player chooses between two saves. It hands
/// itself to <see cref="SaveSystem.Hold"/> as it is created.
/// </summary>
public interface ISaveHold : IMortal
{
    bool HoldsWrites { get; }
}
