namespace Brinelle.Game.OlderUi;

// On a phone one button begins the choice and then confirms it.
public sealed partial class BreedingUI
{
    private const string StartBreedingLocalizationKey = "ui_startbreeding";
    private const string ConfirmLocalizationKey = "ui_panels_rename_confirm";

    private CanvasText? primaryButtonText;
    private LocalizedUIText? primaryButtonLocalizedText;

    private void StartOnPhone()
    {
        Rebind(selectFish1Button, OnPrimaryButtonClicked);
        Rebind(startBreedingButton, OnPrimaryButtonClicked);
        Rebind(cancelBreedingModeButton, OnCancelButtonClicked);
        ResetIcons();

        static void Rebind(CanvasButton? button, Action action)
        {
            button?.Clicked = new Signal();
            button?.Clicked += action;
        }
    }

    private void EnableOnPhone()
    {
        foreach (var unused in new Component?[] { fish1Genetics, fish2Genetics, resetFishButton, breedButton })
            SetShown(unused, false);

        ResetIcons();
        root?.SetActive(false);
    }

    private void OnPrimaryButtonClicked()
    {
        if (choice.IsComplete)
            ConfirmBreeding();
        else
            BeginFishListBreedingMode();
    }

    private void BeginFishListBreedingMode()
    {
        if (IsVisit)
            return;

        choice.Begin();
        root?.SetActive(true);
        RefreshPhone();
    }

    private void OnFishSelected(FishListItem fish)
    {
        if (choice.Choose(fish))
            RefreshPhone();
    }

    private void OnFishDeselected(FishListItem fish)
    {
        if (choice.Deselect(fish))
            RefreshPhone();
    }

    private void ConfirmBreeding()
    {
        if (!choice.CanBothBreed || !choice.TryBreed())
            return;

        if (UserPrefs.CloseFishPanelAfterBreeding)
            fishList?.fishPanel.SetActive(false);

        ResetIcons();
    }

    private void ResetIcons()
    {
        choice.Clear();
        RefreshPhone();
    }

    private void RefreshPhone()
    {
        SetFishListBreedingMode();
        UpdateSlotVisibility();
        SetPrimaryButtonText(choice.IsComplete ? ConfirmLocalizationKey : StartBreedingLocalizationKey);
    }

    private void UpdateSlotVisibility()
    {
        ShowParents();
        SetShown(selectFish1Button, !choice.isSelectingMode && !IsVisit);
    }

    private void SetPrimaryButtonText(string key)
    {
        primaryButtonText ??= (selectFish1Button ?? startBreedingButton)?.Owner.GetAllInChildren<CanvasText>(true).FirstOrDefault();
        primaryButtonLocalizedText ??= primaryButtonText?.Get<LocalizedUIText>();

        // Left on, it would write its own text over "Confirm" at a language switch.
        primaryButtonLocalizedText?.Enabled = key == StartBreedingLocalizationKey;
        primaryButtonText?.Text = Localization.Text(key);
    }
}
