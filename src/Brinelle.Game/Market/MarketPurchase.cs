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

    /// <summary>How many times the server may say that it has not sold a purchase in doubt before it is believed.</summary>
    private const int DoubtsBeforeDropped = 3;

    /// <summary>
    /// Purchases given up on while the server was away. It may yet have carried one out once it came back, and then the
    /// shells are spent and the fish is the buyer's: the fish must come to this device, as it would have with the answer.
    /// </summary>
    private static readonly List<(MarketPurchase Purchase, AquariumData Target)> InDoubt = [];

    private static int _doubts;

    private static GameController Game => GameController.Instance;

    private Guid FishId => fish.Id;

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
                MarketRules.Repository.BuyFish(listing.id, () => Complete(listing, target), _ => FailToReach(target));
                OnSent?.Invoke();
            }
            else
                callback?.Invoke(false);
        });

    /// <summary>
    /// Asks the server which of the purchases given up on it carried out after all, and brings in their fish. Those that
    /// it still has not sold after a few askings are believed not to have reached it.
    /// </summary>
    public static void SettleInDoubt()
    {
        if (InDoubt.Count == 0 || !ServerAuthManager.IsOnline)
            return;

        MarketRules.Repository.GetBoughtFish(
            bought =>
            {
                var dropping = ++_doubts >= DoubtsBeforeDropped;
                foreach (var doubt in InDoubt.ToList())
                {
                    var carriedOut = bought.Contains($"{doubt.Purchase.FishId}");
                    if (carriedOut || dropping)
                        InDoubt.Remove(doubt);
                    if (carriedOut && Game.FindFishInAnyAquarium($"{doubt.Purchase.FishId}") is null)
                        doubt.Purchase.Deliver(doubt.Target);
                }

                // What the purchase cost was taken on the server long ago, and the balance here may well know it by now.
                ShellBalance.Refresh();
            },
            error => Log.Warning("[Market] Could not ask which purchases the server carried out: " + error));
    }

    private void Complete(PublicationDTO listing, AquariumData target)
    {
        Game.TrySpendShellsLocal((int)listing.salePrice);
        Deliver(target);
        callback?.Invoke(true);
    }

    private void Deliver(AquariumData target)
    {
        SoldFish.SettleBeforeBuyingBack(fish.Id);

        // The fish is paid for: with no room left anywhere by now, an overfull tank is better than losing it.
        var home = Game.IsAtCapacity(target) ? LastAquariumWithRoom() ?? target : target;
        var bought = CopyForBuyer();
        Announce(home);
        Game.UpsertFish(bought, home);
        if (Game.selectedAquarium is { } shown && shown.data == home && bought.Species is { } species)
            shown.InstantiateFish(bought, species);

        TakeFromSeller();
        Game.onBuySomething?.Invoke();
        Game.onFishBoughtOnline?.Invoke();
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
    private void FailToReach(AquariumData target)
    {
        if (!BackendApi.IsServerAway)
        {
            WasRefused = true;
            RefreshShellsAfterRefusal();
            Fail();
            return;
        }

        InDoubt.Add((this, target));
        _doubts = 0;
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
