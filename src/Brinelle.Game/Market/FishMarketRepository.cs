using System.Text.Json;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;
using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>The client of the player market. Each operation ends in exactly one of its two callbacks.</summary>
public sealed class FishMarketRepository
{
    public const int FISH_PUBLICATION_LIMIT = 50;

    private const string Root = "/api/fishMarket/";
    private const string Unreadable = "Failed to parse data";

    private readonly FishMarketState _state = new();

    /// <summary>What the save held as listed when this run first looked, which counts until the server has said.</summary>
    private HashSet<Guid>? _listedBefore;

    /// <summary>A published fish may not be sold, released or moved.</summary>
    public static bool IsFishPublished(FishData? fish) =>
        fish != null && Infrastructure.Instance.Exists() && Infrastructure.Instance.FishMarketRepository?.Lists(fish.Id) == true;

    public static string JsonArrayFromStrings(IEnumerable<string>? items) => BackendJson.Write(items ?? []);

    /// <summary>The player's own listings. The reply also renews what <see cref="IsFishPublished"/> knows.</summary>
    public void GetUnclaimedPublications(Action<List<PublicationDTO>>? onSuccess, Action<string>? onError)
    {
        var revision = _state.BeginRefresh();
        GetList("unclaimedPublications", Refresh, onError);

        void Refresh(List<PublicationDTO> publications)
        {
            if (_state.ApplyRefresh(revision, publications.Select(publication => (publication.id, FishIdOf(publication)))))
                Remember();
            onSuccess?.Invoke(publications);
        }
    }

    public void GetUnsoldPublicationsBySellerId(string userId, Action<List<PublicationDTO>>? onSuccess, Action<string>? onError)
    {
        if (BackendApi.TryEscape(userId, out var seller))
            GetList("unsoldPublicationsBySeller/" + seller, onSuccess, onError, ReadOffers);
        else
            onError?.Invoke(BackendApi.InvalidId);
    }

    [NamedSurface]
    public void GetClaimedPublications(Action<List<PublicationDTO>>? onSuccess, Action<string>? onError) => GetList(
        "claimedPublications",
        publications =>
        {
            onSuccess?.Invoke(publications);
            AudioManager.Play(sounds => sounds.quests.claim);
        },
        onError);

