/*
 * Holds one row's fish and listing and runs the action of its button. SetData fills Shown and has
 * the row drawn; a click goes through ToggleAction to buying, unpublishing or publishing, which
 * MarketPanelUITK and MarketPublishing carry out. Their callbacks come back to TakeListing, which
 * shows the new listing, or to EnableAction, which frees the button. The button is enabled only
 * while neither _busy nor _held is set, and _waiting changes just its text.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Sound;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market.Ui;

/// <summary>One fish in the market's list, with the button that publishes, unpublishes or buys it.</summary>
public sealed partial class MarketListingRowUITK : IMarketRow
{
    public static IReadOnlyList<string> RarityKeys => FishTexts.RarityKeys;

    private readonly Color[] _rarityColors;
    private readonly Button _action;

    /// <summary>This row's own request is under way.</summary>
    private bool _busy;

    /// <summary>A purchase through another row, or the fish card, is under way: one at a time.</summary>
    private bool _held;

    /// <summary>The request has gone to the server, and the button says that it waits for the answer.</summary>
    private bool _waiting;

    public MarketListingRowUITK(UiLayout template, Color[] rarityColors)
    {
        ArgumentNullException.ThrowIfNull(template);
        _rarityColors = rarityColors;
        Root = template.Clone().Find("row-root");
        // Takes the row out of its cloned template, so that the owner can place Root in a list of
        // its own.
        Root.RemoveFromParent();
        _action = Root.Find<Button>("button-action");
        _action.Clicked += ToggleAction;
        RefreshLocalizedText();
    }

    public event Action<MarketListingRowUITK>? OnPublicationChanged;

    /// <summary>
    /// Raised with the row still busy: after a purchase its button is not enabled again here.
    /// </summary>
    public event Action<MarketListingRowUITK>? OnBought;

    public Element Root { get; }
    public MarketRowFish Shown { get; } = new();
    public FishData? selectedFish => Shown.selectedFish;
    public FishType? selectedFishType => Shown.selectedFishType;
    public bool isPublished => Shown.isPublished;
    public bool isMine => Shown.isMine;
    public PublicationDTO? publication => Shown.publication;

    public float GrownRatio => Shown.GrownRatio;
    public float HourlyIncome => Shown.HourlyIncome;
    public float ShopSalePrice => Shown.ShopSalePrice;

    public static int GetMinPrice(FishData fish, FishType species) => ListingPrice.Min(fish, species);

    public static int GetMaxPrice(FishData fish, FishType species) => ListingPrice.Max(fish, species);

    public void SetData(PublicationDTO? listing, FishData fish, bool currentlyPublished, bool ownedByPlayer)
    {
        // Shown takes the values before anything is drawn, as drawing reads them back from it.
        // Without a species nothing is drawn, and MarketRules.Sorted leaves such a row out.
        if (Shown.Take(listing, fish, currentlyPublished, ownedByPlayer) is { } species)
            RenderIfChanged(fish, species);
    }

    public void SetBadgeView(bool on) => Root.SetClass("is-badge-view", on);

    public void RefreshLocalizedText()
    {
        Root.Find("row-gene-size").Tooltip = "ui_filter_dropdown_option_total_size";
        Root.Find("row-gene-fortune").Tooltip = "ui_filter_dropdown_option_fortune";
        Root.Find("row-gene-fertility").Tooltip = "ui_filter_dropdown_option_fertility";
        // A change of language alters no value in the state, so the row would otherwise count as
        // unchanged and keep its old texts.
        _renderState = null;
        if (selectedFish is not null)
            SetData(publication, selectedFish, isPublished, isMine);
    }

    public void ToggleAction()
    {
        if (!isMine)
        {
            BuyFish();
        }
        else if (isPublished)
        {
            UnpublishFish();
            AudioManager.Play(sounds => sounds.market.unpublishClick);
        }
        else
        {
            PublishFish();
            AudioManager.Play(sounds => sounds.market.publishClick);
        }
    }

    public void BuyFish()
    {
        if (MarketPanelUITK.Instance.OrNull() is not { } panel || selectedFish is null)
            return;

        // Set before the call: if the answer came within it and this ran afterwards, the button
        // would stay disabled.
        SetBusy(true);
        AudioManager.Play(sounds => sounds.market.buyfishClick);
        panel.BuyFish(selectedFish, bought =>
        {
            if (bought)
                OnBought?.Invoke(this);
            else
                EnableAction();
        });
    }

    /// <summary>Keeps the Buy button from a second purchase while another is under way.</summary>
    public void Hold(bool held)
    {
        // Only rows that offer a purchase are held; the player's own fish can still be published
        // or unpublished meanwhile.
        _held = held && !isMine;
        ShowActionState();
    }

    /// <summary>Says on the button that the server is being waited for, from the request until its answer.</summary>
    public void ShowWaiting(bool waiting)
    {
        _waiting = waiting;
        SetupActionButton();
    }

    public void PublishFish()
    {
        if (selectedFish is null || selectedFishType is not { } species)
            return;

        // A rarity outside the list takes the nearest name instead of throwing: with five keys, -1
        // gives the first and 7 the last.
        var rarityName = Localized(RarityKeys[Math.Clamp((int)species.rarity, 0, RarityKeys.Count - 1)]);
        MarketPublishing.Publish(selectedFish, species, rarityName, TakeListing, EnableAction);
    }

    /// <summary>
    /// Ends in one of three ways: the listing is gone and the button offers publishing again, the
    /// request failed and the listing stays, or the fish was sold in the meantime.
    /// </summary>
    public void UnpublishFish()
    {
        if (publication is null)
            return;

        SetBusy(true);
        ShowWaiting(true);
        MarketPublishing.Unpublish(publication, () => TakeListing(null), EnableAction, onSold: () =>
        {
            // The sale's notice takes the fish from the tank and the list, as any sale's does.
            EnableAction();
            MarketPanelUITK.Instance.OrNull()?.LoadNotifications();
        });
    }

    private static string Localized(string key) => MarketPanelUITK.Localized(key);

    private void EnableAction()
    {
        // Cleared before SetupActionButton, which picks the button's text by it. _held is left
        // alone, so a row held for another purchase stays disabled.
        _waiting = false;
        SetBusy(false);
        SetupActionButton();
    }

    private void SetBusy(bool busy)
    {
        _busy = busy;
        ShowActionState();
    }

    private void ShowActionState() => _action.Enabled = !_busy && !_held;

    private void TakeListing(PublicationDTO? listing)
    {
        // The row may have left the screen, or lost its fish, before the answer came; the answer
        // is then dropped without raising the event.
        if (Root.Panel is null || selectedFish is null)
            return;

        // This may draw the button while _waiting is still set, so EnableAction has to follow to
        // write the action's name.
        SetData(listing, selectedFish, listing is not null, ownedByPlayer: true);
        EnableAction();
        // Comes after SetData, since isPublished reads the value just taken; the event goes last,
        // so listeners see the finished row.
        MarketPublishing.Mark(selectedFish, isPublished, MarketPanelUITK.Instance.OrNull()?.publishedFish);
        OnPublicationChanged?.Invoke(this);
    }
}
