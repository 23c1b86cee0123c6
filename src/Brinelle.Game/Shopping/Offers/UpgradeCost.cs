namespace Brinelle.Game.Shopping;

/// <summary>A row of a cost table. Row k is the upgrade from level k to level k + 1.</summary>
public class UpgradeCost
{
    public int minLevel;

    /// <summary>In the offer's currency.</summary>
    public int moneyCost;

    public string descriptionKey = "";
}
