namespace Brinelle.Game.Shopping;

// PENDING
/// <summary>Something of the player's that has levels.</summary>
public abstract class UpgradeablePlayerPropertyType : GUIDScriptableObject
{
    public abstract void Upgrade();
}
