namespace Brinelle.Game.Cloud;

// What was bought with shells outlives the save that is dropped: the shells stay spent on the server, so the fish that
// they paid for come along into the save that the player keeps.
public sealed partial class CloudSaveManager
{
    private SaveDifferences _pendingDifferences = SaveDifferences.None;

    private static void GiveBackBoughtFish(IReadOnlyList<FishData> dropped)
    {
        if (dropped.Count == 0 || !GameController.Instance.Exists())
            return;

        if (!ServerAuthManager.IsOnline)
        {
            GiveBack(dropped.Where(fish => fish.acquiredByTrading));
            return;
        }

        MarketRules.Repository.GetBoughtFish(
            bought => GiveBack(dropped.Where(fish => bought.Contains(fish.Id.ToString()))),
            error =>
            {
                // The dropped save's own mark is the next best witness: losing a paid-for fish is worse.
                Log.Warning("[CloudSave] Could not ask which dropped fish were bought: " + error);
                GiveBack(dropped.Where(fish => fish.acquiredByTrading));
            });
    }

    private static void GiveBack(IEnumerable<FishData> fish)
    {
        var game = GameController.Instance;
        foreach (var one in fish)
        {
            if (game.IsGone() || game.aquariumsData.Count == 0)
                return;

            // An overfull tank is better than a fish paid for and gone.
            var home = game.GetAquariumWithSpaceOrNull() ?? game.aquariumsData[^1];
            game.UpsertFish(one, home);
            if (game.selectedAquarium is { } shown && shown.data == home && one.Species is { } species)
                shown.InstantiateFish(one, species);

            Log.Warning($"[CloudSave] Gave back fish {one.Id}, bought with shells in the save that was dropped");
        }
    }
}
