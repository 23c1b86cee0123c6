/*
 * Keeps each section's stock counts and next restock time, in memory and in the save, under keys
 * that end in the section's name. LoadShopItems settles the schedule first, then refills the
 * stock, restores it or leaves it as it is, and finally rebuilds the cards. ResetShopSectionItems
 * does the refill and moves the schedule on only when asked. Renaming a section cuts it off from
 * its saved stock and schedule.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Shopping;

// Restocking on a schedule that restarts at every midnight, and keeping the stock between runs.
public partial class Shop
{
    private const string SchedulePrefix = "ShopSectionNextRefreshTime_";
    private const string StockPrefix = "ShopSectionStock_";

    public static DateTime CalculateNextRefreshTime(float hours) => ShopSchedule.NextRestock(GameClock.Now, hours);

    /// <summary>Reports whether offers were added to the pool or taken from it since its stock was saved.</summary>
    public static void CheckForChanges(ShopSection section, Action<bool>? onFinish)
    {
        // Compares only the ids, not the counts. With nothing saved the set is empty, so a pool
        // with offers counts as changed.
        var isSame = section.itemPool.Select(StockKeyOf).ToHashSet().SetEquals(SavedStock(section).Keys);
        onFinish?.Invoke(!isSame);
    }

    /// <summary>Settles the section's schedule and stock.</summary>
    public void LoadShopItems(ShopSection section, bool forceRefresh, Action? onFinish = null)
    {
        var now = GameClock.Now;
        section.nextRefreshTime = LoadSchedule(section, now);
        // A forced refill leaves the restock time alone; one that fell due moves it on. Otherwise
        // counts already in memory win over the saved ones.
        if (forceRefresh || section.IsDue(now))
            ResetShopSectionItems(section, advanceSchedule: !forceRefresh);
        else if (section.shopItemStocks.Count == 0)
            RestoreStock(section);

        DisplayShopItems(section);
        onFinish?.Invoke();
    }

    /// <summary>Restocks the whole pool, also the offers outside the rotation.</summary>
    public void ResetShopSectionItems(ShopSection section, bool advanceSchedule)
    {
        section.shopItemStocks.Clear();
        foreach (var offer in section.itemPool)
            section.shopItemStocks[offer] = offer.totalStockOfThisPackage;
        // Saved at once, as CheckForChanges compares the pool with the save and would otherwise
        // report the same change again.
        SaveStock(section);

        if (advanceSchedule)
        {
            section.nextRefreshTime = ScheduleAnew(section);
            // A player who has the shop open sees the new offers arrive, so only a hidden or
            // unassigned root sets the mark.
            if (section.doesRefresh && shopObject is not { IsActiveSelf: true })
                SetRotationUnseen(true);
        }

        // A forced refill keeps the restock time and with it the seed, so without this the old
        // draw would still be shown after the pool has changed.
        section.cachedRotationSeed = ShopSection.NoRotation;
        section.cachedRotation.Clear();
        section.currentPage = 0;
    }

    /// <summary>
    /// Also gives a section its first full stock, since RestoreStock finds nothing to restore when
    /// nothing was saved.
    /// </summary>
    public void ForceRefreshIfNecessary()
    {
        foreach (var section in shopSections)
        {
            CheckForChanges(section, changed =>
            {
                if (changed)
                    LoadShopItems(section, forceRefresh: true);
            });
        }
    }

    public void SaveSectionStock() => shopSections.ForEach(SaveStock);

    /// <summary>The schedules stay.</summary>
    [NamedSurface]
    public void DeleteProgress() => shopSections.ForEach(section => Saves.Delete(StockPrefix + section.sectionName));

    private static string StockKeyOf(ShopItem offer) => offer.Id.ToString();

    private static Dictionary<string, int> SavedStock(ShopSection section) =>
        Saves.Get<Dictionary<string, int>>(StockPrefix + section.sectionName, []);

    private static void SaveStock(ShopSection section)
    {
        var stock = new Dictionary<string, int>();
        foreach (var (offer, left) in section.shopItemStocks)
            stock[StockKeyOf(offer)] = left;
        Saves.Save(StockPrefix + section.sectionName, stock);
    }

    private static void RestoreStock(ShopSection section)
    {
        var saved = SavedStock(section);
        foreach (var offer in section.itemPool)
        {
            // An offer without a saved count gets no entry, and StockLeft then gives null for it.
            if (saved.TryGetValue(StockKeyOf(offer), out var left))
                section.shopItemStocks[offer] = left;
        }
    }

    private static DateTime LoadSchedule(ShopSection section, DateTime now)
    {
        var hours = section.refreshFrequency;
        var saved = Saves.Get(SchedulePrefix + section.sectionName, DateTime.MinValue);
        var judged = ShopSchedule.Judge(saved, now, hours);
        if (judged == SavedRestock.Missing)
            return ScheduleAnew(section);

        if (judged == SavedRestock.Kept)
            return saved;

        Log.Warning(
            $"[Shop] {section.sectionName} persistedNext {saved:yyyy-MM-dd HH:mm} is > {hours}h past now {now:yyyy-MM-dd HH:mm}. "
            + "Resetting schedule.");
        return ScheduleAnew(section);
    }

    private static DateTime ScheduleAnew(ShopSection section)
    {
        // Without a frequency there is no restock to wait for: the time is put at the far end and
        // nothing is saved.
        if (section.refreshFrequency <= 0f)
            return DateTime.MaxValue;

        var next = CalculateNextRefreshTime(section.refreshFrequency);
        Saves.Save(SchedulePrefix + section.sectionName, next);
        return next;
    }
}
