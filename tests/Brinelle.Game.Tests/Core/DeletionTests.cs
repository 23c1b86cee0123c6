namespace Brinelle.Game.Tests.Core;

public sealed class DeletionTests : IDisposable
{
    private readonly GameHarness game = new();

    private static PopupWindowUITK Popup => PanelManager.Instance.popupWindowUITK!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void NothingComesBackWhileTheLastDialogWaitsNorAfterARestart()
    {
        game.GoOnline().Load().GiveFish();
        game.GiveCoins(500);
        game.Game.SaveGameStateToDisk();
        game.FinishRequests();
        Assert.Equal(500, MoneyOnServer());

        Assert.Equal(Localization.Text("ui_deleteprogress_success_title"), DeleteAndReadOutcome());
        game.FrameSeconds = 0.25f;
        game.Run(130);
        Assert.Equal(0, MoneyOnServer());

        Popup.Dismiss();
        Assert.True(App.QuitRequested);
        game.Restart();
        Assert.Equal((0, 0), (game.Coins, game.Tank.instantiatedFish.Count));
    }

    [Theory]
    [InlineData(false, "ui_deleteprogress_deviceonly")]
    [InlineData(true, "ui_deleteprogress_failed")]
    public void WhatCouldNotBeDeletedIsOwnedUpTo(bool diskRefuses, string key)
    {
        game.Load();
        game.AllowErrors("DeleteEverything failed");
        game.AllowErrors("Error saving player");
        Disk.BeforeStep = (step, _) =>
        {
            if (diskRefuses && step == DiskStep.Delete)
                throw new IOException("Read-only");
        };

        Assert.Equal(Localization.Text(key), DeleteAndReadOutcome());
    }

    private int MoneyOnServer() => game.Server.Read(server => server.Players.Find(game.PlayerId)?.Money ?? 0);

    private string DeleteAndReadOutcome()
    {
        game.Game.DeletePlayerProgress();
        Popup.Yes();
        game.RunUntil(() => Popup.IsOpen);
        return Popup.Document!.Root!.Find<Label>("popup-content").Text;
    }
}
