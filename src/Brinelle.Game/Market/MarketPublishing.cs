using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>Putting one of the player's fish on the market and taking it off again, for a row of either list.</summary>
public static class MarketPublishing
{
    public const string UnreachableKey = "ui_market_publish_unreachable";
    public const string SoldMeanwhileKey = "ui_market_unpublish_sold";
    public const string UnpublishUnreachableKey = "ui_market_unpublish_unreachable";

    /// <summary>What the server answers for a fish that is dead, or that no fish could be, and what the player is told.</summary>
    public const string UnfitKey = "server_error_market_fish_unfit";

    /// <summary>What the server answers when a listing is no longer there to take back.</summary>
    private const string GoneError = "server_error_market_gone";

    /// <summary>
    /// Asks for a price first. Neither callback runs when the player cancels, the price is refused or the fish is dead.
    /// </summary>
    public static void Publish(
        FishData fish, FishType species, string rarityName, Action<PublicationDTO> onPublished, Action onFailed)
    {
        // The server lists only a living fish, so the player hears it before choosing a price.
        if (!fish.IsAlive)
        {
            Tell(UnfitKey);
            return;
        }

        var range = new PriceRange(ListingPrice.Min(fish, species), ListingPrice.Max(fish, species));
        var content = string.Join(
            '\n',
            Localization.Text("ui_publishfish_content_min", rarityName, $"{range.Minimum}"),
            Localization.Text("ui_publishfish_content_max", rarityName, $"{range.Maximum}"),
            Localization.Text("ui_publishfish_content_unique_and_special"));

        PanelDoor.Instance?.ShowPriceInputDialog(
            Localization.Text("ui_publishfish_title"), content, range.Minimum, range.Maximum, OnPriceChosen);

        void OnPriceChosen(int price)
        {
            if (price < range.Minimum)
                Refuse("ui_publishfish_content", rarityName, range.Minimum);
            else if (price > range.Maximum)
                Refuse("ui_publishfish_content_max", rarityName, range.Maximum);
            else
                Send(fish, price, range, onPublished, onFailed);
        }
    }

    /// <param name="onSold">Hears that the fish was sold before it could be taken back.</param>
    public static void Unpublish(PublicationDTO publication, Action onUnpublished, Action onFailed, Action onSold) =>
        MarketRules.Repository.UnpublishFish(publication.id, onUnpublished, error =>
        {
            if (WasSold(error))
            {
                Log.Info("[Market] A listing sold before it could be taken back: " + publication.id);
                Tell(SoldMeanwhileKey);
                onSold();
                return;
            }

            Log.Error("Unpublish failed: " + error);
            if (BackendApi.IsServerAway)
                Tell(UnpublishUnreachableKey);
            onFailed();
        });

    /// <summary>Brings a list's set of published fish, and the fish in the shown aquarium, in line with a change.</summary>
    public static void Mark(FishData fish, bool forSale, HashSet<FishData>? publishedFish)
    {
        if (forSale)
            publishedFish?.Add(fish);
        else
            publishedFish?.Remove(fish);

        GameController.Instance.selectedAquarium?.instantiatedFish.Find(live => live.FishData.Id == fish.Id)?.SetForSale(forSale);
    }

    // A listing that is gone from the server was either taken back on another device or bought; the sale's notice says.
    private static bool WasSold(string error) => !BackendApi.IsServerAway && error.Contains(GoneError, StringComparison.Ordinal);

    private static void Tell(string key) =>
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(key));

    private static void Refuse(string key, string rarityName, int bound) => PanelDoor.Instance?.ShowDialog(
        Localization.Text("ui_failedtopublishfish_title"), Localization.Text(key, rarityName, $"{bound}"));

    private static void Send(FishData fish, int price, PriceRange range, Action<PublicationDTO> onPublished, Action onFailed)
    {
        // A fish that left for storage, or was sold, while its price was being chosen can no longer be listed.
        if (GameController.Instance.FindFishInAnyAquarium($"{fish.Id}") is not { } own)
        {
            onFailed();
            return;
        }

        // The server only lists a fish that it knows, and has not heard of one that came while it was out of reach.
        GameController.Instance.SaveFish(own);

        MarketRules.Repository.PublishFish(
            new NewPublicationDTO { fishForSaleId = $"{fish.Id}", salePrice = price },
            created =>
            {
                TelemetryManager.Track("market_band", TelemetryManager.BandBucket(price, range.Minimum, range.Maximum), price);
                onPublished(created);
            },
            error =>
            {
                if (!BackendApi.IsServerAway && error.Contains(UnfitKey, StringComparison.Ordinal))
                {
                    Log.Warning("[Market] The server would not list this fish: " + error);
                    Tell(UnfitKey);
                    onFailed();
                    return;
                }

                Log.Error("Publish failed: " + error);
                if (BackendApi.IsServerAway)
                    PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(UnreachableKey));
                onFailed();
            });
    }
}