    public void PublishFish(NewPublicationDTO publication, Action<PublicationDTO>? onSuccess, Action<string>? onError)
    {
        if (_state.Count >= FISH_PUBLICATION_LIMIT)
        {
            var text = Localization.Text("ui_market_maxfish");
            PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), text);
            onError?.Invoke(text);
            return;
        }

        var fishId = GuidText.Parse(publication.fishForSaleId);
        if (Lists(fishId) || !_state.BeginPublish(fishId))
        {
            onError?.Invoke(Localization.Text("ui_sellfish_isalreadyonline"));
            return;
        }

        // On the disk before it is sent: the server may list it even if the game stops before the answer comes.
        Remember(toDisk: true);
        BackendApi.Post(Root + "publish", BackendJson.Write(publication), Published, Fail);
        AudioManager.Play(sounds => sounds.market.publishConfirm);

        void Published(string reply)
        {
            if (!TryParse(() => Checked(BackendJson.Require<PublicationDTO>(reply)), Fail, out var created))
                return;

            _state.PublishSucceeded(fishId, created.id);
            Remember();
            onSuccess?.Invoke(created);
        }

        void Fail(string error)
        {
            _state.PublishFailed(fishId);
            Remember();
            onError?.Invoke(error);
        }
    }

    /// <summary>The player waits for the answer, so a server that does not give one soon is given up on.</summary>
    public void UnpublishFish(string publicationID, Action? onSuccess, Action<string>? onError) => BackendApi.PostWatched(
        Root + "unpublish",
        publicationID,
        _ =>
        {
            if (_state.UnpublishSucceeded(publicationID) is { } fishId)
                _listedBefore?.Remove(fishId);
            Remember();
            onSuccess?.Invoke();
        },
        onError);

    /// <summary>The ids of the fish that the player bought on the market and still owns, whichever device bought them.</summary>
    public void GetBoughtFish(Action<HashSet<string>>? onSuccess, Action<string>? onError) => BackendApi.Get(
        Root + "boughtFish",
        reply =>
        {
            if (BackendJson.TryRead(() => BackendJson.ReadWrapped<ShopItemIdsWrapper>("ids", reply),
                out var found, out var error))
                onSuccess?.Invoke(new HashSet<string>(found.ids ?? [], StringComparer.OrdinalIgnoreCase));
            else
                onError?.Invoke(error.Message);
        },
        onError);

    /// <summary>
    /// The purchases that the server carried out for this player and has not heard were received, whichever device made
    /// them. One whose fish can't be read is left out, and stays open.
    /// </summary>
    public void GetPurchasesToReceive(Action<List<PublicationDTO>>? onSuccess, Action<string>? onError) =>
        GetList("purchasesToReceive", onSuccess, onError, ReadOffers);

    /// <summary>Tells the server that the save on the disk holds the fish of this purchase.</summary>
    /// <param name="onDone">Hears whether the server took it; one that did not is told again at the next start.</param>
    public void ConfirmReceived(string publicationID, Action<bool>? onDone) => BackendApi.Post(
        Root + "received",
        publicationID,
        _ => onDone?.Invoke(true),
        error =>
        {
            Log.Warning("[FishMarket] Could not confirm a purchase; the next start does: " + error);
            onDone?.Invoke(false);
        });

    /// <summary>The player waits for the answer, so a server that does not give one soon is given up on.</summary>
    public void BuyFish(string publicationID, Action? onSuccess, Action<string>? onError) =>
        BackendApi.PostWatched(Root + "buy", publicationID, _ => onSuccess?.Invoke(), onError);

    [NamedSurface]
    public void ClaimPublications(string[]? publicationIDs, Action? onSuccess, Action<string>? onError) =>
        BackendApi.Post(Root + "claimPublications", JsonArrayFromStrings(publicationIDs), _ => onSuccess?.Invoke(), onError);

    /// <summary>
    /// Listed as far as this run knows, or, until the server has said what is listed, as far as the save last heard.
    /// </summary>
    private bool Lists(Guid fishId) => _state.IsPublished(fishId) || (!_state.HasHeard && ListedBefore?.Contains(fishId) == true);

    private void Remember(bool toDisk = false) =>
        MarketListedFish.Save(_state.HasHeard ? _state.Listed : _state.Listed.Union(ListedBefore ?? []), toDisk);

    private HashSet<Guid>? ListedBefore => _listedBefore ??= MarketListedFish.Load();

    private static void GetList(
        string route, Action<List<PublicationDTO>>? onSuccess, Action<string>? onError, Func<string,
        List<PublicationDTO>>? read = null) =>
        BackendApi.Get(
        Root + route,
        reply =>
        {
            if (TryParse(() => (read ?? ReadList)(reply), onError, out var publications))
                onSuccess?.Invoke(publications);
        },
        onError);

    /// <summary>
    /// The player's own listings. One whose fish can't be read keeps its fish's id, so that the rule of what is published
    /// stays sure; one that names no fish is left out, and the others load.
    /// </summary>
    private static List<PublicationDTO> ReadList(string reply) => Read(reply, keepByIds: true);

    /// <summary>Another player's listings: one that can't be read is left out, and the others can still be bought.</summary>
    private static List<PublicationDTO> ReadOffers(string reply) => Read(reply, keepByIds: false);

    private static List<PublicationDTO> Read(string reply, bool keepByIds)
    {
        var listings = ListingReader.Read(reply, keepByIds, out var leftOut);
        if (leftOut > 0)
            Log.Warning($"[FishMarket] Left out {leftOut} of a seller's listings that cannot be read or name no fish.");

        return listings;
    }

    private static PublicationDTO Checked(PublicationDTO publication) => ListingReader.NamesItsFish(publication)
        ? publication
        : throw new JsonException("A publication lacks its id or its fish.");

    private static Guid FishIdOf(PublicationDTO publication) => GuidText.Parse(publication.fishForSale?.id);

    private static bool TryParse<T>(Func<T> read, Action<string>? onError, [MaybeNullWhen(false)] out T value)
    {
        if (BackendJson.TryRead(read, out value, out var error))
            return true;

        Log.Error("Failed to parse publications data: " + error.Message);
        onError?.Invoke(Unreadable);
        return false;
    }
}
