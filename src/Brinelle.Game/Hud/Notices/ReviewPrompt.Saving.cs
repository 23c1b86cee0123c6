/*
 * Carries the play time, prompt count and last prompt time between runs through the save store.
 * The first CountOneSecond loads them and later calls each add a second, which pausing or quitting
 * writes back.
 */
using Brinelle.Game.Saving;

namespace Brinelle.Game.Hud;

// What the prompt remembers from run to run.
public sealed partial class ReviewPrompt
{
    private const string PlaytimeKey = "ReviewPromptPlaytime";
    private const string CountKey = "ReviewPromptCount";
    private const string LastTicksKey = "ReviewPromptLastTicks";

    /// <summary>All that older saves know: whether the player was asked at all.</summary>
    private const string ShownKey = "ReviewPromptShown";

    private bool _playtimeLoaded;
    private float _savedPlaySeconds;
    private float _activeSeconds;
    private int _promptCount;
    private DateTime _lastPromptUtc;

    private static SaveSystem Store => SaveSystem.Instance;

    public void LoadPromptState()
    {
        _promptCount = Store.Get(CountKey, 0);
        _lastPromptUtc = new DateTime(Store.Get(LastTicksKey, 0L), DateTimeKind.Utc);
        // A save that knows only ShownKey is counted as one prompt made now, so the wait for the
        // next starts at this load.
        if (_promptCount == 0 && Store.Get(ShownKey, false))
            RecordPromptShown();
    }

    public void RecordPromptShown()
    {
        _promptCount++;
        _lastPromptUtc = DeviceClock.UtcNow;
        Store.Save(CountKey, _promptCount);
        Store.Save(LastTicksKey, _lastPromptUtc.Ticks);
    }

    public void PersistPlaytime()
    {
        // Before loading, the total would be zero and overwrite the stored one. The loaded part
        // never grows, so repeated writes do not count twice: 1000 loaded and 60 active give 1060
        // each time.
        if (_playtimeLoaded && SaveSystem.IsAvailable)
            Store.Save(PlaytimeKey, _savedPlaySeconds + _activeSeconds);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            PersistPlaytime();
    }

    protected override void OnQuit() => PersistPlaytime();

    private void CountOneSecond()
    {
        if (_playtimeLoaded)
        {
            _activeSeconds++;
            return;
        }

        _playtimeLoaded = true;
        _savedPlaySeconds = Store.Get(PlaytimeKey, 0f);
        LoadPromptState();
    }
}
