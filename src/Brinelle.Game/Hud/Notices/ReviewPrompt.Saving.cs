namespace Brinelle.Game.Hud;

// What the prompt remembers from run to run.
public sealed partial class ReviewPrompt
{
    private const string PlaytimeKey = "ReviewPromptPlaytime";
    private const string CountKey = "ReviewPromptCount";
    private const string LastTicksKey = "ReviewPromptLastTicks";

    /// <summary>All that older saves know: whether the player was asked at all.</summary>
    private const string ShownKey = "ReviewPromptShown";

    private bool playtimeLoaded;
    private float savedPlaySeconds;
    private float activeSeconds;
    private int promptCount;
    private DateTime lastPromptUtc;

    private static SaveSystem Store => SaveSystem.Instance;

    public void LoadPromptState()
    {
        promptCount = Store.Get(CountKey, 0);
        lastPromptUtc = new DateTime(Store.Get(LastTicksKey, 0L), DateTimeKind.Utc);
        if (promptCount == 0 && Store.Get(ShownKey, false))
            RecordPromptShown();
    }

    public void RecordPromptShown()
    {
        promptCount++;
        lastPromptUtc = DeviceClock.UtcNow;
        Store.Save(CountKey, promptCount);
        Store.Save(LastTicksKey, lastPromptUtc.Ticks);
    }

    public void PersistPlaytime()
    {
        if (playtimeLoaded && SaveSystem.IsAvailable)
            Store.Save(PlaytimeKey, savedPlaySeconds + activeSeconds);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            PersistPlaytime();
    }

    protected override void OnQuit() => PersistPlaytime();

    private void CountOneSecond()
    {
        if (playtimeLoaded)
        {
            activeSeconds++;
            return;
        }

        playtimeLoaded = true;
        savedPlaySeconds = Store.Get(PlaytimeKey, 0f);
        LoadPromptState();
    }
}
