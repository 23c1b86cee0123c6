/*
 * Photographs HUD buttons in states that the scratch player would not show, the social inbox and
 * the rewards of an event. The HUD steps change live state, shoot, and put it back, so later shots
 * start from the usual HUD. ShootEventShop picks an event, feeds it to the panel through
 * ShowRewardsPage and passes the panel to ShootEventRewards. PickEvent, TilesOf and
 * ShowRewardsPage also serve the quantity shots, and KindOf the shop's glow shots.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Shopping;
using Brinelle.Game.Social.Ui;

namespace Brinelle.DevTools.Runners;

// The HUD, the inbox and the event shop.
public sealed partial class UiFixShotRunner
{
    private const int InboxMessageIndex = 2;

    /// <summary>The event with the most rewards; of equals, the one loaded first.</summary>
    public static SpecialEventScriptableObject? PickEvent() => Catalog.LoadAll<SpecialEventScriptableObject>("SpecialEvents")
        .Where(specialEvent => specialEvent.rewards is { Count: > 0 })
        .MaxBy(specialEvent => specialEvent.rewards!.Count);

    /// <summary>
    /// Null means that the field did not hold a list of such pairs, while an empty list means a
    /// page without tiles. The spread copies the list, so callers can select rewards while they
    /// loop over it even if the panel changes its own list.
    /// </summary>
    private static List<(ShopItem Offer, Element Tile)>? TilesOf(SpecialEventPanelUITK panel) =>
        GetField(panel, "_tiles") is List<(ShopItem, Element)> tiles ? [.. tiles] : null;

    private static string KindOf(bool isDecoration) => isDecoration ? "deco" : "item";

    private IEnumerator ShootReviveAll()
    {
        Guard("revive", () => Hud?.SetButtonVisible(HudButton.ReviveAll, true));
        yield return SettleAndShoot("hud_revive_all");
        Hud?.SetButtonVisible(HudButton.ReviveAll, false);
    }

    /// <summary>The market button below its level. The scratch player is past it, so its level is raised.</summary>
    private IEnumerator ShootMarketLock()
    {
        var game = GameController.Instance;
        // Kept because the next step overwrites it on the live controller; it is written back
        // after the shot.
        var level = game.minLevelForOnlineMarket;
        Guard("market lock", () =>
        {
            // One above the present level is the lowest that the player has not reached: at level
            // 12 the market asks for 13.
            game.minLevelForOnlineMarket = game.levelingManager.CurrentLevel + 1;
            Hud?.UpdateMarketButton();
        });
        yield return SettleAndShoot("hud_market_locked");

        game.minLevelForOnlineMarket = level;
        // The HUD is told again after the level is put back, or the button would keep the look of
        // the raised level.
        Hud?.UpdateMarketButton();
        yield return CloseAllAndSettle();
    }

    private IEnumerator ShootInbox()
    {
        // A run for the inbox alone starts by clearing the screen; otherwise the panel opens on
        // whatever the step before left.
        if (onlyInbox)
            yield return CloseAllAndSettle();

        if (UITKPanels.Open<SocialPanelUITK>() is { } social)
        {
            yield return SettleAndShoot("social_inbox_button");
            social.OpenInbox();
            yield return SettleAndShoot("social_inbox_open");

            var inbox = GetField(social, "_inbox") as InboxViewUITK;
            // If the inbox view is not found, the selection is skipped but the shot is still
            // taken.
            inbox?.SelectAt(InboxMessageIndex);
            yield return SettleAndShoot("social_inbox_claimed");
            inbox?.Close();
        }
        else
        {
            Problem("no social");
        }

        yield return CloseAllAndSettle();
    }

    private IEnumerator ShootEventShop()
    {
        if (PickEvent() is not { } specialEvent)
        {
            Problem("no event asset");
            yield break;
        }

        Guard("event hud", () =>
        {
            Hud?.SetButtonVisible(HudButton.Event, true);
            Hud?.SetEventButtonIcon(specialEvent.eventIcon);
        });
        if (UITKPanels.Open<SpecialEventPanelUITK>() is not { } panel)
        {
            Problem("no event panel");
            yield break;
        }

        yield return ShowRewardsPage(panel, specialEvent);
        yield return ShootEventRewards(panel);
    }

    private IEnumerator ShowRewardsPage(SpecialEventPanelUITK panel, SpecialEventScriptableObject specialEvent)
    {
        // The data goes in first and gets time to settle, so that the tab is chosen on a panel
        // that already knows its event.
        panel.UpdataData(specialEvent);
        yield return Settle();
        Invoke(panel, "SelectTab", false, false);
        yield return Settle();
    }

    private IEnumerator ShootEventRewards(SpecialEventPanelUITK panel)
    {
        var tiles = TilesOf(panel);
        if (tiles is null)
            Problem("tiles: -1");
        else
            Append($"tiles: {tiles.Count}\n");

        // Holds the kinds already shot, so there are at most two shots however many rewards the
        // event has.
        HashSet<string> kindsDone = [];
        foreach (var (offer, tile) in tiles ?? [])
        {
            var kind = KindOf(offer is DecorationShopItem);
            if (kindsDone.Contains(kind))
                continue;

            Invoke(panel, "SelectReward", offer, tile);
            // A tile whose selection did not take leaves its kind open, and a later tile of that
            // kind gets its turn.
            if (GetField(panel, "_selectedItem") != offer)
                continue;

            // Added before the shot because the count is part of the name: if a decoration comes
            // first, the names are event_buy_1_deco and then event_buy_2_item.
            kindsDone.Add(kind);
            yield return SettleAndShoot($"event_buy_{kindsDone.Count}_{kind}");
        }

        // Reached with missing tiles, with no tiles and when no selection took, so the run still
        // has a picture of the page.
        if (kindsDone.Count == 0)
            yield return Shoot("event_buy_none");
    }
}
