using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market.Ui;

// Fish changing hands: the notices of the player's own sales, and purchases on a visit.
public sealed partial class MarketPanelUITK
{
    private bool _pollingStarted;
    private bool _purchaseUnderWay;
    private int _notificationRequest;

    public event Action? OnLoadedNotifications;

    public void LoadNotifications()
    {
        if (!ServerAuthManager.IsOnline || Game.selectedAquarium is null)
            return;

        var request = ++_notificationRequest;
        Infrastructure.Instance.NotificationRepository.GetFishSaleNotifications(
            notices =>
            {
                if (this.Exists() && request == _notificationRequest)
                    ApplyNotifications(notices);
            },
            onError: null);
    }

    public void RefreshNotificationBadge()
    {
        var hasSales = _notificationLayer.OrNull()?.Count > 0;
        buttonNotificationRedDot?.SetActive(hasSales);
        HudDoor.Bar?.SetMarketNotification(hasSales);
    }

    /// <summary>The asking price in whole shells, or none for a fish that is not on offer.</summary>
    public int? GetFishPrice(FishData fish) => (int?)_rows.GetValueOrDefault(fish)?.publication?.salePrice;

    /// <summary>One purchase at a time: until it is answered, no other Buy may start one.</summary>
    public void BuyFish(FishData fish, Action<bool>? callback)
    {
        var row = _rows.GetValueOrDefault(fish);
        HoldPurchases(true);
        MarketPurchase? purchase = null;
        purchase = new MarketPurchase(fish, row?.publication, Report)
        {
            ExplainsShortage = true,
            OnSent = () => row?.ShowWaiting(true),
        };
        purchase.Begin();

        void Report(bool bought)
        {
            HoldPurchases(false);
            row?.ShowWaiting(false);
            callback?.Invoke(bought);

            // A fish bought from its card leaves the list as well.
            if (bought)
                RemoveBought(row!);
            else if (purchase?.WasRefused == true)
                Reload();
        }
    }

    private void OnGameFinishedLoading()
    {
        if (_pollingStarted || !ServerAuthManager.IsOnline)
            return;

        _pollingStarted = true;
        Reload();
        Repeat(0f, MarketRules.PollSeconds, Poll);
    }

    // Only the notices of the player's own sales, also on a visit: the visitor's list keeps what the visit loaded.
    private void Poll()
    {
        OpenMarketPurchases.Settle();
        LoadNotifications();
    }

    private void HoldPurchases(bool held)
    {
        _purchaseUnderWay = held;
        foreach (var row in _rows.Values)
            row.Hold(held);
    }

    private void OnServerSessionChanged(bool signedIn)
    {
        if (signedIn && Game.gameLoaded)
            OnGameFinishedLoading();
    }

    private void ApplyNotifications(List<NotificationDTO> notices)
    {
        _notificationLayer.OrNull()?.SetNotifications(notices);
        RefreshNotificationBadge();
        notices.ForEach(SoldFish.Remove);
        OnLoadedNotifications?.Invoke();
    }
}
