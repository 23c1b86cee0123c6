/*
 * Checks saving through the whole game: what the player is told when flushes fail or a save does
 * not read, and what survives a restart. Most tests play briefly, quit, alter the file on disk and
 * start again. The alteration has to come after Quit, so that the running game cannot write over
 * it. File paths, coins and tank ids are noted before quitting, to be compared with what the next
 * start loads.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Settings;

namespace Brinelle.Game.Tests.Saving;

public sealed class SavingInPlayTests : IDisposable
{
    private readonly GameHarness _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_third_failed_flush_in_a_row_warns_the_player_once()
    {
        _game.AllowErrors("Flush failed");
        _game.Start();
        // Only steps on a swap file fail, which is enough to make each flush fail while other disk
        // work goes on.
        Disk.BeforeStep = (_, path) =>
        {
            if (path.EndsWith(".swap"))
                throw new IOException("The disk is full.");
        };

        SaveSystem.Instance.FlushPending();
        SaveSystem.Instance.FlushPending();
        // Two failures in a row stay silent; the third brings the warning.
        Assert.False(PanelManager.Instance.IsPopupOpen);

        SaveSystem.Instance.FlushPending();
        Assert.Equal(Localization.Text("ui_backup_error"), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        _game.RunUntil(() => !PanelManager.Instance.IsPopupOpen);

        // A fourth failure in the same row must not open the popup again once it has been
        // dismissed.
        SaveSystem.Instance.FlushPending();
        Assert.False(PanelManager.Instance.IsPopupOpen);
    }

    [Fact]
    public void A_save_of_which_no_copy_reads_is_kept_and_the_player_is_told_once_where()
    {
        _game.Start();
        _game.GiveCoins(77);
        _game.Quit();
        // Each file with the save prefix is spoiled, backups and rolling copies included, so that
        // recovery has nothing left to restore.
        var copies = Directory.GetFiles(_game.Host.DataFolder, SaveSystem.SavePrefix + "*");
        foreach (var copy in copies)
            File.WriteAllBytes(copy, [1, 2, 3]);

        // A run that ends before the player has seen the notice tells it again at the next start.
        _game.Load();
        _game.Restart().PassTitle();
        _game.RunUntil(() => _game.Shows("popup-dismiss"));
        Assert.Contains(Localization.Text("ui_save_unreadable_title"), _game.TextOf("popup-title"));
        Assert.Contains(_game.Host.DataFolder, _game.TextOf("popup-content"));
        // The spoiled bytes are kept unchanged beside the save, under the first free number.
        Assert.All(copies, copy => Assert.Equal([1, 2, 3], File.ReadAllBytes(copy + ".unreadable1")));
        _game.Click("popup-dismiss");
        _game.RunUntil(() => !PanelManager.Instance.IsPopupOpen);

        _game.Restart().PassTitle();
        _game.Run(5f);
        // Another popup may be open at this point, so only one that names the data folder counts
        // as the notice.
        Assert.False(_game.Shows("popup-dismiss") && _game.TextOf("popup-content").Contains(_game.Host.DataFolder));
    }

    [Fact]
    public void A_player_whose_aquariums_are_all_missing_gets_one_new_aquarium()
    {
        var lost = _game.Load().Tank.data.id;
        _game.GiveCoins(77);
        var (file, coins) = (Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName), _game.Coins);
        _game.Quit();
        // The player record still lists the aquarium, but its own record is gone.
        SaveFile.Edit(file, SaveSystem.EncryptionPassword, save => save.Delete(SaveKeys.Aquarium(lost)));

        _game.Load();
        // One new aquarium replaces the lost one, and the next check shows that the player's coins
        // were not reset with it.
        Assert.NotEqual(lost, Assert.Single(_game.Game.aquariumsData).id);
        Assert.Equal(coins, _game.Coins);
    }

    [Fact]
    public void A_player_record_that_no_longer_reads_brings_back_the_backup_and_not_a_new_player()
    {
        _game.Load().GiveCoins(77);
        var (file, coins, tank) = (Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName), _game.Coins, _game.Tank.data.id);
        _game.Quit();
        // The backup is taken while the file is still whole; copied after the edit, it would hold
        // the bad record too.
        File.Copy(file, file + ".bak");
        SaveFile.Edit(file, SaveSystem.EncryptionPassword, save => save.Save(SaveKeys.Player, "not a player"));

        _game.Load();
        Assert.Equal(coins, _game.Coins);
        // The same tank id shows that the backup was loaded and not a new game, which would have
        // made another tank.
        Assert.Equal(tank, Assert.Single(_game.Game.aquariumsData).id);
        Assert.True(File.Exists(file + ".unreadable1"));
    }

    [Fact]
    public void A_save_from_a_newer_version_stops_the_game_and_stays_as_it_was()
    {
        _game.Load().GiveCoins(77);
        var file = Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName);
        _game.Quit();
        SaveFile.Edit(file, SaveSystem.EncryptionPassword, save => save.Save(SaveSystem.FormatKey, SaveSystem.SaveFormat + 1));
        // Read after the edit, so that the comparison at the end covers the file just as the game
        // found it.
        var before = File.ReadAllBytes(file);

        _game.Boot();
        _game.RunUntil(() => PanelManager.Instance.IsPopupOpen, within: 60f);
        Assert.Equal(Localization.Text("ui_save_newer_content"), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        _game.RunUntil(() => App.QuitRequested);
        _game.Quit();

        Assert.False(GameController.Instance.gameLoaded);
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public void Gameplay_options_come_back_after_a_restart_and_only_a_stored_one_means_on()
    {
        _game.Load().Step(2);
        Assert.True(UserPrefs.CloseFishPanelAfterBreeding);
        UserPrefs.ApplyNoFog(true);
        UserPrefs.ApplyCloseFishPanelAfterBreeding(false);
        // Only a stored 1 means on, so the 2 has to read as off after the restart.
        SaveSystem.Instance.Save("SkipConfirmations", 2);

        _game.Restart().Step(2);
        // NoFog is stored as the opposite of what is asked here: applying true must leave fog not
        // allowed.
        Assert.False(Fog.Allowed);
        Assert.False(UserPrefs.CloseFishPanelAfterBreeding);
        Assert.False(UserPrefs.SkipConfirmations);
    }
}
