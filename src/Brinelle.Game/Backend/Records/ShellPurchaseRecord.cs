namespace Brinelle.Game.Backend;

/// <summary>A shop offer that the backend charged shells for, as it lists it: the receipt, the offer and the price.</summary>
public sealed class ShellPurchaseRecord
{
    public string id = "";
    public string offerId = "";
    public int amount;
}
