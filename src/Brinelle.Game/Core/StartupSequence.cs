namespace Brinelle.Game.Core;

/// <summary>
/// The order in which the game comes up once the account and the cloud save have had their turn. Each stage is awaited
/// before the next, and each service expects those before it to be ready. A stage may end start-up there; a failing
/// stage ends it too, except the two announcements that the game has loaded, whose faulty listeners must not leave the
/// player on the loading screen for good.
/// </summary>
public static class StartupSequence
{
    /// <summary>One step of start-up, named for what it brings up.</summary>
    public enum Stage
    {
        Dirt,
        UploadTriggers,
        SaveStore,
        GraphicsSettings,
        DayTicker,
        Language,
        NewerSaveCheck,
        BackendSession,
        PlayerRecord,
        FishDex,
        AquariumRecords,
        Storage,
        TankList,
        Social,
        Ticks,
        Quests,
        Inventory,
        Tutorial,
        TitleScreen,
        SaveAquariums,
        SocialLoaded,
        AnnounceLoaded,
        FirstAquarium,
        Reminders,
        AnnounceFinished,
        BootDialogs,
        Settling,
        MinimumTime,
        SaveConflict,
        HideLoadingScreen,
    }

    /// <summary>What a stage leaves for the rest of start-up.</summary>
    public enum Outcome
    {
        Continue,

        /// <summary>Start-up goes no further, as when the save was written by a newer version.</summary>
        Stop,
    }

    /// <summary>However quickly the game comes up, the loading screen stays this long, counted from the first stage.</summary>
    public const float MinimumSeconds = 3f;

    /// <summary>
    /// Seconds of real time that the backend session's stage waits for the server's sign-in; when they run out, start-up
    /// goes on without it.
    /// </summary>
    public const int ServerAuthInitTimeoutSeconds = 20;

    /// <summary>Frames that the scene is given to settle before the loading screen may go.</summary>
    public const int SettlingFrames = 3;

    /// <summary>Once start-up has ended, the loading screen stays this long, then fades out over the fade's seconds.</summary>
    public const float LoadingScreenLingerSeconds = 2f, LoadingScreenFadeSeconds = 0.5f;

    /// <summary>Every stage, in the order in which they run.</summary>
    public static IReadOnlyList<Stage> Order { get; } = Enum.GetValues<Stage>();

    /// <summary>A fault in these is told and passed over; in any other stage it ends start-up.</summary>
    public static bool IsGuarded(Stage stage) => stage is Stage.AnnounceLoaded or Stage.AnnounceFinished;

    /// <summary>How much longer the loading screen must stay after so many seconds of start-up; 0 when it may go.</summary>
    public static float MinimumWaitAfter(float elapsedSeconds) => Math.Max(0f, MinimumSeconds - elapsedSeconds);

    /// <summary>Runs every stage in order until one stops start-up or fails outside a guard.</summary>
    /// <returns>True when every stage ran; false when one stopped start-up.</returns>
    public static async Task<bool> Run(Func<Stage, Task<Outcome>> run, Action<Stage, Exception> onGuardedFault)
    {
        foreach (var stage in Order)
        {
            if (await RunOne(stage, run, onGuardedFault) == Outcome.Stop)
                return false;
        }

        return true;
    }

    private static async Task<Outcome> RunOne(
        Stage stage, Func<Stage, Task<Outcome>> run, Action<Stage, Exception> onGuardedFault)
    {
        try
        {
            return await run(stage);
        }
        catch (Exception error) when (IsGuarded(stage))
        {
            onGuardedFault(stage, error);
            return Outcome.Continue;
        }
    }
}
