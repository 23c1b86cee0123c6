using Brinelle.Game.Saving;

namespace Brinelle.Game.Core;

/// <summary>
/// The only "now" of the game's rules. It runs from an anchor, the server's time when there is one, and counts only
/// time on which the device clock and the monotonic timer agree, so that changing the device clock gains nothing.
/// </summary>
public static partial class GameClock
{
    private const string HighWaterKey = "clockHighWater";
    private const string DeviceHighWaterKey = "clockDeviceHighWater";

    private static DateTime _anchorUtc;
    private static DateTime _anchorWallUtc;
    private static long _anchorMonoTicks;
    private static double _lastElapsedSeconds;
    private static bool _initialized;
    private static DateTime _highWaterUtc;
    private static DateTime _deviceHighWaterUtc;
    private static bool _restored;

    /// <summary>Seconds that the clock ran under the anchors before the present one.</summary>
    private static double _countedBeforeAnchor;

    /// <summary>Seconds that the clock had run when the device mark was last stored.</summary>
    private static double _countedAtDeviceMark;

    /// <summary>Raised once the clock has caught up after a pause of the device: the server's time is asked for again.</summary>
    public static event Action? Resumed;

    /// <summary>Save keys that describe this device, and so must not arrive with a save from another one.</summary>
    public static IReadOnlyList<string> DeviceLocalSaveKeys => [DeviceHighWaterKey];

    public static bool IsServerAnchored { get; set; }

    public static DateTime Now => DeviceClock.ToLocal(UtcNow);

    public static DateTime UtcNow
    {
        get
        {
            if (!_initialized)
                Anchor(DeviceClock.UtcNow, fromServer: false);

            if (!_restored)
                TryRestore();

            var wall = (DeviceClock.UtcNow - _anchorWallUtc).TotalSeconds;
            var steady = TimeSpan.FromTicks(DeviceClock.Monotonic.Ticks - _anchorMonoTicks).TotalSeconds;
            _lastElapsedSeconds = Math.Max(_lastElapsedSeconds, Math.Min(wall, steady));
            return _anchorUtc.AddSeconds(_lastElapsedSeconds);
        }
    }

    private static TimeSpan OfflineBootCap => TimeSpan.FromHours(48);

    private static bool HasHighWater => _highWaterUtc != default;

    /// <summary>The seconds that game time has run in this process, leaving out its jumps to a new anchor.</summary>
    private static double CountedSeconds => _countedBeforeAnchor + _lastElapsedSeconds;

    public static void AnchorToServer(DateTime serverUtc)
    {
        if (serverUtc != default)
            Anchor(serverUtc, fromServer: true);
    }

    public static void Anchor(DateTime utc, bool fromServer)
    {
        var anchor = !fromServer && utc < _highWaterUtc ? _highWaterUtc : utc;
        _anchorUtc = DateTime.SpecifyKind(anchor, DateTimeKind.Utc);
        _anchorWallUtc = DeviceClock.UtcNow;
        _anchorMonoTicks = DeviceClock.Monotonic.Ticks;
        _countedBeforeAnchor += _lastElapsedSeconds;
        _lastElapsedSeconds = 0;
        _initialized = true;
        IsServerAnchored |= fromServer;
    }

    /// <summary>Reads the stored marks, as soon as the save store is open.</summary>
    public static void TryRestore()
    {
        if (!SaveSystem.IsAvailable)
            return;

        _restored = true;
        RestoreMark(HighWaterKey, ref _highWaterUtc);
        RestoreMark(DeviceHighWaterKey, ref _deviceHighWaterUtc);
        if (!IsServerAnchored && HasHighWater)
            AnchorOfflineBoot();

        // What ran before the marks were read was never added to the game's time, so it moves no mark either.
        _countedAtDeviceMark = CountedSeconds;

        // A profile whose every session ends within a minute must still have marks, or the next start has none to hold to.
        Persist();
    }

    /// <summary>Time away counts by the device clock, but for two days at most.</summary>
    public static void AnchorOfflineBoot()
    {
        var reference = _deviceHighWaterUtc != default ? _deviceHighWaterUtc : _highWaterUtc;
        var gap = Math.Clamp((DeviceClock.UtcNow - reference).Ticks, 0, OfflineBootCap.Ticks);
        Anchor(_highWaterUtc.AddTicks(gap), fromServer: false);
    }

    public static void Persist()
    {
        if (!SaveSystem.IsAvailable)
            return;

        // Read first: that restores the stored marks before either is written over.
        var gameTime = UtcNow;
        var counted = CountedSeconds - _countedAtDeviceMark;
        _countedAtDeviceMark = CountedSeconds;
        RaiseMark(DeviceHighWaterKey, ref _deviceHighWaterUtc, DeviceMarkAfter(counted));
        RaiseMark(HighWaterKey, ref _highWaterUtc, gameTime);
    }

    // Time away is measured from the end of the last session as the game counted it. A device clock set back behind
    // the mark would leave the mark where it was, and the next start with the right clock would count the whole
    // session again as time away; so the mark moves on by the time counted since it was stored.
    private static DateTime DeviceMarkAfter(double countedSeconds)
    {
        var device = DeviceClock.UtcNow;
        if (_deviceHighWaterUtc == default)
            return device;

        var room = (DateTime.MaxValue - OfflineBootCap - _deviceHighWaterUtc).TotalSeconds;
        var carried = _deviceHighWaterUtc.AddSeconds(Math.Clamp(countedSeconds, 0, Math.Max(room, 0)));
        return carried > device ? carried : device;
    }

    public static void ResumeFromSuspend()
    {
        if (!_restored)
            return;

        if (HasHighWater)
            AnchorOfflineBoot();

        Persist();
        Resumed?.Invoke();
    }

    private static void RestoreMark(string key, ref DateTime mark)
    {
        var ticks = SaveSystem.Instance.Get(key, 0L);
        if (ticks > 0 && ticks < (DateTime.MaxValue - OfflineBootCap).Ticks)
            mark = new DateTime(ticks, DateTimeKind.Utc);
    }

    private static void RaiseMark(string key, ref DateTime mark, DateTime time)
    {
        if (time <= mark)
            return;

        mark = time;
        SaveSystem.Instance.Save(key, time.Ticks);
    }
}
