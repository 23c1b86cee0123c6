using Brinelle.Engine.Storage;
using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Saving;
using Brinelle.Game.Shopping;

namespace Brinelle.DevTools.Diagnostics;

// Shell purchases, each of one luck potion, so that what the server sold, what the save holds and what the bag holds can be
// counted against one another after every restart. They are made only when the launch's work is theirs, as the server
// hands out no more than a day's claims of shells.
public static partial class SaveStress
{
    /// <summary>Followed by the purchases on the server, the receipts in the save and the potions in the bag.</summary>
    public const string Bought = "[SaveStress] Bought ";

    /// <summary>The work of one launch, given with <c>--set work=NAME</c>.</summary>
    public const string WorkOption = "work";

    /// <summary>A shell purchase, from its payment to the write of the save that holds it.</summary>
    public const string Purchase = "purchase";

    /// <summary>Giving back from a dropped save what another device bought in it.</summary>
    public const string GiveBack = "giveback";

    private const string PotionOffer = "Shop/ShellItems/LuckPotion";

    /// <summary>Open purchases are settled in the first seconds of a start; a report waits for them that long at most.</summary>
    private const float SettleSeconds = 20f;

    private const int QuestShells = 100;
    private const int TrashShells = 10;

    private static bool _buying;

    private static ShopItem Potion => Catalog.Load<ShopItem>(PotionOffer)!;

    private static bool IsSettlingShells => _buying || _tradingUnderWay || CloudSaveManager.Instance.IsGivingBack;

    /// <summary>
    /// Reports once the start has settled what the server sold and what the market left open, then does the launch's shell
    /// or market work, if any.
    /// </summary>
    private static IEnumerator ReportAndBuy()
    {
        yield return Wait.Until(() => ServerAuthManager.IsOnline);
        var settled = Wait.RealSeconds(SettleSeconds);
        List<ShellPurchaseRecord>? sold = null;
        while (sold == null || (sold.Exists(purchase => !purchase.delivered) && !settled.IsDone))
        {
            yield return Wait.Until(() => !CloudSaveManager.Instance.IsGivingBack);
            var asked = false;
            Infrastructure.Instance.PlayerRepository.GetShellPurchases(found => (sold, asked) = (found, true), _ => asked = true);
            yield return Wait.Until(() => asked);
        }

        var receipts = SaveSystem.Instance.Get<List<string>?>(ShellReceipts.SaveKey, null)?.Count ?? 0;
        var potions = Inventory.Instance.GetItemsOfType(((InventoryShopItem)Potion).type).Sum(item => item.Amount);
        Log.Info($"{Bought}{sold?.Count ?? 0} {receipts} {potions}{End}");

        yield return ReportTrades();
        var work = Tool.Option(WorkOption);
        if (work is Purchase or GiveBack)
            yield return PayForAPotion(work);
        else if (work is Market or Claim)
            yield return DoTradingWork(work);
    }

    private static IEnumerator PayForAPotion(string work)
    {
        yield return TakeShellsIfShort();
        var potion = Potion;
        if (Player.Instance.Shells.CurrentValue < potion.GetPrice())
            yield break;

        if (work == Purchase)
        {
            _buying = true;
            var finished = false;
            ShopPurchase.TryBuy(potion, null, onFinish: _ => finished = true);
            yield return Wait.Until(() => finished);

            // The save that holds it is written as the loop comes round.
            yield return null;
            yield return null;
            _buying = false;
            yield break;
        }

        // Another device bought it, and its save holds the receipt; then the player kept this device's save.
        string? receipt = null;
        var answered = false;
        var shells = Infrastructure.Instance.PlayerRepository;
        shells.PayShellsFor(potion.Id, potion.GetPrice(), paid => (receipt, answered) = (paid, true));
        yield return Wait.Until(() => answered);
        if (receipt == null)
            yield break;

        SaveSystem.Instance.FlushImmediately();
        var dropped = SaveFile.Open(Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName), SaveSystem.EncryptionPassword);
        var receipts = dropped.Load<List<string>?>(ShellReceipts.SaveKey, null) ?? [];
        dropped.Save(ShellReceipts.SaveKey, receipts.Append(receipt).ToList());
        Drive(GiveBack, () => CloudSaveManager.Instance.GiveBackFrom(dropped.ToBytes()));
        shells.ConfirmShellDelivery(receipt, null);
    }

    // A day's claims pay for several potions.
    private static IEnumerator TakeShellsIfShort()
    {
        if (Player.Instance.Shells.CurrentValue >= Potion.GetPrice())
            yield break;

        var shells = Infrastructure.Instance.PlayerRepository;
        var answered = false;
        shells.ClaimDailyQuestShells(QuestShells, null, _ => answered = true);
        yield return Wait.Until(() => answered);
        answered = false;
        shells.ClaimTrashShells(TrashShells, _ => answered = true);
        yield return Wait.Until(() => answered);

        var refreshed = false;
        ShellBalance.Refresh(_ => refreshed = true);
        yield return Wait.Until(() => refreshed);
    }
}
