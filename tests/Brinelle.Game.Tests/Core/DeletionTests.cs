/*
 * Plays whole sessions through the harness and deletes the player's progress, once after going
 * online and twice without. DeleteAndReadOutcome drives the shared popup: it asks for the
 * deletion, answers yes and returns the text of the dialog that follows. MoneyOnServer looks past
 * the game to the player's row on the server.
 */
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.Core;

public sealed class DeletionTests : IDisposable
{
    private readonly GameHarness _game = new();

    private static PopupWindowUITK Popup => PanelManager.Instance.popupWindowUITK!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Nothing_comes_back_while_the_last_dialog_waits_nor_after_a_restart()
    {
        _game.GoOnline().Load().GiveFish();
        _game.GiveCoins(500);
        _game.Game.SaveGameStateToDisk();
        _game.FinishRequests();
        Assert.Equal(500, MoneyOnServer());

        Assert.Equal(Localization.Text("ui_deleteprogress_success_title"), DeleteAndReadOutcome());
        _game.FrameSeconds = 0.25f;
        // Time runs on with the dialog still open, so a save made meanwhile would put the 500
        // coins back and fail the next check.
        _game.Run(130);
        Assert.Equal(0, MoneyOnServer());

        Popup.Dismiss();
        Assert.True(App.QuitRequested);
        _game.Restart();
        Assert.Equal((0, 0), (_game.Coins, _game.Tank.instantiatedFish.Count));
    }

    [Theory]
    [InlineData(false, "ui_deleteprogress_deviceonly")]
    [InlineData(true, "ui_deleteprogress_failed")]
    public void What_could_not_be_deleted_is_owned_up_to(bool diskRefuses, string key)
    {
        _game.Load();
        _game.AllowErrors("DeleteEverything failed");
        _game.AllowErrors("Error saving player");
        // This game never went online, so a working delete ends in the device-only text, and an
        // IOException at the delete step turns that into the failed one.
        Disk.BeforeStep = (step, _) =>
        {
            if (diskRefuses && step == DiskStep.Delete)
                throw new IOException("Read-only");
        };

        Assert.Equal(Localization.Text(key), DeleteAndReadOutcome());
    }

    /// <summary>
    /// A missing row counts as 0, so a deleted player and an empty purse read alike.
    /// </summary>
    private int MoneyOnServer() => _game.Server.Read(server => server.Players.Find(_game.PlayerId)?.Money ?? 0);

    private string DeleteAndReadOutcome()
    {
        _game.Game.DeletePlayerProgress();
        Popup.Yes();
        _game.RunUntil(() => Popup.IsOpen);
        return Popup.Document!.Root!.Find<Label>("popup-content").Text;
    }
}
