using Brinelle.Game.Saving;

namespace Brinelle.Game.Core;

/// <summary>Turns the game clock into second, minute, hour and day ticks, and remembers when the game was last played.</summary>
public sealed partial class DateTimeManager : Component
{
    private const string LastPlayTimeKey = "LastPlayTime";
    private const float SlowestGameSpeed = 0.01f;

    private DateTime _lastUpdateTime;
    private DateTime _lastMinuteUpdateTime;
    private DateTime _lastUpdateTimeHour;
    private DateTime _lastUpdateTimeDay;
    private float _updateTimer;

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
        _updateTimer += Time.RealDelta;
        if (_updateTimer < 1f)
            return;

        _updateTimer = 0f;
        RaiseTicks(GameClock.Now);
    }

    private void RaiseTicks(DateTime now)
    {
        // A new anchor from the server can set the clock back.
        if (now < _lastUpdateTime)
            ResetStamps(now);

        if ((now - _lastUpdateTime).TotalSeconds >= 1)
            Tick(onSecondPassed, ref _lastUpdateTime, now);

        if ((now - _lastMinuteUpdateTime).TotalMinutes >= 1.0 / Math.Max(GameSpeed, SlowestGameSpeed))
        {
            Tick(onMinutePassed, ref _lastMinuteUpdateTime, now);
            SaveLastPlayTime();
        }

        if ((now - _lastUpdateTimeHour).TotalHours >= 1)
            Tick(onHourPassed, ref _lastUpdateTimeHour, now);

        if ((now - _lastUpdateTimeDay).TotalDays >= 1)
            Tick(onDayPassed, ref _lastUpdateTimeDay, now);
    }

    private static void Tick(Action? listeners, ref DateTime stamp, DateTime now)
    {
        listeners?.Invoke();
        stamp = now;
    }

    private void ResetStamps(DateTime now) =>
        _lastUpdateTime = _lastMinuteUpdateTime = _lastUpdateTimeHour = _lastUpdateTimeDay = now;
}
