/*
 * Offers a fish on the online market and then tries to sell or store it from the list and from its
 * card. Every way must refuse with a reason while the offer stands. Once it is withdrawn, the
 * ordinary sale must go through and pay.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Tests.Backend;

namespace Brinelle.Game.Tests.Creatures;

/// <summary>A fish offered on the market stays where it is, unsold, until the offer is withdrawn.</summary>
public sealed class ListedFishTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline().Start();

    private static FishListPanelUITK Panel => UITKPanels.Get<FishListPanelUITK>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_listed_fish_is_neither_sold_nor_stored_from_the_list_or_its_card_until_the_offer_ends()
    {
        // The second fish is the counterpart whose sell button stays enabled. It also means the
        // final sale is not that of the last fish, so one yes settles it.
        var (listed, other) = (_game.GiveFish(), _game.GiveFish());
        var market = Infrastructure.Instance.FishMarketRepository;
        // Ask turns the repository's callback into a return value, and a reported error fails the
        // test. The listing is kept because its id is needed to withdraw the offer.
        var listing = _game.Ask<JsonToDataConverter.PublicationDTO>(done => market.PublishFish(
            new JsonToDataConverter.NewPublicationDTO { fishForSaleId = $"{listed.FishData.Id}", salePrice = 25 },
            done, Assert.Fail));
        var onlineReason = Localization.Text("ui_sellfish_isalreadyonline");
        _game.Click("fishlist-button");

        var sell = Row(listed).Find("button-sell");
        Assert.Equal((false, onlineReason), (sell.Enabled, sell.Tooltip));
        Assert.True(Row(other).Find("button-sell").Enabled);
        // Unlike selling, storing is not disabled: the click goes through and is answered with a
        // message, and the fish stays in the tank.
        _game.Click(Row(listed).Find("button-store"));
        Assert.Equal(Localization.Text("ui_storage_isalreadyonline"), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        Assert.Contains(listed, _game.Tank.instantiatedFish);

        _game.Click(Row(listed).Find("button-select"));
        _game.Step(3);
        Assert.False(_game.Find("fish-info-sell").Enabled);
        // The card keeps the reason in the button's user data, not in its Tooltip as the row does.
        Assert.Equal(onlineReason, ((FishInfoPanelUITK.TextTooltip)_game.Find("fish-info-sell").UserData!).Text);

        // Withdrawing reports success without a value, so true is passed on to let Ask finish.
        _game.Ask<bool>(done => market.UnpublishFish(listing.id!, () => done(true), Assert.Fail));
        var expected = _game.Coins + (int)listed.CurrentShopSalePrice;
        // Selecting the fish led away to its card, so the list is opened again, and its row must
        // now allow the sale.
        _game.Click("fishlist-button");
        _game.Click(Row(listed).Find("button-sell"));
        _game.Click("popup-yes");
        Assert.Equal(expected, _game.Coins);
        Assert.DoesNotContain(listed, _game.Tank.instantiatedFish);
    }

    private static Element Row(Fish fish) => Panel.Rows.Single(row => row.selectedFish!.data == fish.FishData).Root;
}
