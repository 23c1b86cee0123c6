/*
 * Drives the settings panel through its real controls and checks the effect on sound, display,
 * language and stored progress. Most tests open the panel from the menu, change a control, and
 * read the state of the system behind it. Others write a stored value directly, including ones out
 * of range, and check what is loaded from it. Restarting the game within a test shows what was
 * really saved, as opposed to merely held in memory.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Settings;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Sound;
using Brinelle.Game.Tests.Sound;

namespace Brinelle.Game.Tests.Settings;

public sealed class SettingsPanelTests : IDisposable
{
    private readonly GameHarness _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("slider-master", false, false)]
    [InlineData("slider-music", false, true)]
    [InlineData("slider-sounds", true, false)]
    public void A_slider_silences_its_own_group_only(string slider, bool musicIsHeard, bool effectsAreHeard)
    {
        OpenSettings();
        var thumb = _game.PointOn(_game.Find<Slider>(slider).Thumb);
        // Dragging the thumb to the left edge of the screen takes the slider to its lowest value.
        _game.Drag(thumb, thumb with { X = 1 });
        _game.Run(3);

        Assert.Equal(musicIsHeard, Mixer.Current.Listen(1).Peak() > Listening.Silent);

        // The music is stopped and its remainder listened away first, since otherwise it would be
        // heard in the peak measured for the shop sound.
        AudioManager.Instance.musicManager!.AquariumMusic(false);
        Mixer.Current.Listen(4);
        AudioManager.Play(sounds => sounds.shop.buy);
        Assert.Equal(effectsAreHeard, Mixer.Current.Listen(0.5).Peak() > Listening.Silent);
    }

    [Fact]
    public void Every_setting_takes_effect_at_once_and_survives_a_restart()
    {
        OpenSettings();
        // A click flips a toggle, so the expected values rest on the defaults: closing the fish
        // panel starts on and ends off, while skipping confirmations starts off and ends on.
        foreach (var toggle in new[] { "skip-confirmations", "close-fish-panel", "no-fog", "legacy-dirt" })
            _game.Click($"toggle-{toggle}");

        _game.Find<Slider>("slider-master").Value = 0.5f;
        _game.Find<Slider>("slider-music").Value = 0.25f;
        _game.Find<Slider>("slider-sounds").Value = 1;
        _game.Find<Dropdown>("dropdown-fps-mobile").Value = "30";
        _game.Find<Dropdown>("dropdown-ui-scale").Value = "110%";
        // The enum value serves as the index, so the dropdown must list the languages in the order
        // of the enum.
        _game.Find<Dropdown>("dropdown-language").Index = (int)Localization.Language.German;
        _game.Step(3);
        AssertAllChanged();
        Assert.Equal("Einstellungen", _game.TextOf("settings-title"));
        Assert.Equal("Deutsch (German)", _game.Find<Dropdown>("dropdown-language").Value);

        _game.Restart().Step(3);
        // The same checks run before and after the restart, so a setting that was applied but not
        // saved fails only here.
        AssertAllChanged();

        static void AssertAllChanged()
        {
            string[] groups = ["vca:/MASTER", "vca:/MUSIC", "vca:/SFX"];
            Assert.Equal([0.5f, 0.25f, 1], groups.Select(group => Mixer.Current.FindGroup(group)!.Volume));
            Assert.True(UserPrefs.SkipConfirmations && UserPrefs.LegacyDirt);
            Assert.False(UserPrefs.CloseFishPanelAfterBreeding || Fog.Allowed);
            Assert.Equal((30, 110), (Display.TargetFrameRate, UiInterfaceScale.Percent));
            Assert.Equal(Localization.Language.German, Localization.Instance.language);
        }
    }

    [Fact]
    public void After_deleting_progress_a_restart_is_a_new_player_here_and_on_the_server()
    {
        _game.GoOnline().Load();
        var (startingCoins, oldTank) = (_game.Coins, _game.Tank.data.id);
        _game.GiveCoins(5000);
        _game.GiveFish();
        _game.Quit();
        OpenSettings();
        // The server must hold the coins before the deletion, or finding zero there afterwards
        // would prove nothing.
        Assert.InRange(PlayerOnServer().Money, 5000, int.MaxValue);

        _game.Click("settings-delete-progress");
        _game.Run(0.5f);
        // The confirm button stays disabled until the word DELETE has been typed.
        Assert.False(_game.Find("popup-yes").Enabled);
        _game.Find<TextField>("popup-input").Value = "DELETE";
        _game.Click("popup-yes");
        _game.RunUntil(() => _game.Shows("popup-dismiss"));
        // Six minutes pass with the popup open; progress saved again in that time, or by the quit
        // below, would break the zero check on the server.
        _game.PassHours(0.1);
        _game.Run(0.5f);
        _game.Click("popup-dismiss");
        Assert.True(App.QuitRequested);

        _game.Quit();
        Assert.Equal((0, 0), (PlayerOnServer().Money, PlayerOnServer().Xp));
        Assert.ThrowsAny<Exception>(() => _game.Server.Read(server => server.Aquariums.Get(oldTank)));
        _game.Load();
        Assert.Equal(startingCoins, _game.Coins);
        Assert.NotEqual(oldTank, _game.Tank.data.id);
    }

    /// <summary>
    /// Without a disk error the device is wiped but the game never went online, so only the device
    /// part is done. With one, the wipe fails on the device itself.
    /// </summary>
    [Theory]
    [InlineData(false, "ui_deleteprogress_deviceonly")]
    [InlineData(true, "ui_deleteprogress_failed")]
    public void A_deletion_that_fell_short_says_so(bool diskRefuses, string message)
    {
        _game.Start();
        // Pending saves are written before the disk starts to refuse, so that the refusal meets
        // the wipe and not an earlier save.
        SaveSystem.Instance.FlushImmediately();
        _game.AllowErrors("read-only");
        Disk.BeforeStep = diskRefuses ? (_, _) => throw new IOException("read-only") : null;
        _game.Game.WipeProgress();
        _game.RunUntil(() => _game.Shows("popup-dismiss"));

        Assert.Equal(Localization.Text(message), _game.TextOf("popup-content"));
    }

    [Fact]
    public void The_desktop_profile_shows_one_tab_and_applies_graphics_with_the_button()
    {
        OpenSettings();
        PlatformProfile.Override(UIPlatform.Desktop);
        UitkPanelUtil.RestampAll();
        _game.Run(0.5f);
        // The volume slider sits on a tab that is not the open one, so it is hidden in this
        // profile.
        Assert.False(_game.Shows("slider-master"));

        _game.Find<Dropdown>("dropdown-quality").Value = "Medium";
        _game.Click("toggle-vsync");
        // Turning vsync on disables the frame rate dropdown at once, while the quality itself
        // stays at Best until the apply button is clicked.
        Assert.False(_game.Find("dropdown-fps").Enabled);
        Assert.Equal(GraphicsQuality.Best, Graphics.Quality);

        _game.Click("settings-apply");
        Assert.Equal((GraphicsQuality.Medium, true), (Graphics.Quality, Display.VSync));

        // Neither 7 nor 2 is a usable saved value: the quality falls back to Best and vsync to
        // off.
        SaveSystem.Instance.Save("GraphicsQuality", 7);
        SaveSystem.Instance.Save("VSync", 2);
        SettingsPanelUITK.ApplySavedGraphicsSettings();
        Assert.Equal((GraphicsQuality.Best, false), (Graphics.Quality, Display.VSync));

        _game.Click("settings-tab-gameplay");
        _game.Step(2);
        Assert.True(_game.Shows("toggle-skip-confirmations") && _game.Shows("dropdown-ui-scale"));
    }

    /// <summary>
    /// A valid mode wins, even over the borderless flag. With an unusable one such as 5, the flag
    /// is read next, then the profile; an empty or broken profile gives Borderless.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "", DisplayDevicePrefs.WindowMode.Borderless)]
    [InlineData(1, 1, "", DisplayDevicePrefs.WindowMode.Fullscreen)]
    [InlineData(5, 0, """{"fullscreen":false}""", DisplayDevicePrefs.WindowMode.Windowed)]
    [InlineData(5, 1, """{"fullscreen":false}""", DisplayDevicePrefs.WindowMode.Borderless)]
    [InlineData(5, 0, "{broken", DisplayDevicePrefs.WindowMode.Borderless)]
    public void The_window_mode_is_the_first_that_was_saved(
        int mode, int borderless, string profile, DisplayDevicePrefs.WindowMode expected)
    {
        _game.Boot();
        DevicePreferences.SetInt("GameDisplay_Mode", mode);
        DevicePreferences.SetInt("GameDisplay_Borderless", borderless);
        DevicePreferences.SetString(GameSettings.ProfileKey, profile);

        Assert.Equal(expected, DisplayDevicePrefs.LoadMode());
    }

    [Fact]
    public void A_frame_rate_saved_on_a_faster_screen_falls_back_to_sixty()
    {
        _game.Load().Step(2);
        Display.RefreshRate = 120;
        // The options are read after the refresh rate is raised, because the last of them must be
        // 120 here.
        MobileFrameRate.Apply(MobileFrameRate.Options[^1], save: true);
        Assert.Equal(120, Display.TargetFrameRate);

        _game.Restart().Step(3);
        Assert.Equal(60, Display.TargetFrameRate);
    }

    [Fact]
    public void A_stored_language_that_does_not_exist_comes_back_as_english()
    {
        _game.Load();
        // The cast lets 99 through unchecked, so the number is really stored and has to be handled
        // on loading.
        Localization.Instance.SavePreferredLanguage((Localization.Language)99);
        _game.Restart();

        Assert.Equal(Localization.Language.English, Localization.Instance.language);
    }

    [Fact]
    public void The_screenshot_key_writes_a_picture_named_for_its_time()
    {
        _game.Load().Tap(Key.F12);

        // The expected date is fixed, so it must come from the game's clock and not from the day
        // of the run; the wildcard covers the time.
        Assert.Single(Directory.GetFiles(Disk.InDataFolder("Screenshots"), "screenshot_2026-05-13_*.png"));
    }

    private Server.Players.PlayerRecord PlayerOnServer() => _game.Server.Read(server => server.Players.Get(_game.PlayerId));

    /// <summary>
    /// Starts the game itself, so callers must not have it running; the half seconds let each panel
    /// open before the next click.
    /// </summary>
    private void OpenSettings()
    {
        _game.Start().Click("menu-button");
        _game.Run(0.5f);
        _game.Click("settings-button");
        _game.Run(0.5f);
    }
}
