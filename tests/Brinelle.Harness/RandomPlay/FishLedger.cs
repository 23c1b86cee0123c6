using Brinelle.Game.Creatures;
using Brinelle.Game.Hud;

namespace Brinelle.Harness.RandomPlay;

/// <summary>Follows every fish that the player owns, and complains of one that is there twice or left without a reason.</summary>
internal sealed class FishLedger(GameHarness game, Action<string> complain)
{
    private readonly HashSet<Guid> _partedWith = [];
    private HashSet<Guid> _owned = [];
    private HashSet<Guid> _stored = [];
    private HashSet<Guid> _storedDead = [];
    private int _coins;

    /// <summary>Call after each launch.</summary>
    public void Listen() => game.Game.onFishRemoved += fish => _partedWith.Add(fish.Id);

    /// <summary>The fish may go without a word: another player has bought it.</summary>
    public void Excuse(Guid fish) => _partedWith.Add(fish);

    /// <summary>The player has gone to another save, or to none.</summary>
    public void Forget() => _owned.Clear();

    public void Check()
    {
        var storage = StorageSystem.Instance.storage;
        var stored = storage.ConvertAll(fish => fish.Id);
        var all = game.Game.aquariumsData.SelectMany(tank => tank.fishDataList).Select(fish => fish.Id).Concat(stored).ToList();
        var owned = all.ToHashSet();
        if (owned.Count < all.Count)
            complain("A fish is owned twice.");

        // A sale from the storage raises no event: it shows in the purse, unless the fish was dead and fetched nothing.
        var wasPaid = game.Coins > _coins;
        if (_owned.Except(owned).Except(_partedWith)
            .Any(fish => !(_stored.Contains(fish) && (wasPaid || _storedDead.Contains(fish)))))
            complain("A fish was lost.");

        (_owned, _stored, _coins) = (owned, [.. stored], game.Coins);
        _storedDead = [.. storage.Where(fish => !fish.IsAlive).Select(fish => fish.Id)];
        CheckShownTank();
    }

    private void CheckShownTank()
    {
        if (game.Game.selectedAquarium.OrNull() is not { IsMine: true } tank || LoadingScreen.Instance.IsShowing)
            return;

        if (!game.Game.aquariumsData.Contains(tank.data))
            complain("The shown tank is not among the player's records.");
        if (!tank.instantiatedFish.Select(fish => fish.FishData).ToHashSet().SetEquals(tank.data.fishDataList))
            complain("The swimming fish are not those of the tank's record.");
        if (tank.instantiatedFish.Count > tank.data.fishDataList.Count)
            complain("A fish swims twice.");
        if (tank.instantiatedFish.Exists(fish => fish.IsGone() || !float.IsFinite(fish.Owner.Position.LengthSquared())))
            complain("A fish of the shown tank is nowhere.");
    }
}
