namespace Brinelle.Game.Shopping;

/// <summary>A property whose levels the shop sells. Each kind says what one more level does.</summary>
public abstract class UpgradeablePlayerPropertyType : PlayerPropertyType;
