/*
 * Plays one account on two devices at once, to see that neither spends shells twice nor overwrites
 * the other's progress. The laptop is the harness in this process; the tablet is a crewmate
 * process that signs in with the same profile at the harness's server. The laptop has to upload
 * first, so that the tablet starts from a shared save. Time on the laptop moves only when a test
 * runs it, which lets the tablet act between two of its frames.
 */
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
    /// <summary>
    /// Differs from the starting amount so that a balance which missed the credit, or was merely
    /// reset, cannot pass for the right one.
    /// </summary>
    private const int ArrivedElsewhere = 50;
    private const string Duck = "ShellDecorations/Duck";

    private readonly GameHarness _game = new GameHarness().GoOnline();
    /// <summary>
    /// Null until a test starts it, since the tablet can only join once the server runs and holds a
    /// save.
    /// </summary>
    private ICrewmate? _tablet;

    private static CloudSaveManager Cloud => CloudSaveManager.Instance;

    public void Dispose()
    {
        (_tablet as IDisposable)?.Dispose();
        // The tablet goes first because it talks to the server that belongs to the harness.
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
        // The purchase fails only once the server has answered. The refusal also brings the true
        // balance: 130 less the price of the duck, which the tablet has already paid.
        Assert.False(_game.Buy(duck, null));
        _game.FinishRequests();
        Assert.Equal((Shells - duck.price, false), (Player.Instance.Shells.CurrentValue, ShopPurchase.IsOwned(duck)));
        Assert.Equal(Localization.Text(ShopPurchase.NotEnoughShellsKey), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");

        // Shells that reach the server some other way show here within a minute.
        _game.Server.Arrange(server => server.Shells.Credit(_game.PlayerId, ArrivedElsewhere));
        // One second more than the minute within which the balance must catch up.
        RunInSeconds(61f);
        Assert.Equal(Shells - duck.price + ArrivedElsewhere, Player.Instance.Shells.CurrentValue);

        // The tablet has uploaded since this device last did, so this upload is refused, and the
        // chooser has to appear as the game runs on.
        Cloud.SaveToCloud();
        _game.FinishRequests();
        RunInSeconds(122f);
        _game.RunUntil(() => _game.Shows("choose-local"));
    }

    [Fact]
    public void Keeping_this_devices_save_never_uploads_over_what_the_other_device_uploaded_while_the_chooser_was_open()
    {
        _game.UseProfile(GameHarness.FirstProfile).Start();
        Player.Instance.Xp.CurrentValue = 100;
        UploadFromHere();
        _game.Quit();
        // With no server address the laptop plays offline, so its rise from 100 to 150 never
        // reaches the cloud, and the tablet goes on from the uploaded 100.
        _game.UseServer("").Load();
        Player.Instance.Xp.CurrentValue = 150;
        _game.Quit();

        _tablet = CrewmateProcess.Start(GameHarness.FirstProfile, _game.Server.Address);
        _tablet.GainExperience(800);
        Assert.True(_tablet.UploadSave(), _tablet.RecentLog());
        _game.GoOnline().Load();
        _game.RunUntil(() => _game.Shows("choose-local"));
        // The tablet gained 800 on top of the shared 100. Against the laptop's 150 this makes two
        // branches, hence the chooser.
        Assert.Contains("(900 XP)", _game.TextOf("remote-level"));

        _tablet.GainExperience(100);
        Assert.True(_tablet.UploadSave(), _tablet.RecentLog());
        // Taken while the chooser still offers the copy with 900; the slot now holds 1000, which
        // the player on the laptop has not seen.
        var uploadedMeanwhile = CloudCopy();
        _game.Run(0.5f);
        _game.Click("choose-local");
        _game.Click("popup-yes");
        _game.PassTitle();
        Cloud.SaveToCloud();
        _game.FinishRequests();
        // Compared byte by byte, so even an upload with the same experience would show. The choice
        // covered the copy that was offered, not the newer one.
        Assert.Equal(uploadedMeanwhile, CloudCopy());

        // The player is asked again, now with what the tablet uploaded since.
        RunInSeconds(122f);
        _game.RunUntil(() => _game.Shows("choose-local"));
        Assert.Contains("(1000 XP)", _game.TextOf("remote-level"));
        Assert.Equal(uploadedMeanwhile, CloudCopy());
    }

    /// <summary>
    /// Also fails if the slot holds no version or more than one.
    /// </summary>
    private byte[] CloudCopy() =>
        Assert.Single(_game.Server.Read(server => server.CloudSlots.Versions(_game.PlayerId))).Data;

    private void UploadFromHere()
    {
        RunInSeconds(122f);
        // Stays null if the callback never runs, and the assertion below fails on null just as it
        // does on false.
        bool? stored = null;
        Cloud.SaveToCloud(result => stored = result);
        _game.FinishRequests();
        Assert.True(stored);
    }

    /// <summary>
    /// Lets game time pass in frames of one second, so that two minutes take about 122 frames. The
    /// usual frame length returns before the pending requests are finished, so later steps run at
    /// normal pace.
    /// </summary>
    private void RunInSeconds(float seconds)
    {
        var usual = _game.FrameSeconds;
        _game.FrameSeconds = 1f;
        _game.Run(seconds);
        _game.FrameSeconds = usual;
        _game.FinishRequests();
    }
}
