using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Effects;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals;

public partial class TutorialSystem
{
    /// <summary>Lets the player watch the last step's result before the reward covers it.</summary>
    private const float ClosingSeconds = 2f;
    private const float CelebrationCheckSeconds = 0.25f;

    public string mandatoryTitle { get; private set; } = "";
    public string mandatoryDescription { get; private set; } = "";

    public void SetTutorialText(string title, string description)
    {
        mandatoryTitle = title;
        mandatoryDescription = description;
        Overlay?.SetMandatory(title, description);
    }

    [NamedSurface]
    public void ShowClickHere(SceneObject target, Vector3 worldOffset = default) =>
        clickHereMarker.OrNull()?.Show(target, worldOffset);

    public void ShowClickHere(Func<Rect> screenRect, Vector3 screenOffset = default) =>
        clickHereMarker.OrNull()?.Show(screenRect, screenOffset);

    public void ShowClickHere(HudButton button, Vector3 screenOffset = default)
    {
        if (HudDoor.Instance?.HasButton(button) == true)
            ShowClickHere(() => TutorialAnchors.HudButtonRect(button), screenOffset);
    }

    public void HideClickHere() => clickHereMarker.OrNull()?.Hide();

    public void DestroyClickHereMarker()
    {
        clickHereMarker.OrNull()?.Owner.Destroy();
        clickHereMarker = null;
    }

    private void RunMandatoryStep()
    {
        if (!RepairStepIndex())
            return;

        if (currentStepIndex == 0)
            PanelDoor.Instance?.ShowDialog(Localization.Text("ui_tutorialwelcome_title"),
                Localization.Text("ui_tutorialwelcome_content"));

        HudDoor.Instance?.SetAllHudButtonsInteractable(false);
        var quest = mandatoryQuests[currentStepIndex];
        quest.Initialize();
        SetTutorialText(Localization.Text("quest_title", $"{currentStepIndex + 1}"), quest.type.Description);
        onMandatoryStepChanged?.Invoke();
    }

    /// <summary>False when there is no step to run at all.</summary>
    private bool RepairStepIndex()
    {
        if (currentStepIndex >= 0 && currentStepIndex < mandatoryQuests.Count)
            return true;

        Log.Error(
            $"[TutorialSystem] Invalid currentStepIndex: {currentStepIndex}, mandatoryQuests.Count: {mandatoryQuests.Count}");
        currentStepIndex = 0;
        if (mandatoryQuests.Count == 0)
            Log.Error("[TutorialSystem] No mandatory quests available!");

        return mandatoryQuests.Count > 0;
    }

    private void OnStepDone()
    {
        HideClickHere();
        TelemetryManager.Track("progression", "tutorial:step_" + currentStepIndex + "_done");
        Log.Info($"[TutorialSystem] Step {currentStepIndex + 1} done");
        currentStepIndex++;
        SaveMandatoryProgress();

        // On a later frame, once everyone else has heard of the event that finished this step.
        Wait(0f, RunCurrentTutorialStep);
    }

    private void EndMandatoryPhase()
    {
        // A language switch runs the step again, and so may have started a second wait.
        if (currentState != TutorialState.DoingMandatory)
            return;

        // The card that shows the first fish would play on behind the closing words, unseen. It comes when the egg that
        // finished the last step has hatched.
        if (GameController.Instance.OrNull() is { IsHatching: true }
            || UIParticleManager.Instance.OrNull() is { IsFullscreenEffectPlaying: true })
        {
            Wait(CelebrationCheckSeconds, EndMandatoryPhase);
            return;
        }

        EndPhase(
            TutorialState.DoingOptional,
            "tutorial:mandatory_done",
            "mandatory_tutorial_finished_title",
            "mandatory_tutorial_finished_description");
        HudDoor.Instance?.SetAllHudButtonsInteractable(true);
        RunSideMissions();
    }

    private void SaveMandatoryProgress()
    {
        Store.Save(MandatoryKey, QuestSystem.GetQuestData(mandatoryQuests));
        Store.Save(StepKey, currentStepIndex);
        Store.Save(StatusKey, currentState);
    }
}
