namespace Brinelle.Game.Tests.Core;

public sealed class ClockMarkTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly SettableClock device;

    public ClockMarkTests()
    {
        device = new SettableClock(game.Clock);
        game.Host = game.Host with { Clock = device };
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Short_sessions_keep_the_clocks_mark_so_setting_the_device_back_and_forth_gives_no_free_day()
    {
        var id = game.Load().GiveFish(adult: false).FishData.Id;
        var (end, age) = (GameClock.UtcNow, AgeOf(id));
        var file = Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName);
        game.Quit();
        Assert.True(SaveFile.Open(file, SaveSystem.EncryptionPassword).Load("clockHighWater", 0L) >= end.Ticks);

        device.Error = TimeSpan.FromDays(-1);
        game.Load();
        Assert.True(GameClock.UtcNow >= end, $"the game went back to {GameClock.UtcNow} from {end}");
        game.Quit();

        device.Error = TimeSpan.Zero;
        game.Load().Run(2f);
        Assert.InRange(AgeOf(id) - age, 0f, 10f);
    }

    private float AgeOf(Guid fish) => game.Tank.data.fishDataList.Single(record => record.Id == fish).AgeInMinutes;
}
