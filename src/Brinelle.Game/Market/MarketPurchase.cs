using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>One purchase of a visited player's fish, from the checks to the fish in the buyer's aquarium.</summary>
/// <param name="callback">Hears the outcome, exactly once.</param>
public sealed class MarketPurchase(FishData fish, PublicationDTO? publication, Action<bool>? callback)
{
    /// <summary>Whether too few shells also bring up a dialog, besides the flash of their counter.</summary>
    public bool ExplainsShortage { get; init; }

    /// <summary>Hears that the player said yes and the purchase went to the server, whose answer is now awaited.</summary>
    public Action? OnSent { get; init; }

    /// <summary>The server answered and would not sell: the listing it was bought from is out of date.</summary>
    public bool WasRefused { get; private set; }

    public const string UnreachableKey = "ui_market_buy_unreachable";

    public const string StoredKey = "ui_marketlistsuccesspurchase_storage";

    private static GameController Game => GameController.Instance;

    public void Begin()
    {
        if (publication is null)
            Fail();
        else if (LastAquariumWithRoom() is not { } target)
            RefuseForRoom();
        else if (publication.salePrice <= Player.Instance.Shells.CurrentValue)
            AskToBuy(publication, target);
        else
            RefuseForShells();
    }

    private static AquariumData? LastAquariumWithRoom() => Game.aquariumsData.FindLast(record => !Game.IsAtCapacity(record));

    private static void ShowDialog(string titleKey, string contentKey, bool onTop = false) =>
        PanelDoor.Instance?.ShowDialog(Localization.Text(titleKey), Localization.Text(contentKey), null, onTop);

    private void AskToBuy(PublicationDTO listing, AquariumData target) => PanelDoor.Instance?.ShowConfirmDialog(
        Localization.Text("ui_marketlistpurchase_title"),
        Localization.Text("ui_marketlistpurchase_content", listing.salePrice.ToString("F2", CultureInfo.CurrentCulture)),
        agreed =>
        {
            if (agreed)
            {
                MarketRules.Repository.BuyFish(listing.id, () => Complete(listing, target), _ => FailToReach());
                OnSent?.Invoke();
            }
            else
                callback?.Invoke(false);
        });

    /// <summary>Brings in the fish of a purchase that the server carried out and whose answer this game never heard.</summary>
    /// <returns>False when there was nowhere to put it, and the purchase stays open.</returns>
    internal static bool DeliverOpen(PublicationDTO listing, FishData fish) =>
        new MarketPurchase(fish, listing, null).Deliver(listing.id, null);

    private void Complete(PublicationDTO listing, AquariumData target)
    {
        // A settling of open purchases may have brought the fish in already, while this answer was on its way.
        if (!MarketReceipts.Holds(listing.id))
        {
            Game.TrySpendShellsLocal((int)listing.salePrice);
            Deliver(listing.id, target);
        }

        callback?.Invoke(true);
    }

    /// <summary>
    /// Into the target while it has room, else the last tank with room, else the storage. The receipt goes into the save
    /// with the fish, and the server hears that it arrived once the disk holds both.
    /// </summary>
    private bool Deliver(string listingId, AquariumData? target)
    {
        var home = target is not null && !Game.IsAtCapacity(target) ? target : LastAquariumWithRoom();
        var storage = StorageSystem.Instance.OrNull();
        var stored = home is null && storage is { HasFreeSpace: true };

        // The fish is paid for: with no room left anywhere, an overfull tank is better than losing it.
        home ??= target ?? Game.aquariumsData.LastOrDefault();
        if (!stored && home is null)
            return false;

        SoldFish.SettleBeforeBuyingBack(fish.Id);
        var bought = CopyForBuyer();
        MarketReceipts.Record(listingId);
        if (stored)
        {
            AnnounceStored();
            storage!.AddFishToStorage(bought);
        }
        else
        {
            Announce(home!);
            Game.UpsertFish(bought, home!);
            if (Game.selectedAquarium is { } shown && shown.data == home && bought.Species is { } species)
                shown.InstantiateFish(bought, species);
        }

        TakeFromSeller();
        Game.onBuySomething?.Invoke();
        Game.onFishBoughtOnline?.Invoke();
        MarketReceipts.ConfirmOnceSaved([listingId]);
        return true;
    }

