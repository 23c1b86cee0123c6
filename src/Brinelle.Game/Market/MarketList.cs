using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Social;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>
/// The player market on the older canvas. It lives outside its window, because it listens for sales while that is closed.
/// </summary>
public sealed partial class MarketList : Component
{
    private const string SalePrefix = "fishSale:";
    private const float MarginBesideNotices = 635f;
    private const float MarginAlone = 177f;

    public SceneObject? window;
    public SceneObject? notificationsContainer;
    public Template? notificationPublicationUIObject;
    public SceneObject?[] NotificationUIElements = [];
    public CanvasRect? fishContainerRect;
    public CanvasGrid? fishContainerGrid;
    [Optional] public SceneObject? buttonNotificationRedDot;

    private int _notificationRequest;
    private bool _purchaseUnderWay;

    public event Action? OnLoadedNotifications;

    private static readonly SingleInstance<MarketList> Slot = new();

    public static MarketList Instance => Slot.Current!;

    public bool visiting { get; private set; }

    private static GameController Game => GameController.Instance;

    private static SocialManager Social => SocialManager.Instance;

    private bool FollowsFish => Enabled && (window ?? Owner).IsActive;

    [NamedSurface]
    public static string? ExtractFishIdFromMetadata(string? metadata) =>
        metadata?.StartsWith(SalePrefix, StringComparison.Ordinal) == true ? metadata.Split(':')[1] : null;

    /// <summary>Rows of fish that left the tank while the window was closed go at once, not when the server answers.</summary>
    public void Show()
    {
        ForgetDepartedFish();
        window?.SetActive(true);
    }

    public void LoadNotifications()
    {
        if (!ServerAuthManager.IsOnline || notificationsContainer is not { } notices || Game.selectedAquarium is null)
            return;

        var request = ++_notificationRequest;
        DestroyChildren(notices);
        Infrastructure.Instance.NotificationRepository.GetFishSaleNotifications(
            records =>
            {
                if (this.Exists() && request == _notificationRequest)
                    ApplyNotifications(records);
            },
            onError: null);
    }

    /// <summary>Without the sale notices beside it, the list has room for a third column.</summary>
    public void ToggleNotificationWindow(bool isActive)
    {
        foreach (var part in NotificationUIElements)
            part?.SetActive(isActive);

        if (fishContainerRect is null || fishContainerGrid is null)
            return;

        fishContainerRect.Margin = fishContainerRect.Margin with { Z = isActive ? MarginBesideNotices : MarginAlone };
        fishContainerGrid.Columns = isActive ? 2 : 3;
    }

    [NamedSurface]
    public int? GetFishPrice(FishData fish) => (int?)ListingOf(fish)?.salePrice;

    /// <summary>One purchase at a time: until it is answered, no other Buy may start one.</summary>
    /// <param name="onSent">Hears that the purchase went to the server, whose answer is now awaited.</param>
    public void BuyFish(FishData fish, Action<bool>? callback, Action? onSent = null)
    {
        HoldPurchases(true);
        MarketPurchase? purchase = null;
        purchase = new MarketPurchase(fish, ListingOf(fish), bought =>
        {
            HoldPurchases(false);
            if (bought)
                Forget(fish);

            callback?.Invoke(bought);
            if (!bought && purchase?.WasRefused == true)
                Reload();
        })
        {
            OnSent = onSent,
        };
        purchase.Begin();
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted()
    {
        Social.OnVisit += OnVisitStarted;
        Social.OnExitVisit += () => SetVisiting(false);
        Social.onAquariumSelected += () => ShowIcons(Social.selectedAquarium?.instantiatedFish);
        Game.onAquariumSelected += LoadNotifications;
        Game.OnGameFinishedLoading += StartPolling;
        Game.onFishDataUpdated += OnFishChanged;
        Game.onFishRemoved += OnFishChanged;
        Game.onFishAdded += OnFishAdded;
        Game.onFishCountChanged += OnFishCountChanged;
        OnLoadedNotifications += Reload;
        SearchButton?.Clicked += OnSearchButtonClicked;
        SearchInputField?.Changed += SearchFishList;
    }

    // At once, so that nothing doomed is still there to be sorted.
    private static void DestroyChildren(SceneObject? parent)
    {
        foreach (var child in parent?.Children.ToList() ?? [])
            child.DestroyNow();
    }

    private void StartPolling()
    {
        if (ServerAuthManager.IsOnline)
            Repeat(0f, MarketRules.PollSeconds, Poll);
        else
            Enabled = false;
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
        foreach (var row in publicationUIObjects.Values.Where(row => row.Exists()))
            row.Hold(held);
    }

    private void ApplyNotifications(List<NotificationDTO> records)
    {
        buttonNotificationRedDot?.SetActive(records.Count > 0);
        foreach (var record in records)
        {
            notificationPublicationUIObject?.Create<ISaleNotice>(notificationsContainer).Setup(record);
            SoldFish.Remove(record);
        }

        OnLoadedNotifications?.Invoke();
    }

    private void OnVisitStarted(FriendData host)
    {
        SetVisiting(true);
        Reload();
    }

    private void SetVisiting(bool isVisiting)
    {
        visiting = isVisiting;
        ToggleNotificationWindow(!isVisiting);
    }

    private void OnFishChanged(FishData fish)
    {
        if (FollowsFish && (allFish.Contains(fish) || publishedFish.Contains(fish)))
            Reload();
    }

    private void OnFishAdded(FishData fish)
    {
        if (Game.selectedAquarium?.instantiatedFish.Exists(live => live.FishData.Id == fish.Id) == true)
            OnFishCountChanged();
    }

    private void OnFishCountChanged()
    {
        if (FollowsFish && !visiting)
            Reload();
    }
}
