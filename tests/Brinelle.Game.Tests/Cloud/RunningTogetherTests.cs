using Brinelle.Crewmate;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;
using Brinelle.Game.Tests.Shopping;

namespace Brinelle.Game.Tests.Cloud;

/// <summary>One player on a laptop here and on a tablet in a process of its own, both running, against the real server.</summary>
public sealed class RunningTogetherTests : IDisposable
{
    private const int Shells = 130;
    private const int ArrivedElsewhere = 50;
    private const string Duck = "ShellDecorations/Duck";

    private readonly GameHarness _game = new GameHarness().GoOnline();
    private ICrewmate? _tablet;

    private static CloudSaveManager Cloud => CloudSaveManager.Instance;

    public void Dispose()
    {
        (_tablet as IDisposable)?.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Shells_spent_on_the_other_device_buy_nothing_here_and_the_refused_upload_asks_which_save_to_keep()
    {
        _game.AllowErrors("Error spending shells");
        _game.UseProfile(GameHarness.FirstProfile).Start();
        _game.GiveShells(Shells);
        UploadFromHere();

        _tablet = CrewmateProcess.Start(GameHarness.FirstProfile, _game.Server.Address);
        Assert.True(_tablet.BuyWithShells(Duck), _tablet.RecentLog());
        Assert.True(_tablet.UploadSave(), _tablet.RecentLog());

        // The laptop still shows the shells that the tablet spent, until the server refuses them.
        var duck = Offers.Named(Duck);
        Assert.False(_game.Buy(duck, null));
        _game.FinishRequests();
        Assert.Equal((Shells - duck.price, false), (Player.Instance.Shells.CurrentValue, ShopPurchase.IsOwned(duck)));
        Assert.Equal(Localization.Text(ShopPurchase.NotEnoughShellsKey), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");

        // Shells that reach the server some other way show here within a minute.
        _game.Server.Arrange(server => server.Shells.Credit(_game.PlayerId, ArrivedElsewhere));
        RunInSeconds(61f);
        Assert.Equal(Shells - duck.price + ArrivedElsewhere, Player.Instance.Shells.CurrentValue);

        Cloud.SaveToCloud();
        _game.FinishRequests();
        RunInSeconds(122f);
        _game.RunUntil(() => _game.Shows("choose-local"));
    }

    private void UploadFromHere()
    {
        RunInSeconds(122f);
        bool? stored = null;
        Cloud.SaveToCloud(result => stored = result);
        _game.FinishRequests();
        Assert.True(stored);
    }

    private void RunInSeconds(float seconds)
    {
        var usual = _game.FrameSeconds;
        _game.FrameSeconds = 1f;
        _game.Run(seconds);
        _game.FrameSeconds = usual;
        _game.FinishRequests();
    }
}
