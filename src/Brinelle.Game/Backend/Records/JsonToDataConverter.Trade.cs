namespace Brinelle.Game.Backend;

public static partial class JsonToDataConverter
{
    /// <summary>A fish offered on the player market.</summary>
    public sealed class PublicationDTO
    {
        public string id = "";
        public FishDTO? fishForSale;
        public string? sellerId;
        public string? buyerId;
        public float salePrice;
    }

    /// <summary>The request to offer a fish.</summary>
    public sealed class NewPublicationDTO
    {
        public string fishForSaleId = "";
        public int salePrice;
    }

    /// <summary>Wraps a reply that is a bare array of publications.</summary>
    public sealed class PublicationListDTO
    {
        public List<PublicationDTO>? publications;
    }

    /// <summary>Wraps a reply that is a bare array of shop offer ids.</summary>
    public sealed class ShopItemIdsWrapper
    {
        public List<string>? ids;
    }

    /// <summary>An inventory, as the backend sends it.</summary>
    public sealed class InventoryDTO
    {
        public string? id;
        public List<InventoryItemDTO>? inventoryItemDataList;
    }

    /// <summary>One stack of an <see cref="InventoryDTO"/>.</summary>
    public sealed class InventoryItemDTO
    {
        public string? id;
        public int amount;
        public string? typeId;
    }
}
