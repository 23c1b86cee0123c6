/*
 * Builds the rows of a fish list and the totals beside it. InAquarium or InStorage wraps the fish
 * as FishListItem, Filter narrows them, and Sort orders the rows made from them by a key from
 * SortKey. The count texts and the income are worked out from the managers at each call, so a view
 * has to ask again after a change. FollowCount tells it when.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Social;

using static Brinelle.Game.Creatures.Ui.FishTexts;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>Which fish a list shows, in what order and with what totals: the rules that both fish lists follow.</summary>
public static class FishListing
{
    public const string KeyTotalIncome = "ui_fishlistincome";
    public const string KeyTotalCount = "ui_fishlistamount";
    public const string KeyStorageCount = "ui_fishliststorageamount";

    public static Aquarium? VisitedAquarium => SocialManager.Instance.OrNull()?.selectedAquarium.OrNull();
    /// <summary>
    /// The player's own tank wins; the visited one counts only when no own tank is selected.
    /// </summary>
    public static Aquarium? ShownAquarium => FishActions.OwnAquarium ?? VisitedAquarium;

    public static List<FishListItem> InAquarium() => ShownAquarium?.instantiatedFish.ConvertAll(FishListItem.Of) ?? [];

    /// <summary>
    /// The null instance marks the fish as stored, which is what sends a sale or a move down the
    /// storage path in FishActions.
    /// </summary>
    public static List<FishListItem> InStorage() =>
        StorageSystem.Instance.OrNull()?.StoredFish.ConvertAll(stored => new FishListItem(stored.data, stored.type, null)) ?? [];

    /// <summary>
    /// A fish is tested against one flag only, the one for its age, so setting both hides every
    /// fish. The search sees the display name: a fish with a given name is not found by its
    /// species.
    /// </summary>
    public static List<FishListItem> Filter(List<FishListItem> items, bool hideBaby, bool hideAdult,
        string? query) => items.FindAll(
        fish => !(fish.IsAdult ? hideAdult : hideBaby)
            && (string.IsNullOrWhiteSpace(query) || fish.DisplayName.Contains(query, StringComparison.OrdinalIgnoreCase)));

    /// <summary>
    /// The index is the number of a FishOrder, so 0 is Rarity and 6 is Fortune. Any other index
    /// gives null, which the caller must handle because Sort needs a key.
    /// </summary>
    public static Func<FishListItem, float>? SortKey(int index) => (FishOrder)index switch
    {
        FishOrder.Rarity => fish => fish.data.totalRarity,
        FishOrder.HourlyIncome => fish => fish.HourlyIncomeAmount,
        FishOrder.SellPrice => fish => fish.CurrentShopSalePrice,
        FishOrder.TotalGenetics => fish => fish.data.genetics.totalGenetics,
        FishOrder.Size => fish => fish.data.genetics.size,
        FishOrder.Fertility => fish => fish.data.genetics.fertility,
        FishOrder.Fortune => fish => fish.data.genetics.fortune,
        _ => null,
    };

    /// <summary>Ties go by species, so that like stays with like; rows that are still equal keep their order.</summary>
    public static List<T> Sort<T>(IEnumerable<T> rows, Func<FishListItem, float> key, bool ascending) where T : IFishRow
    {
        // Rows without a fish are left out of the result, and Rank relies on that.
        var bound = rows.Where(row => row.selectedFish is not null);
        // Descending reverses the species order too: keys 3A, 5A, 5B come back as 5B, 5A, 3A. Both
        // LINQ sorts are stable.
        return [.. ascending ? bound.OrderBy(Rank) : bound.OrderByDescending(Rank)];

        (float, Guid) Rank(T row) => (key(row.selectedFish!), row.selectedFish!.type.Id);
    }

    public static string StorageCount(string key = KeyStorageCount)
    {
        var storage = StorageSystem.Instance.OrNull();
        return $"{Localized(key)} {storage?.StoredFish.Count ?? 0}/{storage?.StorageCapacity ?? 0}";
    }

    public static string AquariumCount(string key = KeyTotalCount)
    {
        if (ShownAquarium is not { } tank)
            return Localized(key) + " 0/0";

        // The saved list is preferred to the live objects, which count only when the tank has no
        // such list.
        var count = tank.data?.fishDataList?.Count ?? tank.instantiatedFish.Count;
        return $"{Localized(key)} {count}/{GameController.Instance.GetCapacityFromAquariumLevel(tank.data?.capacityLevel ?? 0)}";
    }

    /// <summary>Only the fully grown count.</summary>
    public static float HourlyIncome(Aquarium? tank) =>
        tank?.instantiatedFish.Where(fish => fish.GrownRatio >= 1f).Sum(fish => fish.HourlyIncomeAmount) ?? 0f;

    /// <summary>Listens to all that changes the number of fish, and returns the way to stop.</summary>
    public static Action FollowCount(Action onChange)
    {
        // The managers are captured, so stopping detaches from the same objects that were joined.
        // One that is missing now is not followed later.
        var game = GameController.Instance.OrNull();
        var breeding = BreedingManager.Instance.OrNull();
        Action<object> onFish = _ => onChange();
        // Going through Invoke makes a delegate of the event's exact type. Assigning onFish
        // directly would keep it an Action<object>, and combining delegates of different types
        // throws.
        Action<FishData> onRecord = onFish.Invoke;
        Action<Fish> onLiveFish = onFish.Invoke;
        game?.onFishCountChanged += onChange;
        game?.onFishAdded += onRecord;
        game?.onFishHatch += onLiveFish;
        game?.onBreedOffspring += onLiveFish;
        breeding?.onEndBreed += onChange;
        // The caller must keep this action and run it when the view goes, or the managers go on
        // calling onChange.
        return () =>
        {
            game?.onFishCountChanged -= onChange;
            game?.onFishAdded -= onRecord;
            game?.onFishHatch -= onLiveFish;
            game?.onBreedOffspring -= onLiveFish;
            breeding?.onEndBreed -= onChange;
        };
    }
}
