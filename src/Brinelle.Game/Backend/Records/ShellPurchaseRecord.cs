namespace Brinelle.Game.Backend;

/// <summary>A shop offer that the backend charged shells for, as it lists it: the receipt, the offer and the price.</summary>
public sealed class ShellPurchaseRecord
{
    public string id = "";
    public string offerId = "";
    public int amount;

    /// <summary>
    /// False while no save has been said to hold it. A backend that does not tell counts as saying yes, so that nothing
    /// it lists is delivered a second time.
    /// </summary>
    public bool delivered = true;
}