    private FishData CopyForBuyer()
    {
        var age = Maths.RoundToInt(fish.AgeInMinutes);
        var genes = fish.genetics;
        var copy = new FishData(
            fish.Id,
            age,
            Maths.RoundToInt(fish.Health),
            (int)FishData.FullFood,
            fish.FishTypeId,
            GameClock.Now,
            lastCollectedPaymentFishAge: age,
            fish.variant,
            fish.givenName,
            new FishGenetics(genes.size, genes.metabolism, genes.fertility, genes.fortune))
        {
            acquiredByTrading = true,
            lastBred = GameClock.Now,
        };
        copy.SetBadgeIds(fish.BadgeGuids);
        return copy;
    }

    private void Announce(AquariumData home)
    {
        var name = RichText.Literal(MarketRules.NameOf(fish));
        var tankNumber = Game.aquariumsData.Count - Game.aquariumsData.IndexOf(home);
        PanelDoor.Instance?.ShowDialog(
            Localization.Text("ui_marketlistsuccesspurchase_title"),
            Localization.Text("ui_marketlistsuccesspurchase_content", name, $"{tankNumber}"));
        AudioManager.Play(sounds => sounds.market.buyfish);
    }

    private void AnnounceStored()
    {
        PanelDoor.Instance?.ShowDialog(
            Localization.Text("ui_marketlistsuccesspurchase_title"),
            Localization.Text(StoredKey, RichText.Literal(MarketRules.NameOf(fish))));
        AudioManager.Play(sounds => sounds.market.buyfish);
    }

    private void TakeFromSeller()
    {
        var social = SocialManager.Instance;
        if (social.selectedAquarium?.instantiatedFish.Find(live => live.FishData.Id == fish.Id) is { } sold)
            social.selectedAquarium.Dismiss(sold);

        social.visitedUserAquariums.Find(record => record.fishDataList.Contains(fish))?.fishDataList.Remove(fish);
    }

    private void RefuseForRoom()
    {
        ShowDialog("ui_marketlistaquariumsfull_title", "ui_marketlistaquariumsfull_content", onTop: true);
        callback?.Invoke(false);
    }

    private void RefuseForShells()
    {
        Game.onCannotAfford?.Invoke(Currency.SHELLS);
        if (ExplainsShortage)
            ShowDialog("ui_marketlistnotenoughshells_title", "ui_marketlistnotenoughshells");

        EndWithError();
    }

    private void Fail()
    {
        ShowDialog("ui_oops", "ui_marketlist_somethingwrong");
        EndWithError();
    }

    /// <summary>Someone being quicker is one reason; the market being out of reach is another, and needs other words.</summary>
    private void FailToReach()
    {
        if (!BackendApi.IsServerAway)
        {
            WasRefused = true;
            RefreshShellsAfterRefusal();
            Fail();
            return;
        }

        OpenMarketPurchases.AskAgain();
        ShowDialog("ui_oops", UnreachableKey);
        EndWithError();
    }

    // Another device may have spent the shells that this one still shows: the backend's balance says, as for the shop.
    private void RefreshShellsAfterRefusal() => ShellBalance.Refresh(taken =>
    {
        if (taken && publication?.salePrice > Player.Instance.Shells.CurrentValue)
            Game.onCannotAfford?.Invoke(Currency.SHELLS);
    });

    private void EndWithError()
    {
        AudioManager.Play(sounds => sounds.market.buyfishError);
        callback?.Invoke(false);
    }
}
