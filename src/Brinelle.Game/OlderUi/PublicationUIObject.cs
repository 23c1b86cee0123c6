/*
 * Shows one fish of the market and offers the one action that fits it: buy, publish or unpublish.
 * SetData stores the fish in Shown and fills the row, and ToggleAction picks the action from that
 * stored state. Buying goes through MarketList, the other two through MarketPublishing, whose
 * success comes back to TakeListing and from there to SetData. The fields _busy, _held and
 * _waiting decide whether the button can be pressed and what it says.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Market;
using Brinelle.Game.Sound;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.OlderUi;

/// <summary>One fish in the older market's list, with the button that publishes, unpublishes or buys it.</summary>
public sealed class PublicationUIObject : Component, IMarketListing
{
    private const int HoursPerDay = 24;

    public CanvasImage fishIcon = null!;
    public CanvasText fishName = null!;
    public CanvasText fishRarity = null!;
    public CanvasText fishMaturity = null!;
    public CanvasText hourlyEarnings = null!;
    public CanvasText earningCapacity = null!;
    public CanvasText price = null!;
    public CanvasButton actionButton = null!;
    public MiniGeneticsUI? miniGenetics;
    public List<Color> rarityColors = [];
    public Color PublishColor;
    public Color UnpublishColor;

    /// <summary>This row's own request is under way.</summary>
    private bool _busy;

    /// <summary>A purchase through another row is under way.</summary>
    private bool _held;

    /// <summary>The purchase has gone to the server, and the button says that it waits for the answer.</summary>
    private bool _waiting;

    /// <summary>
    /// The properties below read from here, so one Take in SetData changes them together.
    /// </summary>
    public MarketRowFish Shown { get; } = new();
    public FishData? selectedFish => Shown.selectedFish;
    public FishType? selectedFishType => Shown.selectedFishType;
    public PublicationDTO? publication => Shown.publication;
    public bool isPublished => Shown.isPublished;
    public bool isMine => Shown.isMine;

    [NamedSurface]
    public static int GetMinPrice(FishData fish, FishType species) => ListingPrice.Min(fish, species);

    [NamedSurface]
    public static int GetMaxPrice(FishData fish, FishType species) => ListingPrice.Max(fish, species);

    public void SetData(PublicationDTO? listing, FishData fish, bool currentlyPublished, bool ownedByPlayer)
    {
        // Without a species the rest is skipped, and the details and button keep what they showed
        // before.
        if (Shown.Take(listing, fish, currentlyPublished, ownedByPlayer) is not { } species)
            return;

        miniGenetics?.UpdateData(fish, true);
        ShowDetails(fish, species);
        SetUpButton();
    }

    [NamedSurface]
    public void ToggleAction()
    {
        if (selectedFish is not { } fish || selectedFishType is not { } species)
            return;

        // Ownership is tested first, so another player's fish can only be bought. An own fish is
        // unpublished only with its listing at hand, since the request needs it.
        if (!isMine)
            Buy(fish);
        else if (isPublished && publication is not null)
            Unpublish(fish, publication);
        else
            Publish(fish, species);
    }

    private void ShowDetails(FishData fish, FishType species)
    {
        fishIcon.Picture = FishIconVariants.Resolve(species, fish);
        fishName.Text = RichText.Literal(MarketRules.NameOf(fish));
        fishRarity.Text = MarketRules.UniquePrefix(fish) + species.rarity;
        // A rarity beyond the configured colours keeps the text's present colour: with three
        // colours, a rarity of 3 is skipped.
        if ((int)species.rarity < rarityColors.Count)
            fishRarity.Color = rarityColors[(int)species.rarity];

        fishMaturity.Text = Localization.Text(MarketRules.MaturityKey(Shown.GrownRatio));
        hourlyEarnings.Text = $"<sprite=2>{Shown.HourlyIncome:0.0}{Localization.Text("ui_fishlistperhour")}";
        // The daily figure is 24 times the hourly one, so 1.5 an hour gives 36 a day.
        earningCapacity.Text = Localization.Text("ui_fishlistentry_capacity")
            + $" <sprite=2>{Shown.HourlyIncome * HoursPerDay:0.0}{Localization.Text("ui_fishlistperday")}";
        price.Owner.SetActive(publication is not null);
        price.Text = publication is null ? "" : $"<sprite=3>{publication.salePrice.ToString(CultureInfo.CurrentCulture)}";
    }

    public void Hold(bool held)
    {
        // A hold is there to stop a second purchase, so it passes over the player's own fish,
        // which can still be published or unpublished.
        _held = held && !isMine;
        ShowActionState();
    }

    private void SetUpButton()
    {
        // Inactive labels are found too. A button with no label skips the text but still gets its
        // colour and state.
        if (actionButton.Owner.GetAllInChildren<CanvasText>(includeInactive: true) is [var label, ..])
        {
            // Waiting outranks the usual action text, so a SetData call during a purchase does not
            // hide that an answer is due.
            label.Text = Localization.Text(_waiting ? BackendApi.AwaitingShortKey : MarketRules.ActionKey(isMine, isPublished));
            label.Color = Color.White;
        }

        if (isMine)
            actionButton.Get<CanvasImage>()?.Color = isPublished ? UnpublishColor : PublishColor;

        ShowActionState();
    }

    private void EnableAction()
    {
        _busy = false;
        ShowActionState();
    }

    /// <summary>
    /// Both flags must be clear, so the end of this row's request does not lift a hold, nor the
    /// other way round.
    /// </summary>
    private void ShowActionState() => actionButton.Interactable = !_busy && !_held;

    private void ShowWaiting(bool waiting)
    {
        _waiting = waiting;
        SetUpButton();
    }

    private void Buy(FishData fish)
    {
        // Blocked before the call, because the outcome arrives later through the callbacks.
        _busy = true;
        ShowActionState();
        AudioManager.Play(sounds => sounds.market.buyfishClick);
        MarketList.Instance.BuyFish(
            fish,
            bought =>
            {
                // The row may have been destroyed before the answer came, and then it has no
                // button to restore.
                if (this.IsGone())
                    return;

                if (bought)
                {
                    Owner.Destroy();
                    return;
                }

                (_waiting, _busy) = (false, false);
                // The failed purchase may already have put up the waiting text, so the label is
                // rebuilt and not just the button's state.
                SetUpButton();
            },
            onSent: () => this.OrNull()?.ShowWaiting(true));
    }

    private void Publish(FishData fish, FishType species)
    {
        MarketPublishing.Publish(fish, species, $"{species.rarity}", created => TakeListing(fish, created), EnableAction);
        AudioManager.Play(sounds => sounds.market.publishClick);
    }

    private void Unpublish(FishData fish, PublicationDTO listing)
    {
        _busy = true;
        ShowActionState();
        // The null listing tells TakeListing that the fish is no longer on offer. If it was sold
        // first, the button is freed and the notices are loaded, so that the sale can show up
        // there.
        MarketPublishing.Unpublish(listing, () => TakeListing(fish, null), EnableAction, onSold: () =>
        {
            EnableAction();
            MarketList.Instance.OrNull()?.LoadNotifications();
        });
        AudioManager.Play(sounds => sounds.market.unpublishClick);
    }

    private void TakeListing(FishData fish, PublicationDTO? listing)
    {
        // A poll can rebuild the list while the price is being chosen; the row that took this one's place knows nothing yet.
        if (this.IsGone())
        {
            MarketList.Instance.OrNull()?.LoadFishList(selectedForThumbnail: false);
            return;
        }

        // Cleared before SetData, which would otherwise leave the button disabled.
        _busy = false;
        // The listing alone decides the state: a new one after publishing means published, null
        // after unpublishing means not.
        SetData(listing, fish, listing is not null, ownedByPlayer: true);
        // Comes after SetData, which updates isPublished; in the other order the old state would
        // be marked.
        MarketPublishing.Mark(fish, isPublished, MarketList.Instance.OrNull()?.publishedFish);
    }
}
