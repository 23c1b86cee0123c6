using Brinelle.Crewmate;
using Brinelle.Game.Tests.Shopping;

namespace Brinelle.Game.Tests.Cloud;

/// <summary>One player on a laptop here and on a tablet in a process of its own, both running, against the real server.</summary>
public sealed class RunningTogetherTests : IDisposable
{
    private const int Shells = 130;
    private const int ArrivedElsewhere = 50;
    private const string Duck = "ShellDecorations/Duck";

    private readonly GameHarness game = new GameHarness().GoOnline();
    private ICrewmate? tablet;

    private static CloudSaveManager Cloud => CloudSaveManager.Instance;

    public void Dispose()
    {
        (tablet as IDisposable)?.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Shells_spent_on_the_other_device_buy_nothing_here_and_the_refused_upload_asks_which_save_to_keep()
    {
        game.AllowErrors("Error spending shells");
        game.UseProfile(GameHarness.FirstProfile).Start();
        game.GiveShells(Shells);
        UploadFromHere();

        tablet = CrewmateProcess.Start(GameHarness.FirstProfile, game.Server.Address);
        Assert.True(tablet.BuyWithShells(Duck), tablet.RecentLog());
        Assert.True(tablet.UploadSave(), tablet.RecentLog());

        // The laptop still shows the shells that the tablet spent, until the server refuses them.
        var duck = Offers.Named(Duck);
        Assert.False(game.Buy(duck, null));
        game.FinishRequests();
        Assert.Equal((Shells - duck.price, false), (Player.Instance.Shells.CurrentValue, ShopPurchase.IsOwned(duck)));
        Assert.Equal(Localization.Text(ShopPurchase.NotEnoughShellsKey), game.TextOf("popup-content"));
        game.Click("popup-dismiss");

        // Shells that reach the server some other way show here within a minute.
        game.Server.Arrange(server => server.Shells.Credit(game.PlayerId, ArrivedElsewhere));
        RunInSeconds(61f);
        Assert.Equal(Shells - duck.price + ArrivedElsewhere, Player.Instance.Shells.CurrentValue);

        Cloud.SaveToCloud();
        game.FinishRequests();
        RunInSeconds(122f);
        game.RunUntil(() => game.Shows("choose-local"));
    }

    private void UploadFromHere()
    {
        RunInSeconds(122f);
        bool? stored = null;
        Cloud.SaveToCloud(result => stored = result);
        game.FinishRequests();
        Assert.True(stored);
    }

    private void RunInSeconds(float seconds)
    {
        var usual = game.FrameSeconds;
        game.FrameSeconds = 1f;
        game.Run(seconds);
        game.FrameSeconds = usual;
        game.FinishRequests();
    }
}
