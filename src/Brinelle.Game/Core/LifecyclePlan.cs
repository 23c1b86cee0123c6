namespace Brinelle.Game.Core;

/// <summary>
/// What the game does, in order, on its way into the background, on its way back and on its way out. A phone may end a
/// game in the background without a word, so there everything is saved first; after the player has deleted all
/// progress nothing at all is saved on the way out, so that the deleted state is what remains.
/// </summary>
public static class LifecyclePlan
{
    /// <summary>One thing done when the application is paused, resumed, loses focus or quits.</summary>
    public enum Step
    {
        EndSharedTrip,
        AnnounceQuit,
        SaveRecords,
        RememberDisplay,
        CancelReminders,
        ScheduleReminders,
        Flush,
        UploadInBackground,
        UploadBeforeQuitting,
        LeaveLobby,
    }

    /// <summary>On pause and on the loss of focus. A solo trip goes on; a shared one cannot wait.</summary>
    public static List<Step> OnSuspend(bool isMobile, bool gameLoaded, bool deletedProgress) =>
        deletedProgress ? [] : [Step.EndSharedTrip, .. SavingOnSuspend(isMobile, gameLoaded)];

    /// <summary>Saving for the background, which only a phone needs.</summary>
    public static List<Step> SavingOnSuspend(bool isMobile, bool gameLoaded)
    {
        if (!isMobile)
            return [];

        List<Step> steps = [.. SavingToDisk(gameLoaded), Step.UploadInBackground];
        if (gameLoaded)
            steps.Add(Step.ScheduleReminders);
        return steps;
    }

    /// <summary>Reminders are put off while the game is open, and set again once it has loaded.</summary>
    public static List<Step> OnResume(bool gameLoaded, bool deletedProgress)
    {
        if (deletedProgress)
            return [];

        return gameLoaded ? [Step.CancelReminders, Step.ScheduleReminders] : [Step.CancelReminders];
    }

    /// <summary>On every platform. Records are saved only once the game has loaded them.</summary>
    public static List<Step> OnQuit(bool gameLoaded, bool deletedProgress)
    {
        if (deletedProgress)
            return [];

        List<Step> steps = [Step.AnnounceQuit];
        if (gameLoaded)
            steps.Add(Step.SaveRecords);
        steps.AddRange([Step.RememberDisplay, Step.ScheduleReminders, Step.Flush, Step.UploadBeforeQuitting, Step.LeaveLobby]);
        return steps;
    }

    /// <summary>Records are saved once the game has loaded them; the file is flushed in any case.</summary>
    public static List<Step> SavingToDisk(bool gameLoaded) => gameLoaded ? [Step.SaveRecords, Step.Flush] : [Step.Flush];
}
