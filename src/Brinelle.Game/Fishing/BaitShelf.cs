using Brinelle.Game.Items;

namespace Brinelle.Game.Fishing;

/// <summary>
/// The baits that a trip offers and how the picker steps through them: the default bait first, with one unit of its own
/// that lies in no slot, then each kind that the player holds, in catalogue order.
/// </summary>
public static class BaitShelf
{
    /// <summary>Fills the shelf anew from the catalogue's kinds and the bait items in the bag.</summary>
    public static void Fill(OrderedDictionary<BaitItemType, List<InventoryItem>> shelf, BaitItemType defaultBait,
        IEnumerable<BaitItemType> kinds, List<InventoryItem> owned)
    {
        shelf.Clear();
        shelf[defaultBait] = [InventoryItem.Of(defaultBait)];
        foreach (var kind in kinds.Where(kind => !kind.Is(defaultBait)))
        {
            if (owned.FindAll(item => kind.Is(item.InventoryItemType)) is { Count: > 0 } items)
                shelf[kind] = items;
        }
    }

    /// <summary>The place that a step forward (+1) or back (-1) leads to, wrapping round at both ends.</summary>
    public static int Step(int index, int direction, int count) => (index + count + direction) % count;

    /// <summary>The default bait never runs out; another kind lasts while the player has some of it.</summary>
    public static bool HasBait(bool isOffered, bool isDefault, int amount) => isOffered && (isDefault || amount > 0);

    /// <summary>A bait that is never used up shows no number; one that is not offered shows 0.</summary>
    public static string CountText(bool isOffered, bool isConsumable, int amount) =>
        isOffered && !isConsumable ? "" : amount.ToString(CultureInfo.InvariantCulture);
}
