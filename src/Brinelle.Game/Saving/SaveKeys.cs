namespace Brinelle.Game.Saving;

/// <summary>The keys of the records that the repositories keep, for the few others who read or write them whole.</summary>
public static class SaveKeys
{
    public const string Player = "player";
    public const string UserToken = "userToken";
    public const string AquariumList = "AquariumKeys";
    public const string AquariumPrefix = "Aquarium_";
    public const string Inventory = "Inventory";
    public const string InventorySlots = "Inventory_Slots_Count";
    public const string Decorations = "Decoration_Inventory";
    public const string Storage = "StorageData";
    public const string StorageLevel = "StorageLevel";

    public static string Aquarium(Guid id) => AquariumPrefix + id;
}
