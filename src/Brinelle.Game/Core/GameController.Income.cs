using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Core;

// Collecting what the fish have earned, and the price of bringing dead ones back.
public partial class GameController
{
    /// <summary>Collects the coins of every fish in the shown aquarium.</summary>
    public void CollectIncomeMoney()
    {
        if (selectedAquarium is not { } shown)
            return;

        var sum = 0;
        foreach (var fish in shown.instantiatedFish.FindAll(fish => fish.Exists() && fish.IsAlive))
            sum += fish.CollectRevenue();

        GainMoney(sum);
        KeepCollection(shown, sum);
        fishDex.FlushPendingSave();
        AudioManager.Instance?.SetEventGlobalParameter("money_fish_amount", sum);
        AudioManager.Play(sounds => sounds.fish.collect);
        FloatingTextGenerator.Instance?.CreateUIFloatingTextFromWorldSpace(
            $"<sprite=2>{sum}", Aquarium.Middle, FloatingText.Type.IMPORTANT);
        Log.Info($"Collected a total of {sum} coins.");
    }

    [NamedSurface]
    public float GetRessurectionPrice(Fish fish) => GetRessurectionPrice(fish.FishData, fish.fishType);

    public float GetRessurectionPrice(FishData fishData, FishType type) => Revival.PriceOf(fishData, type);

    public float GetRessurectionListPrice(IEnumerable<Fish> fish) =>
        Revival.PriceOfAll(fish.Select(dead => (dead.FishData, dead.fishType)));

    /// <summary>Brings every dead fish of the tank back for the price of them all.</summary>
    /// <returns>False when the purse holds too little.</returns>
    public bool TryReviveAll(Aquarium tank)
    {
        if (!TrySpendMoney((int)GetRessurectionListPrice(tank.deadFish)))
            return false;

        // The revived fish and the coins that paid for them reach the disk together.
        tank.ReviveAll();
        SaveAquarium(tank.data);
        Player.SaveBesideChange();
        return true;
    }

    // The fish's marks of what they have paid and the coins they paid reach the disk together: left to the tank's next save
    // and the autosave, whichever came first, a kill between them would lose the coins or pay them twice.
    private void KeepCollection(Aquarium shown, int collected)
    {
        if (collected <= 0)
            return;

        SaveAquarium(shown.data);
        Player.SaveBesideChange();
    }
}
