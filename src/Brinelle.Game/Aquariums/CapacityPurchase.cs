namespace Brinelle.Game.Aquariums;

/// <summary>Buying an aquarium's next capacity level: its price is paid first, and only then is the level raised.</summary>
public static class CapacityPurchase
{
    /// <summary>How a purchase ended.</summary>
    public enum Outcome
    {
        /// <summary>The ladder has no higher step; nothing is charged.</summary>
        AtTop,
        CannotAfford,
        Upgraded,

        /// <summary>Upgraded to the ladder's last step.</summary>
        ReachedTop,
    }

    /// <summary>Charges the next step's price and raises the level; the caller saves the record.</summary>
    /// <param name="trySpend">Takes an amount of coins from the purse; false when it holds too little.</param>
    public static Outcome Buy(AquariumData record, AquariumCapacityConfig capacity, Func<int, bool> trySpend)
    {
        if (AquariumRoster.NextStep(record, capacity) is not { } step)
            return Outcome.AtTop;

        if (!trySpend(capacity.upgrades[step].moneyCost))
            return Outcome.CannotAfford;

        record.capacityLevel = step + 1;
        return AquariumRoster.IsAtTop(record, capacity) ? Outcome.ReachedTop : Outcome.Upgraded;
    }
}
