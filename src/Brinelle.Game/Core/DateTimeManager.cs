namespace Brinelle.Game.Core;

/// <summary>Turns the game clock into second, minute, hour and day ticks, and remembers when the game was last played.</summary>
public sealed partial class DateTimeManager : Component
{
    private const string LastPlayTimeKey = "LastPlayTime";
    private const float SlowestGameSpeed = 0.01f;

    private DateTime lastUpdateTime;
    private DateTime lastMinuteUpdateTime;
    private DateTime lastUpdateTimeHour;
    private DateTime lastUpdateTimeDay;
    private float updateTimer;

    public event Action? onSecondPassed;

    /// <summary>Follows the game speed: at a speed of 60 it comes every second.</summary>
    public event Action? onMinutePassed;

    public event Action? onHourPassed;

    /// <summary>Comes 24 hours after the last one, not at midnight.</summary>
    public event Action? onDayPassed;

    public DateTime lastPlayTime { get; private set; }

    private static float GameSpeed => GameController.Instance.Exists() ? GameController.Instance.timeMultiplier : 1f;

    public void Init(Action? OnFinished)
    {
        lastPlayTime = SaveSystem.Instance.Peek(LastPlayTimeKey, GameClock.Now);
        Log.Info("Last play time loaded: " + lastPlayTime);
        OnFinished?.Invoke();
    }

    public void SaveLastPlayTime()
    {
        // The ticks also run while the game waits for its sign-in, and after progress was deleted.
        if (SaveSystem.IsAvailable)
            SaveSystem.Instance.Save(LastPlayTimeKey, GameClock.Now);
    }

    public TimeSpan GetTimeSinceLastPlayed()
    {
        var away = GameClock.Now - lastPlayTime;
        return away < TimeSpan.Zero ? TimeSpan.Zero : away;
    }

    public float GetTimeSinceLastPlayedInMinutes()
    {
        var now = GameClock.Now;
        if (lastPlayTime >= now.AddYears(-1) && lastPlayTime <= now)
            return (float)(now - lastPlayTime).TotalMinutes;

        Log.Warning("Invalid lastPlayTime detected: " + lastPlayTime);
        return 0f;
    }

    protected override void OnCreated() => ResetStamps(GameClock.Now);

    protected override void OnFrame()
    {
        updateTimer += Time.RealDelta;
        if (updateTimer < 1f)
            return;

        updateTimer = 0f;
        RaiseTicks(GameClock.Now);
    }

    private void RaiseTicks(DateTime now)
    {
        // A new anchor from the server can set the clock back.
        if (now < lastUpdateTime)
            ResetStamps(now);

        if ((now - lastUpdateTime).TotalSeconds >= 1)
            Tick(onSecondPassed, ref lastUpdateTime, now);

        if ((now - lastMinuteUpdateTime).TotalMinutes >= 1.0 / Math.Max(GameSpeed, SlowestGameSpeed))
        {
            Tick(onMinutePassed, ref lastMinuteUpdateTime, now);
            SaveLastPlayTime();
        }

        if ((now - lastUpdateTimeHour).TotalHours >= 1)
            Tick(onHourPassed, ref lastUpdateTimeHour, now);

        if ((now - lastUpdateTimeDay).TotalDays >= 1)
            Tick(onDayPassed, ref lastUpdateTimeDay, now);
    }

    private static void Tick(Action? listeners, ref DateTime stamp, DateTime now)
    {
        listeners?.Invoke();
        stamp = now;
    }

    private void ResetStamps(DateTime now) =>
        lastUpdateTime = lastMinuteUpdateTime = lastUpdateTimeHour = lastUpdateTimeDay = now;
}
