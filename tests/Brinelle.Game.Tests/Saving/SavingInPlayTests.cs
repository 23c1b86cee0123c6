namespace Brinelle.Game.Tests.Saving;

public sealed class SavingInPlayTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_third_failed_flush_in_a_row_warns_the_player_once()
    {
        game.AllowErrors("Flush failed");
        game.Start();
        Disk.BeforeStep = (_, path) =>
        {
            if (path.EndsWith(".swap"))
                throw new IOException("The disk is full.");
        };

        SaveSystem.Instance.FlushPending();
        SaveSystem.Instance.FlushPending();
        Assert.False(PanelManager.Instance.IsPopupOpen);

        SaveSystem.Instance.FlushPending();
        Assert.Equal(Localization.Text("ui_backup_error"), game.TextOf("popup-content"));
        game.Click("popup-dismiss");
        game.RunUntil(() => !PanelManager.Instance.IsPopupOpen);

        SaveSystem.Instance.FlushPending();
        Assert.False(PanelManager.Instance.IsPopupOpen);
    }

    [Fact]
    public void A_player_whose_aquariums_are_all_missing_gets_one_new_aquarium()
    {
        var lost = game.Load().Tank.data.id;
        game.GiveCoins(77);
        var (file, coins) = (Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName), game.Coins);
        game.Quit();
        SaveFile.Edit(file, SaveSystem.EncryptionPassword, save => save.Delete(SaveKeys.Aquarium(lost)));

        game.Load();
        Assert.NotEqual(lost, Assert.Single(game.Game.aquariumsData).id);
        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void A_player_record_that_no_longer_reads_brings_back_the_backup_and_not_a_new_player()
    {
        game.Load().GiveCoins(77);
        var (file, coins, tank) = (Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName), game.Coins, game.Tank.data.id);
        game.Quit();
        File.Copy(file, file + ".bak");
        SaveFile.Edit(file, SaveSystem.EncryptionPassword, save => save.Save(SaveKeys.Player, "not a player"));

        game.Load();
        Assert.Equal(coins, game.Coins);
        Assert.Equal(tank, Assert.Single(game.Game.aquariumsData).id);
        Assert.True(File.Exists(file + ".unreadable1"));
    }

    [Fact]
    public void A_save_from_a_newer_version_stops_the_game_and_stays_as_it_was()
    {
        game.Load().GiveCoins(77);
        var file = Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName);
        game.Quit();
        SaveFile.Edit(file, SaveSystem.EncryptionPassword, save => save.Save(SaveSystem.FormatKey, SaveSystem.SaveFormat + 1));
        var before = File.ReadAllBytes(file);

        game.Boot();
        game.RunUntil(() => PanelManager.Instance.IsPopupOpen, within: 60f);
        Assert.Equal(Localization.Text("ui_save_newer_content"), game.TextOf("popup-content"));
        game.Click("popup-dismiss");
        game.RunUntil(() => App.QuitRequested);
        game.Quit();

        Assert.False(GameController.Instance.gameLoaded);
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public void Gameplay_options_come_back_after_a_restart_and_only_a_stored_one_means_on()
    {
        game.Load().Step(2);
        Assert.True(UserPrefs.CloseFishPanelAfterBreeding);
        UserPrefs.ApplyNoFog(true);
        UserPrefs.ApplyCloseFishPanelAfterBreeding(false);
        SaveSystem.Instance.Save("SkipConfirmations", 2);

        game.Restart().Step(2);
        Assert.False(Fog.Allowed);
        Assert.False(UserPrefs.CloseFishPanelAfterBreeding);
        Assert.False(UserPrefs.SkipConfirmations);
    }
}
