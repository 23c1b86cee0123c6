/*
 * Carries out the clicks on a row's buttons through FishActions and raises an event for the panel,
 * which then updates its lists and rows. A sale takes several steps: SellFish checks and asks,
 * PerformSale starts it once confirmed, and FinishSale receives the outcome. Reviving and locking
 * change nothing in the panel's lists, so the row just redraws itself.
 */
namespace Brinelle.Game.Creatures.Ui;

// The row reports only what has succeeded; it explains a refusal itself.
public sealed partial class FishListRowUITK
{
    public event Action<FishListRowUITK>? OnSell;
    public event Action? OnSelect;
    public event Action<FishListRowUITK>? OnMovedToStorage;
    public event Action<FishListRowUITK, FishListItem>? OnMovedToAquarium;

    private void SellFish()
    {
        if (selectedFish is not { } item)
            return;

        if (FishTexts.SellBlockedReason(item) is { Length: > 0 } reason)
            FishActions.Refuse(reason);
        else
            FishActions.ConfirmSale(item, _shownSalePrice, alwaysAsk: false, PerformSale);
    }

    private void PerformSale(bool confirmed)
    {
        if (!confirmed || selectedFish is null)
            return;

        // Disabled until the outcome arrives, so that a second click cannot start another sale.
        // Only a failure enables it again, since after a success the panel drops the row.
        _sell.Enabled = false;
        FishActions.Sell(selectedFish, _shownSalePrice, FinishSale);
    }

    private void FinishSale(bool sold)
    {
        if (sold)
        {
            OnSell?.Invoke(this);
            return;
        }

        _sell.Enabled = true;
        FishActions.Refuse(FishTexts.Localized(FishActions.KeySellFailed));
    }

    private void ReviveFish()
    {
        if (selectedFish is not null && FishActions.TryRevive(selectedFish, forfeitIncome: true))
            SetData(selectedFish);
    }

    private void SelectMyFish()
    {
        if (FishActions.TrySelect(selectedFish))
            OnSelect?.Invoke();
    }

    private void Move() => FishActions.Move(selectedFish, MoveToStorage, MoveToAquarium);

    private void MoveToStorage()
    {
        if (FishActions.TryMoveToStorage(selectedFish))
            OnMovedToStorage?.Invoke(this);
    }

    private void MoveToAquarium()
    {
        if (FishActions.TryMoveToAquarium(selectedFish) is { } swimming)
            OnMovedToAquarium?.Invoke(this, swimming);
    }

    private void ToggleLock()
    {
        if (selectedFish is null)
            return;

        // The lock affects the sell button's state and the is-locked class, so redrawing those is
        // enough and the rest of the row stays as it is.
        FishActions.ToggleLock(selectedFish.data);
        ShowSellState(selectedFish);
    }
}
