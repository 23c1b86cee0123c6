/*
 * Photographs the quantity picker at its first value and after asking for 99, in the shop and then
 * in the event shop, and logs the numbers behind each picture. In both shops it selects offers one
 * by one until the panel shows its picker, and uses that one offer only. The picker is read and
 * driven by member names through GetField and Invoke, so renaming those members breaks these shots
 * without a compile error. The shop's part also holds the plus button down to log how the quantity
 * climbs.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Shopping;
using Brinelle.Game.Shopping.Ui;

namespace Brinelle.DevTools.Runners;

// The quantity picker at one and at many, in both shops.
public sealed partial class UiFixShotRunner
{
    private const int ManyUnits = 99;
    /// <summary>
    /// Sixteen samples 0.1 seconds apart hold the button for about 1.6 seconds.
    /// </summary>
    private const int HoldSamples = 16;
    private const float HoldSampleSeconds = 0.1f;
    private const float AfterHoldSeconds = 0.3f;

    /// <summary>
    /// Goes in two steps, from the panel to its picker and from the picker to the named field.
    /// </summary>
    private static object? PickerField(UitkPanel panel, string name) => GetField(GetField(panel, "_picker"), name);

    /// <summary>
    /// Anything but a true boolean, a missing value included, counts as not shown.
    /// </summary>
    private static bool ShowsPicker(UitkPanel panel) => PickerField(panel, "_qtyShown") is true;

    private IEnumerator ShootQuantity()
    {
        var panel = UITKPanels.Open<ShopPanelUITK>();
        yield return Settle();
        if (panel is not null && SelectOfferWithPicker(panel) is { } offer)
            yield return ShootShopPicker(panel, offer);
        else
            Problem("no shop picker");

        yield return CloseAllAndSettle();
        yield return ShootEventQuantity();
    }

    private ShopItem? SelectOfferWithPicker(ShopPanelUITK panel)
    {
        // SupportsQuantity only narrows the offers to try; whether the panel really shows its
        // picker after the selection decides. The offer found stays selected for the caller's
        // shots.
        foreach (var (offer, section, card) in CardsOf(panel).Where(entry => ShopPurchase.SupportsQuantity(entry.Offer)))
        {
            Invoke(panel, "SelectItem", offer, section, card);
            if (ShowsPicker(panel))
                return offer;
        }

        return null;
    }

    private IEnumerator ShootShopPicker(ShopPanelUITK panel, ShopItem offer)
    {
        yield return Settle();
        Note($"shop {offer.name} price {offer.GetPrice()} money {Player.Instance.Money.CurrentValue}");
        yield return Shoot("qty_shop_1");
        // Without an attached plus button the hold is skipped and the shot at many is still taken.
        if (PickerField(panel, "_qtyPlus") is Button { IsAttached: true } plus)
            yield return HoldPlus(panel, plus);

        AskForMany(panel);
        Note($"of stock {PickerField(panel, "_qtyMax")}");
        yield return SettleAndShoot("qty_shop_99");
    }

    /// <summary>Logs how the quantity climbs while the button repeats.</summary>
    private IEnumerator HoldPlus(ShopPanelUITK panel, Button plus)
    {
        // Read once, so that press and release carry the same position even if the layout moves
        // during the hold.
        var centre = plus.WorldRect.Center;
        plus.Send(new PointerDownEvent { Position = centre, Button = PointerButton.Primary });
        Append("hold:");
        for (var sample = 0; sample < HoldSamples; sample++)
        {
            // The first sample is taken right after the press, before any wait, so it shows what
            // the press alone did; the last comes about 1.5 seconds later.
            Append($" {PickerField(panel, "_quantity")}");
            yield return Wait.RealSeconds(HoldSampleSeconds);
        }

        plus.Send(new PointerUpEvent { Position = centre, Button = PointerButton.Primary });
        // The pause comes before the last reading, so a quantity that went on climbing after the
        // release would show in the log.
        yield return Wait.RealSeconds(AfterHoldSeconds);
        Note($" | released {PickerField(panel, "_quantity")}");
    }

    private void AskForMany(UitkPanel panel)
    {
        // A panel without a picker object gets the call itself. The quantity is read back
        // afterwards, so the log tells what was kept of the 99 asked for.
        Invoke(GetField(panel, "_picker") ?? panel, "SetQuantity", ManyUnits);
        Note($"-> qty {PickerField(panel, "_quantity")}");
    }

    private IEnumerator ShootEventQuantity()
    {
        if (PickEvent() is not { } specialEvent || UITKPanels.Open<SpecialEventPanelUITK>() is not { } panel)
        {
            Problem("no event panel");
            yield break;
        }

        yield return ShowRewardsPage(panel, specialEvent);
        var tiles = TilesOf(panel);
        foreach (var (offer, tile) in tiles ?? [])
        {
            Invoke(panel, "SelectReward", offer, tile);
            // Tiles without a picker are passed over; the first with one is shot at both
            // quantities and ends the method.
            if (!ShowsPicker(panel))
                continue;

            yield return Settle();
            Note($"event {offer.name} price {offer.GetPrice()} purse {Player.Instance.EventCurrency.CurrentValue}");
            yield return Shoot("qty_event_1");
            AskForMany(panel);
            yield return SettleAndShoot("qty_event_99");
            yield break;
        }

        // Reached only when no tile showed a picker, and tells a list that could not be read from
        // one that held no fitting offer.
        Problem(tiles is null ? "no tiles" : "no event picker");
    }
}
