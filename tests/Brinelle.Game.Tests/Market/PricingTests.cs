/*
 * Checks market prices at three levels: the bounds that ListingPrice works out for a fish, the
 * dialog that holds a player's choice inside such bounds, and the matching of listings to fish.
 * The dialog tests share AskForPrice, which opens the dialog at 8 to 80 and hands back a list that
 * its callback fills later. The bounds and the matching are called directly, with the started game
 * supplying species, badges and fish.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;
using Brinelle.Game.Hud;
using Brinelle.Game.Market;

namespace Brinelle.Game.Tests.Market;

/// <summary>The bounds of a listing's price, the dialog that keeps to them, and listings that do not fit their fish.</summary>
public sealed class PricingTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The highest price is ten times the lowest. Melanism alone lifts 8 to 24, and Albino beside
    /// it adds nothing more, so the colour counts once. Albino lifts 320 to 962 rather than 960, so
    /// a fraction survives until the colour is applied.
    /// </summary>
    [Theory]
    [InlineData(FishType.Rarity.Common, 0, 0f, "", 8)]
    [InlineData(FishType.Rarity.Common, 0, 0f, "Melanism", 24)]
    [InlineData(FishType.Rarity.Common, 0, 0f, "Albino,Melanism", 24)]
    [InlineData(FishType.Rarity.Rare, 0, 0.5f, "Swift", 16)]
    [InlineData(FishType.Rarity.Exotic, 1, 1f, "", 320)]
    [InlineData(FishType.Rarity.Exotic, 1, 1f, "Albino", 962)]
    public void The_lowest_price_follows_rarity_variant_genes_and_colour(
        FishType.Rarity rarity, int variant, float genes, string badges, int expected)
    {
        var species = _game.Species(rarity);
        var fish = _game.NewFish(species);
        fish.variant = variant;
        fish.genetics = new FishGenetics(genes, genes, genes, genes);
        // This is a substring search, so one comma-separated string can name several badges.
        var worn = BadgeManager.Instance.catalog.Where(badge => badges.Contains(badge.AssetName));
        fish.SetBadgeIds(worn.Select(badge => badge.Id));

        Assert.Equal((expected, expected * 10), (ListingPrice.Min(fish, species), ListingPrice.Max(fish, species)));
    }

    /// <summary>
    /// Too high a number falls to 80, but text that does not parse as an int gives 8. 99999999999
    /// overflows an int, so it counts as unreadable rather than too high.
    /// </summary>
    [Theory]
    [InlineData("500", 80)]
    [InlineData("42", 42)]
    [InlineData("abc", 8)]
    [InlineData("99999999999", 8)]
    public void A_typed_price_is_kept_within_the_range(string typed, int expected)
    {
        var prices = AskForPrice();
        _game.Click("price-input");
        // The field opens holding the single digit 8. Selecting it lets the typing replace it;
        // otherwise 42 would join the 8.
        _game.Find<TextField>("price-input").Select(0, 1);
        _game.Type(typed);
        _game.Click("price-confirm");

        Assert.Equal([expected], prices);
    }

    [Fact]
    public void The_slider_chooses_a_price_and_back_forgets_it()
    {
        var prices = AskForPrice();
        Assert.Equal("8 – 80", _game.TextOf("price-range"));
        Assert.False(_game.Find("price-decrease").Enabled);
        var thumb = _game.PointOn(_game.Find<SliderInt>("price-slider").Thumb);
        // The drag ends at the display's last column, well past the slider, so the value has to
        // stop at 80.
        _game.Drag(thumb, thumb with { X = Display.Width - 1 });
        Assert.Equal("80", _game.Find<TextField>("price-input").Value);
        Assert.False(_game.Find("price-increase").Enabled);

        _game.Back();
        Assert.Empty(prices);
        prices = AskForPrice();
        _game.Click("price-confirm");
        Assert.Equal([8], prices);
    }

    [Fact]
    public void A_repeated_id_or_an_unknown_species_leaves_the_other_rows_whole()
    {
        var (fish, stranger) = (_game.NewFish(), _game.NewFish());
        stranger.FishTypeId = Guid.NewGuid();

        // The stranger's species id is new and matches no species, the sold listing has a buyer,
        // and the same fish comes twice. One row must remain, for the open listing.
        var matches = MarketRules.Match(
            [stranger, fish, fish], [Listing("sold", fish, "7"), Listing("open", fish), Listing("odd", stranger)], true);

        Assert.Equal("open", Assert.Single(matches).Listing!.id);
    }

    private static JsonToDataConverter.PublicationDTO Listing(string id, FishData fish, string? buyer = null) =>
        new() { id = id, fishForSale = new() { id = $"{fish.Id}" }, buyerId = buyer };

    private List<int> AskForPrice()
    {
        List<int> prices = [];
        PanelManager.Instance.ShowPriceInputDialog("Price", "", 8, 80, prices.Add);
        // The wait gives the dialog time to open before a test clicks in it. The list is still
        // empty on return and gains a price only on confirmation.
        _game.Run(0.4f);
        return prices;
    }
}
