namespace Brinelle.Game.Shopping;

/// <summary>What the shop gives for a decoration.</summary>
public class DecorationSalePrice
{
    /// <summary>A label for whoever edits the list.</summary>
    public string name = "";

    public string decorationTypeId = "";
    public int salePrice;
}
