/*
 * Photographs each tab of the shop, and then the glow around a selected card together with a
 * locked tab. ShootShopTabs walks through the normal and the shell tabs, while ShootShopGlow
 * visits the tabs in GlowTabs and shoots one item and one decoration on each where it can. CardsOf
 * joins the shop's offers with the cards that the panel has built, so it must be called after the
 * tab is selected and settled. The Note calls log positions, so that a glow or padlock off its
 * centre can be measured and not just seen.
 */
using Brinelle.Game.Shopping;
using Brinelle.Game.Shopping.Ui;

namespace Brinelle.DevTools.Runners;

// The shop's tabs and the glow of a selected card.
public sealed partial class UiFixShotRunner
{
    private static readonly string[] GlowTabs = ["Default", "EndGame"];

    /// <summary>The shown offers that have a card on the panel's present tab, in the shop's order.</summary>
    private static List<(ShopItem Offer, ShopSection Section, Element Card)> CardsOf(ShopPanelUITK? panel)
    {
        // Without a shop, or without a readable dictionary of cards, the list is empty and the
        // callers' loops simply do nothing.
        if (Shop.Instance.OrNull() is not { } shop || GetField(panel, "_cardsByItem") is not Dictionary<ShopItem, Element> cards)
            return [];

        // Walks the sections and not the dictionary, as a dictionary promises no order. The result
        // is a finished list, so selecting cards while looping over it does no harm.
        return
        [
            .. from section in shop.shopSections
               from offer in Shop.GetItemsToDisplay(section)
               where cards.ContainsKey(offer)
               select (offer, section, cards[offer]),
        ];
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point in every culture, so logs from different
    /// machines can be compared.
    /// </summary>
    private static string Describe(Rect area) =>
        FormattableString.Invariant($"(x:{area.X:0.00}, y:{area.Y:0.00}, width:{area.Width:0.00}, height:{area.Height:0.00})");

    private static string CentreOf(Element? element) =>
        element?.WorldRect.Center is { } centre ? FormattableString.Invariant($"({centre.X:0.00}, {centre.Y:0.00})") : "none";

    private IEnumerator ShootShopTabs()
    {
        var panel = UITKPanels.Open<ShopPanelUITK>();
        if (panel is null || Shop.Instance.IsGone())
        {
            Problem("no shop");
            yield break;
        }

        foreach (var tab in Shop.Instance.shopTabs.Concat(Shop.Instance.shellShopTabs))
        {
            // The mode is set before the tab is selected, and anew for each tab, because the loop
            // runs through both lists of tabs.
            panel.SetShellMode(Shop.Instance.shellShopTabs.Contains(tab));
            panel.SelectTab(tab.name);
            yield return SettleAndShoot("shop_" + tab.name.ToLowerInvariant());
        }

        yield return CloseAllAndSettle();
    }

    private IEnumerator ShootShopGlow()
    {
        var panel = UITKPanels.Open<ShopPanelUITK>();
        yield return Settle();
        if (panel is null || Shop.Instance.IsGone())
        {
            Problem("no shop");
            yield break;
        }

        foreach (var tab in GlowTabs)
            yield return ShootGlowsOn(panel, tab);

        // Only the class is added, which gives the tab its locked look whatever the player's level
        // is.
        panel.Root.TryFind("shop-tab-endgame")?.AddClass("is-locked");
        yield return Settle();
        NoteTabLock(panel.Root);
        yield return Shoot("shopglow_tablock");
        yield return CloseAllAndSettle();
    }

    private IEnumerator ShootGlowsOn(ShopPanelUITK panel, string tab)
    {
        Invoke(panel, "SelectTab", tab);
        yield return Settle();

        // Starts empty for each tab, so two tabs with two kinds give at most four glow shots.
        HashSet<string> kindsDone = [];
        foreach (var (offer, section, card) in CardsOf(panel))
        {
            var kind = KindOf(card.HasClass("shop-card--deco"));
            // A card that is detached or has no width yet has nothing to show, and a later card of
            // its kind is tried instead.
            if (card is not { IsAttached: true, WorldRect.Width: > 0 } || kindsDone.Contains(kind))
                continue;

            Invoke(panel, "SelectItem", offer, section, card);
            // Shoots only if the panel took this very card as selected; otherwise the picture
            // would lack the glow and the kind stays open.
            if (GetField(panel, "_selectedCard") != card)
                continue;

            yield return Settle();
            Note($"\n{tab} {kind} {offer.name} card {Describe(card.WorldRect)}");
            Note($"glow c {CentreOf(card.TryFind("shop-card-glow"))} icon c {CentreOf(card.TryFind("shop-card-icon"))}");
            yield return Shoot($"shopglow_{tab.ToLowerInvariant()}_{kind}");
            kindsDone.Add(kind);
        }
    }

    private void NoteTabLock(Element root)
    {
        // Without the label nothing is logged, but the caller still takes its shot.
        if (root.TryFind<Label>("shop-tab-endgame-lock-level") is not { } level)
            return;

        // Without an element of its own, the padlock is drawn by the label.
        var icon = root.TryFind("shop-tab-endgame-lock-icon") ?? level;
        Note($"\nlock icon {Describe(icon.WorldRect)} c {CentreOf(icon)}");
        Note($"level {Describe(level.WorldRect)} c {CentreOf(level)} text '{level.Text}'");
    }
}
