/*
 * Runs the phase in which missions may be done in any order. RunSideMissions shows them and starts
 * the unfinished ones; each that finishes is saved, may end the phase, and refreshes the list.
 */
using Brinelle.Game.Backend;

namespace Brinelle.Game.Goals;

public partial class TutorialSystem
{
    private void RunSideMissions()
    {
        DisplayOptionalQuests();
        foreach (var quest in optionalQuests.Where(quest => !quest.data.finished))
            quest.Initialize();

        Overlay?.HideMandatory();
    }

    private void OnSideMissionDone()
    {
        SaveOptionalProgress();
        CheckIfAllOptionalQuestsFinished();
        DisplayOptionalQuests();
    }

    private void OnLoggedInChanged(bool loggedIn)
    {
        if (initialized && currentState == TutorialState.DoingOptional)
            DisplayOptionalQuests();
    }

    private void CheckIfAllOptionalQuestsFinished()
    {
        // This looks at the full list, not the visible one, so a mission hidden offline still
        // holds the phase open.
        if (currentState != TutorialState.DoingOptional || !optionalQuests.TrueForAll(quest => quest.data.finished))
            return;

        Overlay?.HideAll();
        EndPhase(TutorialState.Done, "tutorial:done", "optional_tutorial_finished_title",
            "optional_tutorial_finished_description");
    }

    /// <summary>Offline, the mission that needs the backend is not asked for.</summary>
    private void DisplayOptionalQuests()
    {
        var visible = optionalQuests.FindAll(quest =>
            quest.data.finished || quest.type is not OpenSocialPanelQuestTutorial || ServerAuthManager.IsOnline);
        // Also true of an empty list. With three missions finished and only the social one open,
        // going offline hides the list, and logging in brings it back.
        if (visible.TrueForAll(quest => quest.data.finished))
            Overlay?.HideSideMissions();
        else
            Overlay?.SetSideMissions(visible);
    }

    private void SaveOptionalProgress() => Store.Save(OptionalKey, QuestSystem.GetQuestData(optionalQuests));
}
