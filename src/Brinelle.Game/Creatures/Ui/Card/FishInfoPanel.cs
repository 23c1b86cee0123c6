/*
 * Runs the sale and the release of the selected fish in two stages. SellFish and ReleaseFish note
 * the fish, refuse one that is gone or breeding, and ask the player where needed. PerformSale and
 * PerformRelease take the answer, check again, and hand the fish to GameController, whose callback
 * ends the run. The noted fish, the price and the in-flight flags carry the state between these
 * stages.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Settings;
using Brinelle.Game.Sound;

using static Brinelle.Game.Creatures.Ui.FishTexts;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>Sells or releases the selected fish for its card: asks first, and runs one sale and one release at a time.</summary>
public sealed class FishInfoPanel : Component
{
    private const string KeyNotAvailable = "ui_fish_not_available";

    /// <summary>
    /// Noted at the click, so that the answer applies to the fish that was asked about, even if the
    /// selection has changed by then.
    /// </summary>
    private Fish? _fishToSell;
    private float _priceToPay;
    private Fish? _fishToRelease;
    private bool _saleInFlight;
    private bool _releaseInFlight;

    /// <summary>Offers the fish for the price that its card shows, and sells it for that.</summary>
    public void SellFish(float shownPrice)
    {
        _fishToSell = SelectionManager.Instance.selectedFish;
        _priceToPay = shownPrice;
        if (!IsAvailable(_fishToSell) || RefusesBreeding(_fishToSell, sounds => sounds.fish.sellError))
            return;

        var fish = FishListItem.Of(_fishToSell);
        FishActions.ConfirmSale(fish, shownPrice, alwaysAsk: _fishToSell.fishType.isSpecial, PerformSale);
        AudioManager.Play(sounds => sounds.fish.sellClick);
    }

    public void PerformSale(bool confirmed)
    {
        // The fish may have gone while the question was open, so it is checked again. That check
        // comes last because it shows a message, which a declined or repeated call should not
        // bring up.
        if (!confirmed || _saleInFlight || !IsAvailable(_fishToSell))
            return;

        _saleInFlight = true;
        GameController.Instance.SellFish(_fishToSell, sold =>
        {
            if (!sold)
                FishActions.Refuse(Localized(FishActions.KeySellFailed));

            // Cleared after success and failure alike; while it stays set, PerformSale ignores
            // further confirmations.
            _saleInFlight = false;
        }, _priceToPay);
    }

    public void ReleaseFish()
    {
        _fishToRelease = SelectionManager.Instance.selectedFish;
        if (!IsAvailable(_fishToRelease) || RefusesBreeding(_fishToRelease, sounds => sounds.fish.releaseError))
            return;

        var reward = $"<sprite=6>{_fishToRelease.CurrentReleasePrice}";
        // A special fish is asked about even when the player skips confirmations, so this case has
        // to come before that setting.
        if (_fishToRelease.fishType.isSpecial)
            AskToRelease(FishActions.KeySellSpecialTitle, Localized(FishActions.KeySellSpecialContent) + " " + reward + "?");
        else if (UserPrefs.SkipConfirmations)
            PerformRelease(true);
        else
            AskToRelease("ui_popup_release_title", Localized("ui_popup_release_content", reward));

        AudioManager.Play(sounds => sounds.fish.releaseClick);
    }

    public void PerformRelease(bool confirmed)
    {
        if (!confirmed || _releaseInFlight || !IsAvailable(_fishToRelease))
            return;

        _releaseInFlight = true;
        GameController.Instance.ReleaseFish(_fishToRelease, released =>
        {
            if (!released)
                Log.Error(FishActions.UnexplainedFailure);

            _releaseInFlight = false;
            AudioManager.Play(sounds => sounds.fish.release);
        });
    }

    /// <summary>Tells the player when it is not.</summary>
    private static bool IsAvailable([NotNullWhen(true)] Fish? fish)
    {
        if (fish.Exists())
            return true;

        FishActions.Refuse(Localized(KeyNotAvailable));
        return false;
    }

    private static bool RefusesBreeding(Fish fish, Func<AudioEvents, SoundEvent> errorSound)
    {
        // Without a breeding manager the result is null, which counts as not breeding, and the
        // action goes on.
        if (BreedingManager.Instance.OrNull()?.IsFishBreeding(fish) != true)
            return false;

        FishActions.Refuse(Localized(KeySellBreeding));
        AudioManager.Play(errorSound);
        return true;
    }

    private void AskToRelease(string titleKey, string content) =>
        PanelDoor.Instance?.ShowConfirmDialog(Localized(titleKey), content, PerformRelease);
}
