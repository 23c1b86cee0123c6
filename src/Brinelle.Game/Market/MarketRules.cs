using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>How both of the market's lists match, search, sort and name their fish.</summary>
public static class MarketRules
{
    public const float PollSeconds = 60f;

    public static FishMarketRepository Repository => Infrastructure.Instance.FishMarketRepository;

    /// <summary>
    /// Every fish of the visited player, in all the aquariums that the visit loaded. A visitor is offered only these, so a
    /// listing made after the visit began is seen at the next visit.
    /// </summary>
    public static IEnumerable<FishData> VisitedFish =>
        SocialManager.Instance.visitedUserAquariums.SelectMany(aquarium => aquarium.fishDataList);

    /// <summary>
    /// Pairs each fish with its listing. A row needs a species and stands for one id, so other fish are left out; of two
    /// listings for one fish, the one still on offer counts.
    /// </summary>
    public static IEnumerable<(FishData Fish, PublicationDTO? Listing)> Match(
        IEnumerable<FishData> fish, List<PublicationDTO> publications, bool onlyListed)
    {
        var listings = publications
            .OrderBy(publication => !string.IsNullOrEmpty(publication.buyerId))
            .ToLookup(publication => publication.fishForSale?.id);
        return fish
            .Where(record => record.Species is not null)
            .DistinctBy(record => record.Id)
            .Select(record => (Fish: record, Listing: listings[$"{record.Id}"].FirstOrDefault()))
            .Where(match => match.Listing is not null || !onlyListed);
    }

    /// <summary>
    /// The ids of the listed fish that have left the shown own aquarium, sold or stored, while the server's answer that
    /// would rebuild the list may still be slow to come; none while no own aquarium is shown.
    /// </summary>
    public static HashSet<Guid> Departed(IEnumerable<FishData> listed)
    {
        if (GameController.Instance.OrNull()?.selectedAquarium is not { } tank)
            return [];

        var present = tank.instantiatedFish.Select(live => live.FishData.Id).ToHashSet();
        return [.. listed.Select(fish => fish.Id).Where(id => !present.Contains(id))];
    }

    public static void MarkForSale(IEnumerable<Fish>? liveFish, HashSet<FishData> published)
    {
        foreach (var fish in liveFish ?? [])
            fish.SetForSale(published.Contains(fish.FishData));
    }

    /// <summary>A listing's price on a row: whole shells, cut as the purchase cuts them, in groups of three digits.</summary>
    public static string WholeShells(float salePrice) => ((int)salePrice).FormatNumber();

    public static string NameOf(FishData fish) =>
        string.IsNullOrEmpty(fish.givenName) ? fish.Species?.Name ?? "" : fish.givenName;

    public static List<FishData> Search(List<FishData> fish, string? query) => string.IsNullOrWhiteSpace(query)
        ? [.. fish]
        : fish.FindAll(record => NameOf(record).Contains(query, StringComparison.OrdinalIgnoreCase));

    public static bool IsSortChoice(int index) => index is >= 0 and < (int)MarketOrder.Maturity;

    /// <summary>Ties go by species, and beyond that keep their order.</summary>
    public static List<T> Sorted<T>(IEnumerable<T> rows, MarketOrder order, bool ascending) where T : IMarketRow
    {
        var filled = rows.Where(row => row.Shown is { selectedFish: not null, selectedFishType: not null });
        return [.. ascending ? filled.OrderBy(Key) : filled.OrderByDescending(Key)];

        (float, Guid) Key(T row) => (ValueOf(row.Shown, row.Shown.selectedFish!, order), row.Shown.selectedFish!.FishTypeId);
    }

    public static string UniquePrefix(FishData fish) => fish.variant == FishData.UniqueVariant
        ? $"<color=#ea323c>{Localization.TextOrKey("ui_fishrarity_unique")} </color>"
        : "";

    public static string MaturityKey(float grownRatio) => grownRatio == 1f ? "ui_fishlistentry_adult" : "ui_fishlistentry_baby";

    public static string ActionKey(bool isMine, bool isPublished) =>
        !isMine ? "ui_actionbutton_buy" : isPublished ? "ui_actionbutton_unpublish" : "ui_actionbutton_publish";

    public static void LogLoadFailure(string error) => Log.Error("Failed to load publications: " + error);

    private static float ValueOf(MarketRowFish row, FishData fish, MarketOrder order) => order switch
    {
        MarketOrder.Rarity => fish.totalRarity,
        MarketOrder.HourlyIncome => row.HourlyIncome,
        MarketOrder.SellPrice => row.ShopSalePrice,
        MarketOrder.TotalGenetics => fish.genetics.totalGenetics,
        MarketOrder.Size => fish.genetics.size,
        MarketOrder.Fertility => fish.genetics.fertility,
        MarketOrder.Fortune => fish.genetics.fortune,
        _ => row.GrownRatio,
    };
}
