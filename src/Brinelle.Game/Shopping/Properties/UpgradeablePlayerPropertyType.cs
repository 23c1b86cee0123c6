namespace Brinelle.Game.Shopping;

/// <summary>A property whose levels the shop sells. Each kind says what one more level does.</summary>
public class UpgradeablePlayerPropertyType : PlayerPropertyType
{
    public override void Upgrade() => throw new NotImplementedException($"{this} does not say how it is upgraded.");
}
