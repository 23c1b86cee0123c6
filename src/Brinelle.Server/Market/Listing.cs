namespace Brinelle.Server.Market;

/// <summary>A fish offered for shells.</summary>
/// <param name="BuyerId">Null while it is for sale.</param>
public sealed record Listing(string Id, FishRecord FishForSale, string SellerId, string? BuyerId, int SalePrice);
