/*
 * Drives the phone layout, where the primary button begins a choice until both parents are set and
 * then confirms it. Picking or dropping a row changes the shared choice, and RefreshPhone brings
 * rows, slots and caption in line. Confirming or cancelling ends in ResetIcons, which empties the
 * choice for the next round.
 */
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Settings;

namespace Brinelle.Game.OlderUi;

// On a phone one button begins the choice and then confirms it.
public sealed partial class BreedingUI
{
    private const string StartBreedingLocalizationKey = "ui_startbreeding";
    private const string ConfirmLocalizationKey = "ui_panels_rename_confirm";

    private CanvasText? _primaryButtonText;
    private LocalizedUIText? _primaryButtonLocalizedText;

    private void StartOnPhone()
    {
        Rebind(selectFish1Button, OnPrimaryButtonClicked);
        Rebind(startBreedingButton, OnPrimaryButtonClicked);
        Rebind(cancelBreedingModeButton, OnCancelButtonClicked);
        ResetIcons();

        static void Rebind(CanvasButton? button, Action action)
        {
            // A fresh Signal drops the handlers bound before, so one press runs the action once,
            // even if both fields name the same button.
            button?.Clicked = new Signal();
            button?.Clicked += action;
        }
    }

    private void EnableOnPhone()
    {
        // These belong to the desktop layout.
        foreach (var unused in new Component?[] { fish1Genetics, fish2Genetics, resetFishButton, breedButton })
            SetShown(unused, false);

        ResetIcons();
        // The slots stay hidden until BeginFishListBreedingMode shows them.
        root?.SetActive(false);
    }

    private void OnPrimaryButtonClicked()
    {
        if (_choice.IsComplete)
            ConfirmBreeding();
        else
            BeginFishListBreedingMode();
    }

    private void BeginFishListBreedingMode()
    {
        // On a visit there is no own aquarium to breed in, so the press has no effect.
        if (IsVisit)
            return;

        _choice.Begin();
        root?.SetActive(true);
        RefreshPhone();
    }

    private void OnFishSelected(FishListItem fish)
    {
        if (_choice.Choose(fish))
            RefreshPhone();
    }

    private void OnFishDeselected(FishListItem fish)
    {
        if (_choice.Deselect(fish))
            RefreshPhone();
    }

    private void ConfirmBreeding()
    {
        // On failure the choice is left as it is and the caption still reads as confirm, so the
        // player can press again or swap a parent.
        if (!_choice.CanBothBreed || !_choice.TryBreed())
            return;

        if (UserPrefs.CloseFishPanelAfterBreeding)
            fishList?.fishPanel.SetActive(false);

        // Runs whether or not the panel was closed, so the next press begins a new choice instead
        // of confirming the old pair.
        ResetIcons();
    }

    private void ResetIcons()
    {
        _choice.Clear();
        RefreshPhone();
    }

    private void RefreshPhone()
    {
        SetFishListBreedingMode();
        UpdateSlotVisibility();
        SetPrimaryButtonText(_choice.IsComplete ? ConfirmLocalizationKey : StartBreedingLocalizationKey);
    }

    private void UpdateSlotVisibility()
    {
        ShowParents();
        SetShown(selectFish1Button, !_choice.isSelectingMode && !IsVisit);
    }

    private void SetPrimaryButtonText(string key)
    {
        // The caption goes to the first of the two buttons that exists. Its label is looked up
        // once and kept.
        _primaryButtonText ??= (selectFish1Button ?? startBreedingButton)?.Owner.GetAllInChildren<CanvasText>(true)
            .FirstOrDefault();
        _primaryButtonLocalizedText ??= _primaryButtonText?.Get<LocalizedUIText>();

        // Left on, it would write its own text over "Confirm" at a language switch.
        _primaryButtonLocalizedText?.Enabled = key == StartBreedingLocalizationKey;
        _primaryButtonText?.Text = Localization.Text(key);
    }
}
