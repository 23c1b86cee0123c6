namespace Brinelle.Game.OlderUi;

// On a desktop the parents show their genes, and each breeding leads straight into the next choice.
public sealed partial class BreedingUI
{
    /// <summary>A new choice begins as soon as the view is enabled.</summary>
    private bool chainBreeding;

    public event Action? OnBreedingStarted;

    public void ResetUI()
    {
        choice.Clear();
        RefreshDesktop();
    }

    public void ClearSlot(int slot)
    {
        if (App.IsMobile)
            return;

        choice.ClearSlot(slot);
        choice.Stop();
        RefreshDesktop();
        PlayTabSound();
    }

    public void StartBreeding()
    {
        if (!choice.AreBothFree || !choice.TryBreed())
            return;

        OnBreedingStarted?.Invoke();
        chainBreeding = true;
        fishList?.fishPanel.SetActive(true);
        if (chainBreeding)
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
        if (chainBreeding)
            EnterChainSelectionMode();
        else
            ResetUI();
    }

    private void EnterSequentialSelectionMode()
    {
        var stops = choice.isSelectingMode;
        if (stops)
            choice.Stop();
        else
            choice.Begin();

        RefreshDesktop();
        AudioManager.Play(sounds => stops ? sounds.fish.tab : sounds.fish.breedClick);
    }

    private void EnterChainSelectionMode()
    {
        chainBreeding = false;
        choice.Begin();
        RefreshDesktop();
    }

    private void OnFishSelectedForBreeding(FishListItem fish)
    {
        var genes = choice.currentSelectingSlot == ParentChoice.FirstSlot ? fish1Genetics : fish2Genetics;
        if (!choice.Choose(fish))
            return;

        RefreshDesktop();
        genes?.UpdateData(fish.data, animate: true);
        PlayTabSound();
    }

    private void ResetSelection()
    {
        ResetUI();
        PlayTabSound();
    }

    private void OnSecondPassed() => OnFishListUpdated();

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
        var isIdle = choice.IsEmpty && !choice.isSelectingMode;
        ShowParents();
        selectFish1Button?.Owner.Parent?.SetActive(isIdle);
        SetShown(fish1Genetics, choice.selectedFish1 is not null);
        SetShown(fish2Genetics, choice.selectedFish2 is not null);
        SetShown(resetFishButton, !isIdle);
    }

    private void UpdateBreedButton() => breedButton?.Interactable = choice.AreBothFree;
}
