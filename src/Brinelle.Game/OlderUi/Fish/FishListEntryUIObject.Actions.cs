/*
 * Carries out what a player does with the fish of one row: sell, revive, select or move it. Each
 * method leaves the rule and the work to FishActions and raises the row's event only after
 * success, so that listeners can update the list. A sale takes several steps: SellFish asks,
 * PerformSale acts on the answer, and FinishSale hears how it ended.
 */
using Brinelle.Game.Creatures.Ui;

namespace Brinelle.Game.OlderUi;

// What the row's buttons are bound to in its template.
public sealed partial class FishListEntryUIObject
{
    public event Action<FishListEntryUIObject>? OnSell;
    public event Action? OnSelect;
    public event Action<FishListEntryUIObject>? OnMovedToStorage;
    public event Action<FishListEntryUIObject, FishListItem>? OnMovedToAquarium;

    [NamedSurface]
    public void SellFish()
    {
        // Passes on the price the row shows, and a special species sets alwaysAsk. The answer
        // comes back through PerformSale.
        if (selectedFish is not null)
            FishActions.ConfirmSale(selectedFish, _shownSalePrice, alwaysAsk: selectedFish.type.isSpecial, PerformSale);
    }

    public void PerformSale(bool confirmed)
    {
        if (!confirmed || selectedFish is null)
            return;

        // Turned off until the sale is settled, so that a second press cannot start another one.
        sellButton.Interactable = false;
        FishActions.Sell(selectedFish, _shownSalePrice, FinishSale);
    }

    [NamedSurface]
    public void ReviveFish()
    {
        // The pattern also turns away a row that has no fish yet.
        if (selectedFish is not { isInstantiated: true })
            return;

        FishActions.TryRevive(selectedFish, forfeitIncome: true);
        // Draws the row again from the same fish, whether or not the revival succeeded, so that
        // price, buttons and texts match its state.
        SetData(selectedFish);
    }

    [NamedSurface]
    public void SelectMyFish()
    {
        if (FishActions.TrySelect(selectedFish))
            OnSelect?.Invoke();
    }

    [NamedSurface]
    public void Move() => FishActions.Move(selectedFish, MoveToStorage, MoveToAquarium);

    public void MoveToStorage()
    {
        if (FishActions.TryMoveToStorage(selectedFish))
            OnMovedToStorage?.Invoke(this);
    }

    public void MoveToAquarium()
    {
        // The move returns the item that now stands for the fish in the aquarium. Listeners get it
        // beside this row, and null means that nothing moved.
        if (FishActions.TryMoveToAquarium(selectedFish) is { } swimming)
            OnMovedToAquarium?.Invoke(this, swimming);
    }

    private void FinishSale(bool sold)
    {
        if (sold)
        {
            OnSell?.Invoke(this);
            return;
        }

        sellButton.Interactable = true;
        Log.Error(FishActions.UnexplainedFailure);
    }
}
