/*
 * Checks that game time does not run backwards, or count twice, when the player changes the
 * device's clock between sessions. The game reads a SettableClock whose Error shifts it against
 * the harness's true clock; each test sets the error while the game is closed, loads again and
 * compares game times or a fish's age.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Core;

public sealed class ClockMarkTests : IDisposable
{
    private readonly GameHarness _game = new();
    private readonly SettableClock _device;

    public ClockMarkTests()
    {
        // The device clock follows the harness's clock plus its error, and must be in the host
        // before the first Load.
        _device = new SettableClock(_game.Clock);
        _game.Host = _game.Host with { Clock = _device };
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Short_sessions_keep_the_clocks_mark_so_setting_the_device_back_and_forth_gives_no_free_day()
    {
        var id = _game.Load().GiveFish(adult: false).FishData.Id;
        var (end, age) = (GameClock.UtcNow, AgeOf(id));
        var file = Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName);
        _game.Quit();
        // The mark on disk must reach the last time that was played, since the next session has
        // only the file to go by.
        Assert.True(SaveFile.Open(file, SaveSystem.EncryptionPassword).Load("clockHighWater", 0L) >= end.Ticks);

        _device.Error = TimeSpan.FromDays(-1);
        _game.Load();
        Assert.True(GameClock.UtcNow >= end, $"the game went back to {GameClock.UtcNow} from {end}");
        _game.Quit();

        _device.Error = TimeSpan.Zero;
        _game.Load().Run(2f);
        // Putting the clock right again moves the device a whole day forward, yet the fish may age
        // by 10 minutes at most.
        Assert.InRange(AgeOf(id) - age, 0f, 10f);
    }

    [Fact]
    public void Time_played_with_the_device_clock_set_back_is_not_counted_again_as_time_away()
    {
        _game.Load();
        _game.Quit();

        _device.Error = TimeSpan.FromDays(-1);
        _game.Load().Run(60f);
        var (end, endedAt) = (GameClock.UtcNow, _game.Clock.GetUtcNow());
        _game.Quit();

        _device.Error = TimeSpan.Zero;
        _game.Load();
        // The true clock tells how long the game was closed. Game time may grow by that much, give
        // or take two seconds, without the 60 seconds already played being added again.
        var away = _game.Clock.GetUtcNow() - endedAt;
        Assert.InRange(GameClock.UtcNow - end, away - TimeSpan.FromSeconds(2), away + TimeSpan.FromSeconds(2));
    }

    /// <summary>
    /// Looks the fish up by id in the current tank's data, as a record held from before a reload
    /// would be out of date.
    /// </summary>
    private float AgeOf(Guid fish) => _game.Tank.data.fishDataList.Single(record => record.Id == fish).AgeInMinutes;
}
