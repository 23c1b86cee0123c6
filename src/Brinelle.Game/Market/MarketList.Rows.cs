/*
 * Asks the server for the listings that suit the shown aquarium, the player's own or a visited
 * one, and builds a row for each matched fish. LoadFishList empties the lists and sends the
 * request; the answer goes to FillOwnList or FillVisitList, and both hand over to Fill. Searches
 * later rebuild the rows from allFish through UpdateList, without asking the server again. The
 * fish in allFish, publishedFish and publicationUIObjects have to stay in step, which is why
 * Forget removes from all three.
 */
using Brinelle.Game.Creatures;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

// Loading the listings and building their rows.
public sealed partial class MarketList
{
    public SceneObject? fishContainer;
    public Template? fishUIObject;

    private int _fishListRequest;

    public event Action<List<PublicationDTO>>? OnVisitMarketListLoaded;

    public List<FishData> allFish { get; } = [];

    public HashSet<FishData> publishedFish { get; } = [];

    /// <summary>A row that a search has destroyed stays in here, because it still knows its listing.</summary>
    public Dictionary<FishData, IMarketListing> publicationUIObjects { get; } = [];

    public void LoadFishList(bool selectedForThumbnail)
    {
        // Counted up even when nothing is requested below, so that an answer still on its way to
        // an earlier call is dropped instead of filling the lists just cleared.
        var request = ++_fishListRequest;
        allFish.Clear();
        publishedFish.Clear();
        ClearFishList();
        if (selectedForThumbnail)
            return;

        if (Game.selectedAquarium is not null)
            MarketRules.Repository.GetUnclaimedPublications(IfLatest(FillOwnList), MarketRules.LogLoadFailure);
        else if (Social is { selectedAquarium: not null, visitedUser.visitedUserId: var hostId })
            MarketRules.Repository.GetUnsoldPublicationsBySellerId(hostId, IfLatest(FillVisitList), MarketRules.LogLoadFailure);

        Action<List<PublicationDTO>> IfLatest(Action<List<PublicationDTO>> fill) => publications =>
        {
            if (this.Exists() && request == _fishListRequest)
                fill(publications);
        };
    }

    public void ShowIcons(List<Fish>? liveFish) => MarketRules.MarkForSale(liveFish, publishedFish);

    public void ClearFishList() => DestroyChildren(fishContainer);

    public void UpdateList(List<FishData> records)
    {
        ClearFishList();
        foreach (var fish in records)
        {
            // ClearFishList has already destroyed the old row, so its listing is read without the
            // OrNull that ListingOf uses. It must be read before CreateRow puts the new row in its
            // place.
            var listing = publishedFish.Contains(fish) ? publicationUIObjects.GetValueOrDefault(fish)?.Shown.publication : null;
            CreateRow(fish, listing, isMine: Game.selectedAquarium is not null);
        }
    }

    private void Reload() => LoadFishList(selectedForThumbnail: false);

    private PublicationDTO? ListingOf(FishData fish) => publicationUIObjects.GetValueOrDefault(fish).OrNull()?.Shown.publication;

    private void FillOwnList(List<PublicationDTO> publications)
    {
        var liveFish = Game.selectedAquarium?.instantiatedFish ?? [];
        Fill(liveFish.Select(live => live.FishData), publications, isMine: true);
        ShowIcons(liveFish);
        // Comes last because it rebuilds the rows from allFish, so a search text or sort choice
        // outlasts the reload.
        OnSearchButtonClicked();
    }

    private void FillVisitList(List<PublicationDTO> publications)
    {
        if (!Social.IsVisiting)
            return;

        Fill(MarketRules.VisitedFish, publications, isMine: false);
        ShowIcons(Social.selectedAquarium?.instantiatedFish);
        OnVisitMarketListLoaded?.Invoke(publications);
    }

    private void Fill(IEnumerable<FishData> candidates, List<PublicationDTO> publications, bool isMine)
    {
        // Only the rows are cleared here; allFish and publishedFish were emptied by LoadFishList
        // when the request went out.
        publicationUIObjects.Clear();
        foreach (var (fish, listing) in MarketRules.Match(candidates, publications, onlyListed: !isMine))
        {
            allFish.Add(fish);
            if (listing is not null)
                publishedFish.Add(fish);

            CreateRow(fish, listing, isMine);
        }
    }

    private void CreateRow(FishData fish, PublicationDTO? listing, bool isMine)
    {
        if (fishContainer is null || fishUIObject is null)
            return;

        var row = publicationUIObjects[fish] = fishUIObject.Create<IMarketListing>(fishContainer);
        row.SetData(listing, fish, listing is not null, isMine);
        // A row made while a purchase is under way has missed HoldPurchases, and would otherwise
        // offer a second Buy.
        row.Hold(_purchaseUnderWay);
    }

    private void ForgetDepartedFish()
    {
        // On a visit allFish holds the host's fish, so none is treated as departed. The matches
        // are copied to a list first, because Forget removes from allFish during the loop.
        var gone = visiting ? [] : MarketRules.Departed(allFish);
        foreach (var fish in allFish.Where(fish => gone.Contains(fish.Id)).ToList())
            Forget(fish);
    }

    /// <summary>Or the next search would offer a bought fish again.</summary>
    private void Forget(FishData fish)
    {
        allFish.Remove(fish);
        publishedFish.Remove(fish);
        if (publicationUIObjects.Remove(fish, out var row))
            row.OrNull()?.Owner.Destroy();
    }
}
