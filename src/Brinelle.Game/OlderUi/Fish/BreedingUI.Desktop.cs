/*
 * Drives the desktop layout around the shared parent choice. The first button starts or stops a
 * choice, picked rows fill the slots, and the breed button starts the breeding. RefreshDesktop
 * brings rows, slots and button in line after a change to the choice. The _chainBreeding flag
 * carries the wish for another choice across a possible enabling of the view.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Breeding.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

// On a desktop the parents show their genes, and each breeding leads straight into the next choice.
public sealed partial class BreedingUI
{
    /// <summary>A new choice begins as soon as the view is enabled.</summary>
    private bool _chainBreeding;

    public event Action? OnBreedingStarted;

    public void ResetUI()
    {
        _choice.Clear();
        RefreshDesktop();
    }

    [NamedSurface]
    public void ClearSlot(int slot)
    {
        if (App.IsMobile)
            return;

        _choice.ClearSlot(slot);
        _choice.Stop();
        RefreshDesktop();
        PlayTabSound();
    }

    public void StartBreeding()
    {
        // The button's state dates from its last update, so availability is checked again here. If
        // breeding fails, the chosen parents stay.
        if (!_choice.AreBothFree || !_choice.TryBreed())
            return;

        OnBreedingStarted?.Invoke();
        _chainBreeding = true;
        // Opening the panel may enable this view, and EnableOnDesktop then uses up the flag. If
        // the flag is still set afterwards, the choice begins below, so it begins once either way.
        fishList?.fishPanel.SetActive(true);
        if (_chainBreeding)
            EnterChainSelectionMode();
    }

    private static void PlayTabSound() => AudioManager.Play(sounds => sounds.fish.tab);

    private void StartOnDesktop()
    {
        selectFish1Button?.Clicked += EnterSequentialSelectionMode;
        resetFishButton?.Clicked += ResetSelection;
        breedButton?.Clicked += StartBreeding;
        ResetUI();
    }

    private void EnableOnDesktop()
    {
        BreedingManager.Instance.OrNull()?.onEndBreed += OnBreedingEnded;
        GameController.Instance.OrNull()?.dateTimeManager.onSecondPassed += OnSecondPassed;
        if (_chainBreeding)
            EnterChainSelectionMode();
        else
            ResetUI();
    }

    private void EnterSequentialSelectionMode()
    {
        // Read before the toggle, because the sound below depends on the state the press found.
        var stops = _choice.isSelectingMode;
        if (stops)
            _choice.Stop();
        else
            _choice.Begin();

        RefreshDesktop();
        AudioManager.Play(sounds => stops ? sounds.fish.tab : sounds.fish.breedClick);
    }

    private void EnterChainSelectionMode()
    {
        _chainBreeding = false;
        _choice.Begin();
        RefreshDesktop();
    }

    private void OnFishSelectedForBreeding(FishListItem fish)
    {
        // Picked before Choose, so that a move to the next slot in there cannot send the genes to
        // the wrong parent.
        var genes = _choice.currentSelectingSlot == ParentChoice.FirstSlot ? fish1Genetics : fish2Genetics;
        if (!_choice.Choose(fish))
            return;

        // The refresh makes the genes view of the filled slot visible before its animated update
        // starts.
        RefreshDesktop();
        genes?.UpdateData(fish.data, animate: true);
        PlayTabSound();
    }

    private void ResetSelection()
    {
        ResetUI();
        PlayTabSound();
    }

    /// <summary>
    /// Offers the rows again each second while a choice is under way; otherwise OnFishListUpdated
    /// does nothing.
    /// </summary>
    private void OnSecondPassed() => OnFishListUpdated();

    /// <summary>
    /// The rows matter only during a choice, but the chosen parents may have become free at any
    /// time, so the button is updated regardless.
    /// </summary>
    private void OnBreedingEnded()
    {
        OnFishListUpdated();
        UpdateBreedButton();
    }

    private void RefreshDesktop()
    {
        SetFishListBreedingMode();
        UpdateSlotUI();
        UpdateBreedButton();
    }

    private void UpdateSlotUI()
    {
        // One chosen parent or a running choice is enough to swap the start button for the reset
        // button.
        var isIdle = _choice.IsEmpty && !_choice.isSelectingMode;
        ShowParents();
        selectFish1Button?.Owner.Parent?.SetActive(isIdle);
        SetShown(fish1Genetics, _choice.selectedFish1 is not null);
        SetShown(fish2Genetics, _choice.selectedFish2 is not null);
        SetShown(resetFishButton, !isIdle);
    }

    private void UpdateBreedButton() => breedButton?.Interactable = _choice.AreBothFree;
}
