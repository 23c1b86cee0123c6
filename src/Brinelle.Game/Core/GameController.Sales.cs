using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;
using Brinelle.Game.Market;
using Brinelle.Game.Settings;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Core;

// Selling, releasing and otherwise parting with fish.
public partial class GameController
{
    /// <summary>
    /// Sells a fish of the shown aquarium, asking first when it is the last one. A fish grows while the player reads its
    /// price, so a sale that the player was offered pays the price offered.
    /// </summary>
    public void SellFish(Fish fishToSell, Action<bool>? OnFinish = null, float? agreedPrice = null)
    {
        var verdict = SaleRules.OfSelling(
            RefusalOf(fishToSell.FishData), selectedAquarium?.instantiatedFish.Count, UserPrefs.SkipConfirmations,
            Keyboard.IsHeld(Key.LeftShift));
        if (verdict == SaleRules.Verdict.Ask)
            ConfirmSaleOfLastFish(fishToSell, OnFinish, agreedPrice);
        else if (verdict == SaleRules.Verdict.Sell)
            PerformSale(fishToSell, OnFinish, agreedPrice);
        else
            Refuse(verdict == SaleRules.Verdict.RefuseOnMarket, OnFinish);
    }

    /// <summary>The sale without the question.</summary>
    public void PerformSale(Fish? fishToSell, Action<bool>? OnFinish = null, float? agreedPrice = null)
    {
        if (!fishToSell.Exists() || RefusesSale(fishToSell.FishData) || ShownHomeOf(fishToSell) is not { } shown)
        {
            OnFinish?.Invoke(false);
            return;
        }

        aquariumRepository.SellFish(shown, fishToSell, sold =>
        {
            if (sold)
                PartWith(fishToSell, shown, () => onFishSold?.Invoke(fishToSell));
            OnFinish?.Invoke(sold);
        }, agreedPrice);
    }

    /// <summary>Sells any fish of the shown aquarium that may be sold, and returns it.</summary>
    public Fish? SellRandomFish(Action<bool>? OnFinish = null)
    {
        var candidates = selectedAquarium?.instantiatedFish.FindAll(fish =>
            fish.Exists() && RefusalOf(fish.FishData) == SaleRules.Refusal.None);
        var chosen = candidates is { Count: > 0 } ? Rng.Dice.Pick(candidates) : null;
        PerformSale(chosen, OnFinish);
        return chosen;
    }

    public void SellFishFromStorage(FishData fish, FishType type, Action<bool>? OnFinish = null, float? agreedPrice = null)
    {
        if (RefusesSale(fish) || StorageSystem.Instance.GetFishFromStorage(fish.Id) is not { } taken)
        {
            OnFinish?.Invoke(false);
            return;
        }

        GainMoney(taken.IsAlive ? agreedPrice ?? taken.CalculateFishPrice(type) : 0);
        Player.SaveBesideChange();
        OnFinish?.Invoke(true);
    }

    /// <summary>Returns a fish to the wild for event currency. The sale lock does not hold it back.</summary>
    public void ReleaseFish(Fish fishToRelease, Action<bool>? OnFinish = null)
    {
        var onMarket = FishMarketRepository.IsFishPublished(fishToRelease.FishData);
        if (onMarket || ShownHomeOf(fishToRelease) is not { } shown)
        {
            OnFinish?.Invoke(false);
            if (onMarket)
                ExplainFishIsOnMarket();
            return;
        }

        aquariumRepository.ReleaseFish(shown, fishToRelease, released =>
        {
            if (released)
                PartWith(fishToRelease, shown, () => onFishReleased?.Invoke());
            OnFinish?.Invoke(released);
        });
    }

    /// <summary>Takes a fish that was sold on the market out of the game, from an aquarium or from the storage.</summary>
    public bool DeleteFishInAnyAquarium(string fishID)
    {
        if (FindFishInAnyAquarium(fishID) is { } fish && FindAquariumOf(fish) is { } home)
        {
            Infrastructure.Instance.AquariumRepository.RemoveFishFromAquarium(fish, home);
            if (ShownAs(home.id) is { } shown && shown.instantiatedFish.Find(live => live.FishData.Id == fish.Id) is { } leaving)
                shown.Dismiss(leaving);
            return true;
        }

        if (Guid.TryParse(fishID, out var id) && StorageSystem.Instance?.GetFishFromStorage(id) is not null)
        {
            Log.Info($"Removed sold fish with ID {fishID} from storage.");
            return true;
        }

        Log.Info($"No fish with ID {fishID} was found in any aquarium or storage.");
        return false;
    }

    private void ConfirmSaleOfLastFish(Fish fish, Action<bool>? onFinish, float? agreedPrice)
    {
        AudioManager.Play(sounds => sounds.fishMenu.warning);
        PanelDoor.Instance?.ShowConfirmDialog(
            Localization.Text("ui_sellfish_title"),
            Localization.Text("ui_sellfish_content"),
            confirmed => PerformSale(confirmed ? fish : null, onFinish, agreedPrice));
    }

    // A fish that has left already lingers until the end of the frame, and must not be paid for twice.
    private Aquarium? ShownHomeOf(Fish fish) =>
        selectedAquarium is { } shown && shown.instantiatedFish.Contains(fish) ? shown : null;

    // The tank is saved without the fish at once, and the coins or event currency that it fetched go with it.
    private void PartWith(Fish fish, Aquarium home, Action announce)
    {
        SelectionManager.Instance.DeselectCurrentSceneObject();
        home.DeleteFishData(fish);
        Player.SaveBesideChange();
        announce();
        onFishRemoved?.Invoke(fish.FishData);
        onFishCountChanged?.Invoke();
        fish.Owner.Destroy();
    }

    private static void Refuse(bool onMarket, Action<bool>? onFinish)
    {
        if (onMarket)
            ExplainFishIsOnMarket();
        onFinish?.Invoke(false);
    }

    private static bool RefusesSale(FishData fish)
    {
        var refusal = RefusalOf(fish);
        if (refusal == SaleRules.Refusal.OnMarket)
            ExplainFishIsOnMarket();
        return refusal != SaleRules.Refusal.None;
    }

    private static SaleRules.Refusal RefusalOf(FishData fish) =>
        SaleRules.RefusalOf(fish.isLocalSaleLocked, FishMarketRepository.IsFishPublished(fish));

    private static void ExplainFishIsOnMarket() => ShowMessage("ui_oops", "ui_sellfish_isalreadyonline");
}
