/*
 * Lays out the event's offers as pages of tiles and tells whether one of them can be afforded.
 * LoadRewards sets the layout and builds the first page, and TurnPage builds the neighbouring
 * ones, with _rewardsPage as the page shown. BuildPage drops the selection and refills _tiles,
 * which RenderPurchase searches to redraw a bought offer. FillTile writes what a purchase can
 * change, so it serves new tiles and refreshed ones alike.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Goals.Ui;

// The rewards tab: the event's offers as pages of tiles.
public partial class SpecialEventPanelUITK
{
    private const int RewardColumns = 5;
    private const int CompactRewardCount = 6;

    private readonly List<(ShopItem Item, Element Tile)> _tiles = [];

    [Authored] private UiLayout? _rewardTileTemplate;
    [Authored] private Picture? _moneyIcon;
    [Authored] private Picture? _shellIcon;
    [Authored] private Picture? _lockIcon;
    [Authored] private string _keyMaxedOut = "ui_shop_item_maxedout";

    private int _rewardsPage;

    /// <summary>
    /// Entries may be null, and without an event the list is empty, so callers need no check for
    /// the event itself.
    /// </summary>
    private List<ShopItem?> Offers => currentEvent?.rewards ?? [];

    /// <summary>
    /// Up to 5 offers count as compact and pages then hold 5; from 6 offers on, a page holds 10.
    /// </summary>
    private bool IsCompact => Offers.Count < CompactRewardCount;

    public void LoadRewards()
    {
        Find("rewards-layout").SetClass("is-compact", IsCompact);
        BuildPage(0);
    }

    /// <summary>
    /// The event's currency falls back to the money icon when the event has no picture of its own.
    /// </summary>
    public Picture? CurrencyIcon(Currency currency) => currency switch
    {
        Currency.EVENT => CurrencySprite ?? _moneyIcon,
        Currency.SHELLS => _shellIcon,
        _ => _moneyIcon,
    };

    private static void FitTileName(Label name)
    {
        if (PlatformProfile.IsMobile)
            UitkTextFit.Fit(name, min: 16f, max: 28f, fallbackWidth: 177.5f, fallbackHeight: 55f);
        else
            UitkTextFit.Fit(name, min: 12.8f, max: 22f, fallbackWidth: 142f, fallbackHeight: 44f);
    }

    /// <summary>
    /// Looks through the offers of all pages, at the price of a single unit. Null entries, other
    /// currencies, and owned or locked offers don't count, and without a player the answer is no.
    /// </summary>
    private bool HasAffordableReward() => Purse is not null && Offers.Exists(offer =>
        offer is { currency: Currency.EVENT }
        && !ShopPurchase.IsOwned(offer) && !ShopPurchase.IsLevelLocked(offer) && ShopPurchase.CanAfford(offer, 1));

    private void TurnPage(int step)
    {
        BuildPage(_rewardsPage + step);
        AudioManager.Play(sounds => sounds.menuShared.tab);
    }

    private void BuildPage(int page)
    {
        _tiles.Clear();
        // The selected tile is about to leave the grid, so the selection is dropped and the pane
        // emptied.
        Select(null, null);
        var grid = Find("rewards-grid");
        grid.ClearChildren();

        var perPage = IsCompact ? RewardColumns : 2 * RewardColumns;
        var pages = Shop.GetTotalPages(Offers.Count, perPage);
        // Stepping past an end stays there: with 3 pages, asking for -1 gives 0 and asking for 3
        // gives 2.
        _rewardsPage = Math.Clamp(page, 0, pages - 1);
        // Null entries take up a place in the page but get no tile, so a page can show fewer tiles
        // than perPage.
        foreach (var offer in Offers.Skip(_rewardsPage * perPage).Take(perPage))
        {
            if (offer is not null && _rewardTileTemplate is not null)
                SetUpTile(grid.Add(_rewardTileTemplate.Build()), offer);
        }

        Find("rewards-pager").SetClass("hidden", pages < 2);
        Find<Label>("rewards-page").Text = $"{_rewardsPage + 1}/{pages}";
        Find("rewards-prev").Enabled = _rewardsPage > 0;
        Find("rewards-next").Enabled = _rewardsPage < pages - 1;
    }

    /// <summary>
    /// Does what a tile needs just once. The click is bound here and not in FillTile, which runs
    /// again after a purchase and would bind it a second time.
    /// </summary>
    private void SetUpTile(Element tile, ShopItem offer)
    {
        tile.SetClass("reward-tile--decoration", offer is DecorationShopItem);
        SetIcon(tile.Find("reward-tile-lock-icon"), _lockIcon);
        FillTile(tile, offer);
        tile.OnClick(() => SelectReward(offer, tile));
        _tiles.Add((offer, tile));
    }

    private void FillTile(Element tile, ShopItem offer)
    {
        var name = tile.Find<Label>("reward-tile-name");
        name.Text = ShopPurchase.Title(offer);
        FitTileName(name);
        SetIcon(tile.Find("reward-tile-icon"), offer.GetIcon());
        SetIcon(tile.Find("reward-tile-price-icon"), CurrencyIcon(offer.currency));
        tile.Find<Label>("reward-tile-pack").Text = ShopPurchase.PackText(offer);
        tile.Find<Label>("reward-tile-price-amount").Text =
            ShopPurchase.IsMaxedOut(offer) ? Localized(_keyMaxedOut) : offer.GetPrice().FormatNumber();
        tile.Find<Label>("reward-tile-lock-level").Text = $"{offer.GetMinLevelToUnlock()}";
        tile.SetClass("is-locked", ShopPurchase.IsLevelLocked(offer));
        tile.SetClass("is-owned", ShopPurchase.IsOwned(offer));
    }
}
