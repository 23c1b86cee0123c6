/*
 * Loads the listings of the shown aquarium, or of the visited host, and keeps one row per fish.
 * LoadFishList sends a numbered request; its answer goes through TakeFish, which refills _allFish,
 * publishedFish and _publications, and then through SearchFishList to UpdateList, which reconciles
 * the rows by fish id. Searching only hides rows, so _rows covers hidden fish too. Purchases and
 * departures edit the same collections directly, without waiting for a reload.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures;
using Brinelle.Game.Social;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market.Ui;

// Loading the listings, and keeping one row for each fish of the view.
public sealed partial class MarketPanelUITK
{
    private readonly List<FishData> _allFish = [];
    private readonly Dictionary<FishData, PublicationDTO> _publications = [];
    /// <summary>
    /// Keyed by the fish record, so when a reload brings a new record for the same fish, Rekey has
    /// to move its row.
    /// </summary>
    private readonly Dictionary<FishData, MarketListingRowUITK> _rows = [];

    [Authored] private UiLayout? _rowTemplate;

    [Authored]
    private Color[] _rarityColors =
        [Rgb(101, 115, 146), Rgb(51, 152, 75), Rgb(0, 152, 220), Rgb(122, 9, 250), Rgb(255, 162, 20)];

    private Element? _list;
    /// <summary>
    /// Number of the latest load; an answer carrying a lower number is dropped.
    /// </summary>
    private int _fishListRequest;

    public event Action<List<PublicationDTO>>? OnVisitMarketListLoaded;

    public HashSet<FishData> publishedFish { get; } = [];

    /// <summary>Reloads the current view. For an aquarium that is only posing for its thumbnail, empties the list.</summary>
    public void LoadFishList(bool selectedForThumbnail)
    {
        // Counted up before the branches, so emptying the list also cancels a pending load: if
        // request 4 is unanswered and a thumbnail pose makes this 5, the answer to 4 no longer
        // matches and cannot refill the list.
        var request = ++_fishListRequest;
        if (selectedForThumbnail)
        {
            _rows.Clear();
            _list?.ClearChildren();
        }
        else if (Game.selectedAquarium is { } aquarium)
        {
            MarketRules.Repository.GetUnclaimedPublications(
                publications => FillOwnView(request, aquarium, publications), MarketRules.LogLoadFailure);
        }
        else if (Social is { selectedAquarium: not null, visitedUser: { } host })
        {
            MarketRules.Repository.GetUnsoldPublicationsBySellerId(
                host.visitedUserId, publications => FillVisitedView(request, host, publications), MarketRules.LogLoadFailure);
        }
    }

    private static Color Rgb(byte red, byte green, byte blue) => new Color32(red, green, blue, byte.MaxValue);

    private void Reload() => LoadFishList(selectedForThumbnail: false);

    private void FillOwnView(int request, Aquarium aquarium, List<PublicationDTO> publications)
    {
        // The answer comes later, when the panel may be gone, a newer load may have started or
        // another aquarium may be shown. Filling the list then would mix one tank's fish with
        // another's listings.
        if (this.IsGone() || request != _fishListRequest || aquarium != Game.selectedAquarium)
            return;

        // At home unlisted fish stay in the list, because the player may put them up for sale; a
        // visitor gets only the listed ones.
        TakeFish(aquarium.instantiatedFish.Select(live => live.FishData), publications, onlyListed: false);
        MarketRules.MarkForSale(aquarium.instantiatedFish, publishedFish);
        SearchFishList(_query);
    }

    private void FillVisitedView(int request, FriendData host, List<PublicationDTO> publications)
    {
        if (this.IsGone() || request != _fishListRequest || host != Social.visitedUser)
            return;

        TakeFish(MarketRules.VisitedFish, publications, onlyListed: true);
        MarkVisitedFish();
        SearchFishList(_query);
        // Raised last, so listeners find the collections and rows already filled.
        OnVisitMarketListLoaded?.Invoke(publications);
    }

    private void TakeFish(IEnumerable<FishData> candidates, List<PublicationDTO> publications, bool onlyListed)
    {
        _allFish.Clear();
        publishedFish.Clear();
        _publications.Clear();
        foreach (var (fish, listing) in MarketRules.Match(candidates, publications, onlyListed))
        {
            _allFish.Add(fish);
            // A fish without a listing goes into _allFish only; publishedFish and _publications
            // gain their entries together.
            if (listing is null)
                continue;

            publishedFish.Add(fish);
            _publications[fish] = listing;
        }
    }

    private void MarkVisitedFish() => MarketRules.MarkForSale(Social.selectedAquarium?.instantiatedFish, publishedFish);

    private void UpdateList(List<FishData> fishToShow)
    {
        var ids = _allFish.Select(fish => fish.Id).ToHashSet();
        // ToList copies the keys first, because RemoveRow changes _rows during the loop.
        foreach (var gone in _rows.Keys.Where(fish => !ids.Contains(fish.Id)).ToList())
            RemoveRow(gone);

        // ToDictionary throws on a repeated key, so _rows must never hold two records with one id.
        // Rekey keeps to this by removing the old key before adding the new one.
        var keysById = _rows.Keys.ToDictionary(fish => fish.Id);
        var isMine = Game.selectedAquarium is not null;
        foreach (var fish in _allFish)
        {
            var row = keysById.TryGetValue(fish.Id, out var key) ? Rekey(key, fish) : CreateRow(fish);
            var isListed = publishedFish.Contains(fish);
            row?.SetData(isListed ? _publications.GetValueOrDefault(fish) : null, fish, isListed, isMine);
            // A fish that misses the search keeps its row, only hidden, so changing the query
            // needs no new rows.
            row?.Root.SetDisplayed(fishToShow.Contains(fish));
        }

        ExplainEmptyList(fishToShow.Count);
    }

    private void ExplainEmptyList(int shownRows)
    {
        var note = Find<LocalizedLabel>("market-empty");
        note.SetDisplayed(shownRows == 0);
        // With fish loaded but none shown, the search is the cause. With no fish at all, the text
        // depends on whether this is a visit or the player's own tank.
        note.key = _allFish.Count > 0 ? "ui_market_nomatch" : visiting ? "ui_market_nooffers" : "ui_market_nofish";
    }

    /// <summary>A record that was loaded again is another object for the same fish.</summary>
    private MarketListingRowUITK Rekey(FishData key, FishData fish)
    {
        var row = _rows[key];
        if (key != fish)
        {
            _rows.Remove(key);
            _rows[fish] = row;
        }

        return row;
    }

    private MarketListingRowUITK? CreateRow(FishData fish)
    {
        // Without a template, or before OnShown has found the list, no row can be made; UpdateList
        // skips the null.
        if (_rowTemplate is null || _list is null)
            return null;

        var row = new MarketListingRowUITK(_rowTemplate, _rarityColors);
        row.OnPublicationChanged += StorePublication;
        row.OnBought += RemoveBought;
        row.SetBadgeView(_showBadges);
        // A row made while a purchase is unanswered must start held like the others, as
        // HoldPurchases reached only the rows that existed then.
        row.Hold(_purchaseUnderWay);
        _list.Add(row.Root);
        return _rows[fish] = row;
    }

    private void StorePublication(MarketListingRowUITK row)
    {
        if (row.publication is { } listing)
            _publications[row.selectedFish!] = listing;
        else
            _publications.Remove(row.selectedFish!);
    }

    private void RemoveBought(MarketListingRowUITK row)
    {
        var fish = row.selectedFish!;
        // A purchase can arrive here both from the row's OnBought and from BuyFish. Remove returns
        // false the second time, which ends the call before anything is taken off twice.
        if (row.isMine || !_allFish.Remove(fish))
            return;

        _publications.Remove(fish);
        publishedFish.Remove(fish);
        RemoveRow(fish);
        // The other rows stay as they are; only the count of matches is worked out again, in case
        // the last visible row has gone.
        ExplainEmptyList(MarketRules.Search(_allFish, _query).Count);
    }

    /// <summary>Takes the fish that have left the shown tank off the list at once: they can no longer be listed.</summary>
    private void ForgetDepartedFish()
    {
        // On a visit the list holds the host's fish, so nothing is compared with the player's
        // tank.
        var gone = visiting ? [] : MarketRules.Departed(_allFish);
        if (gone.Count == 0)
            return;

        // Compared by id, so a record that was loaded again still counts as the same fish.
        _allFish.RemoveAll(fish => gone.Contains(fish.Id));
        publishedFish.RemoveWhere(fish => gone.Contains(fish.Id));
        foreach (var fish in _publications.Keys.Where(fish => gone.Contains(fish.Id)).ToList())
            _publications.Remove(fish);

        SearchFishList(_query);
    }

    private void RemoveRow(FishData fish)
    {
        // Drops the dictionary entry and the element together; an unknown fish changes nothing.
        if (_rows.Remove(fish, out var row))
            row.Root.RemoveFromParent();
    }
}
