using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Saving;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>
/// Takes sold fish from the seller, once for each sale. A notice comes with every poll until it is claimed, and a fish keeps
/// its id when it changes hands, so a notice applied again would take a fish that has been bought back.
/// </summary>
public static class SoldFish
{
    /// <summary>The ids of the notices that were applied, and of fish whose sale was settled before its notice came.</summary>
    private const string SaveKey = "SettledFishSales";

    private const int Remembered = 500;

    public static void Remove(NotificationDTO notice)
    {
        if (notice is not FishSaleNotificationDTO { id: { } noticeId, fishId: { } fishId })
            return;

        var settled = Load();
        if (settled.Contains(noticeId))
            return;

        if (!settled.Remove(fishId))
            Delete(fishId);

        Save([.. settled, noticeId]);
    }

    /// <summary>No notices come during a visit, so a player can buy a fish back that still swims at home.</summary>
    public static void SettleBeforeBuyingBack(Guid fishId)
    {
        var game = GameController.Instance;
        var isStillHere = game.FindFishInAnyAquarium($"{fishId}") is not null
            || StorageSystem.Instance.OrNull()?.storage.Exists(stored => stored.Id == fishId) == true;
        if (!isStillHere)
            return;

        Delete($"{fishId}");
        Save([.. Load(), $"{fishId}"]);
    }

    private static void Delete(string fishId)
    {
        if (GameController.Instance.DeleteFishInAnyAquarium(fishId))
            GameController.Instance.onFishSoldOnline?.Invoke();
    }

    private static List<string> Load() => SaveSystem.Instance.Get<List<string>>(SaveKey, []);

    private static void Save(List<string> settled) => SaveSystem.Instance.Save(SaveKey, settled.TakeLast(Remembered).ToList());
}
