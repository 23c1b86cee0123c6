/*
 * Leads the player through a row of pictures with captions, one step at a time. On start it reads
 * a saved flag: if that is set, the panel is hidden and no button is connected; otherwise the
 * first page is shown. The arrows go through TurnTo, which keeps the step in range and redraws.
 * Only the start button sets the flag, under the key that FishingTutorialUITK also names.
 */
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.Game.OlderUi;

/// <summary>The older pages that explain fishing, shown on every trip until the player has pressed their start button.</summary>
public sealed class FishingTutorial : Component
{
    public SceneObject tutorialPanel = null!;
    public CanvasImage tutorialImage = null!;
    public CanvasButton leftButton = null!;
    public CanvasButton rightButton = null!;
    public CanvasButton startFishingButton = null!;
    public CanvasText stepCounterText = null!;
    /// <summary>
    /// Sets the number of pages, and must hold at least one picture, since UpdateUI reads it by
    /// index.
    /// </summary>
    public Picture[] tutorialSprites = [];

    /// <summary>The words under the picture, and their key for each one.</summary>
    public CanvasText? captionText;

    public string[] captionKeys = [];

    public int currentStep { get; private set; }

    private int LastStep => tutorialSprites.Length - 1;

    public void OnLeftClicked() => TurnTo(currentStep - 1);

    public void OnRightClicked() => TurnTo(currentStep + 1);

    public void OnStartFishingClicked()
    {
        SaveSystem.Instance.Save(FishingTutorialUITK.CompletedKey, true);
        tutorialPanel.SetActive(false);
    }

    public void UpdateUI()
    {
        tutorialImage.Picture = tutorialSprites[currentStep];
        // There may be fewer keys than pictures; a page without one gets an empty caption, which
        // also clears the words of the page before.
        captionText?.Text = captionKeys.ElementAtOrDefault(currentStep) is { } key ? Localization.Text(key) : "";
        stepCounterText.Text = $"{currentStep + 1}/{tutorialSprites.Length}";
        // With three pictures, page 1/3 has only the right arrow, 2/3 has both, and 3/3 has the
        // left arrow and the start button. A single page shows just the start button.
        leftButton.Owner.SetActive(currentStep > 0);
        rightButton.Owner.SetActive(currentStep < LastStep);
        startFishingButton.Owner.SetActive(currentStep == LastStep);
    }

    protected override void OnStarted()
    {
        var isCompleted = SaveSystem.Instance.Get(FishingTutorialUITK.CompletedKey, false);
        tutorialPanel.SetActive(!isCompleted);
        if (isCompleted)
            return;

        leftButton.Clicked += OnLeftClicked;
        rightButton.Clicked += OnRightClicked;
        startFishingButton.Clicked += OnStartFishingClicked;
        UpdateUI();
    }

    private void TurnTo(int step)
    {
        currentStep = Maths.Clamp(step, 0, LastStep);
        UpdateUI();
    }
}
