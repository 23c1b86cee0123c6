/*
 * Turns game events into telemetry. HookWhenLoaded polls until the game has loaded, then Hook
 * subscribes once and puts a probe on the panels. Coin collections and catches only add to
 * counters, apart from their milestones, while the other handlers queue their events straight
 * away. Flush calls EnqueueTotals to turn the counters into events before it sends.
 */
using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Backend;

// The game's events that telemetry follows by itself. The frequent ones are counted and sent as totals.
public sealed partial class TelemetryManager
{
    private const float HookCheckSeconds = 1f;

    private bool _hooked;
    private double _revenueCollectedSum;
    private int _revenueCollectedCount;
    private int _fishCaughtCount;

    private IEnumerator HookWhenLoaded()
    {
        while (!_hooked)
        {
            if (GameController.Instance.Exists() && GameController.Instance.gameLoaded)
                Hook(GameController.Instance);
            else
                yield return Wait.RealSeconds(HookCheckSeconds);
        }
    }

    private void Hook(GameController game)
    {
        _hooked = true;
        // The load is noticed by a check once a second, so this time can run about a second past
        // it.
        Track("load_time", "seconds", Time.RealNow);
        game.onFishHatch += _ => TrackWithMilestone("hatch", "first_hatch");
        game.onUseFood += () => Milestone("first_feed");
        game.onDecorationPlaced += _ => TrackWithMilestone("decoration_placed", "first_decoration");
        game.onFishRevenueCollect += CountRevenue;
        game.onFishCaught += CountCatch;
        game.onBreed += () => Milestone("first_breed");
        game.onBuyInShop += TrackPurchase;
        if (DirtManager.Instance.Exists())
            DirtManager.Instance.onFullyClean += () => TrackWithMilestone("clean_complete", "first_clean");
        if (Shop.Instance.Exists())
            Shop.Instance.OnOpen += () => Track("feature_opened", "Shop");

        AttachPanelProbes();
    }

    private static void AttachPanelProbes()
    {
        if (PanelDoor.Instance is not { } manager)
            return;

        // GetOrAdd keeps a panel that already has a probe from getting a second one.
        foreach (var panel in manager.Owner.Children)
            panel.GetOrAdd<PanelTelemetryProbe>();
    }

    private void CountRevenue(Fish fish, int coins)
    {
        _revenueCollectedSum += coins;
        _revenueCollectedCount++;
        Milestone("first_payment_collected");
    }

    private void CountCatch()
    {
        _fishCaughtCount++;
        Milestone("first_catch");
    }

    private void EnqueueTotals()
    {
        // Three collections of 10, 20 and 5 coins become one event with the text count:3 and the
        // number 35; with nothing counted, no event is queued.
        if (_revenueCollectedCount > 0)
            Track("payment_collected", $"count:{_revenueCollectedCount}", _revenueCollectedSum);
        if (_fishCaughtCount > 0)
            Track("fishing", "catches", _fishCaughtCount);

        // Zeroed so that the next totals hold only what happens after this call.
        _revenueCollectedSum = _revenueCollectedCount = _fishCaughtCount = 0;
    }

    private static void TrackPurchase(int price, ShopItem? offer)
    {
        if (offer != null)
            Track("purchase", $"{offer.currency}:{offer.name}", price);
    }

    private static void TrackWithMilestone(string name, string milestone)
    {
        Track(name);
        Milestone(milestone);
    }

    /// <summary>
    /// TrackOnce builds its mark from both strings, so each milestone name has a first time of its
    /// own.
    /// </summary>
    private static void Milestone(string milestone) => TrackOnce("progression", milestone);
}
