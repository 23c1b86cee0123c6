/*
 * Switches a row between its usual actions and the choice of breeding parents. SetBreedingMode
 * stores the caller's callbacks, picks which buttons show and starts a countdown if the fish is
 * still cooling down. Call it after SetData, which sets the fish and hides both breeding buttons
 * again.
 */
using Brinelle.Game.Creatures.Ui;

namespace Brinelle.Game.OlderUi;

// While parents are chosen, the row offers its fish in place of the usual actions.
public sealed partial class FishListEntryUIObject
{
    public CanvasButton? breedingChooseButton;
    public CanvasButton? breedingDeselectButton;
    public CanvasGroup? breedingCanvasGroup;
    public CanvasText? breedingCooldownText;

    private Action<FishListItem>? _onChooseForBreeding;
    private Action<FishListItem>? _onDeselectForBreeding;
    private TooltipProvider? _breedingChooseTooltip;
    private Routine? _cooldownTick;

    /// <summary>
    /// Read from the fish each time, so the countdown follows the live value; a row without a fish
    /// counts as ready.
    /// </summary>
    private float Cooldown => selectedFish?.data.remainingBreedCooldown ?? 0f;

    public void SetBreedingMode(
        bool enabled, bool canBreed, bool isSelectedForBreeding, Action<FishListItem>? onChoose, Action<FishListItem>? onDeselect)
    {
        (_onChooseForBreeding, _onDeselectForBreeding) = (onChoose, onDeselect);
        ShowActions(!enabled && IsOwnAquarium);
        breedingChooseButton?.Owner.SetActive(enabled && IsOwnAquarium && !isSelectedForBreeding);
        breedingChooseButton?.Interactable = canBreed;
        breedingDeselectButton?.Owner.SetActive(enabled && IsOwnAquarium && isSelectedForBreeding);
        _breedingChooseTooltip?.Enabled = false;
        // A chosen fish stays usable even when canBreed is false, or it could not be deselected.
        // With the mode on, an unchosen fish that cannot breed has the whole group turned off.
        breedingCanvasGroup?.Interactable = !enabled || isSelectedForBreeding || canBreed;
        breedingCanvasGroup?.TakesPointer = enabled;
        ShowCountdown(enabled && Cooldown > 0f);
    }

    /// <summary>
    /// Hands over the fish unchecked, so SetData must have run before.
    /// </summary>
    [NamedSurface]
    public void OnChooseForBreeding() => _onChooseForBreeding?.Invoke(selectedFish!);

    public void OnDeselectForBreeding() => _onDeselectForBreeding?.Invoke(selectedFish!);

    private void ShowCountdown(bool shown)
    {
        // An earlier countdown is stopped first, as two of them would write to the same label.
        _cooldownTick?.Stop();
        _cooldownTick = null;
        breedingCooldownText?.Owner.SetActive(shown);

        // The rows of the other tab are inactive, and are made anew before they are seen.
        if (shown && IsActiveAndEnabled && breedingCooldownText is not null)
            _cooldownTick = StartRoutine(CountDown(breedingCooldownText));
    }

    private IEnumerator CountDown(CanvasText label)
    {
        // Checks once a second, so the label can outlast the cooldown by up to about a second
        // before it is hidden.
        while (Cooldown > 0f)
        {
            label.Text = FishTexts.FormatCooldown(Cooldown);
            yield return Wait.Seconds(1f);
        }

        label.Owner.SetActive(false);
    }
}
