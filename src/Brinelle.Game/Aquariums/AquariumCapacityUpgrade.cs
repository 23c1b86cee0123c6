namespace Brinelle.Game.Aquariums;

/// <summary>One step of the capacity ladder.</summary>
public class AquariumCapacityUpgrade
{
    public int moneyCost;
    public int newCapacity;
}
