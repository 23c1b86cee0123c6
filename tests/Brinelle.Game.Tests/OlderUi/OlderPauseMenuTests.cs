/*
 * Works the pause menu and its settings page with presses and drags, and checks that settings take
 * effect, are saved and survive a restart. The game is already started when a test begins. Open
 * leads through the menu button to a page, and Middle gives a screen point for presses that should
 * hit whatever lies on top there. Settings are read back from three places: the widgets, the
 * services that use them and the save.
 */
using Brinelle.Game.Hud;
using Brinelle.Game.OlderUi;
using Brinelle.Game.Saving;
using Brinelle.Game.Settings;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderPauseMenuTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi().Start();

    private static GameSettings Settings => GameSettings.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Changed_settings_apply_at_once_and_come_back_after_a_restart()
    {
        Open("OpenSettings");
        _game.ClickCanvas("Body/Music");
        // Presses 30% of the way from the slider's middle towards its label, which puts the value
        // below one half. Where exactly depends on the layout, so the value is checked against a
        // range and then read back for the later comparisons.
        _game.Click(Vector2.Lerp(Middle("Body/Sounds"), Middle("Body/SoundsLabel"), 0.3f));
        _game.ClickCanvas("Body/VSync");
        _game.ClickCanvas("Body/SkipConfirmations");
        _game.ClickCanvas("Body/CloseFishPanel");
        var sounds = Settings.soundsVolumeSlider!.Value;
        Assert.InRange(sounds, 0.1f, 0.4f);
        AssertApplied();

        _game.Restart();
        // Runs before the title is passed, so the saved settings must already apply during startup
        // and not only once their page is opened.
        AssertApplied();
        Assert.Equal((sounds, false), (Settings.soundsVolumeSlider!.Value, Settings.vsyncToggle!.IsOn));
        _game.PassTitle();
        Open("OpenSettings");
        Assert.Equal((true, false), (Shown("SkipConfirmations"), Shown("CloseFishPanel")));

        // Captures sounds, so it can be called only after that is read. Music was pressed at its
        // middle, hence about 0.5.
        void AssertApplied()
        {
            Assert.Equal(0.5f, AudioManager.Instance.GetMusicVCAVolume(), 0.02f);
            Assert.Equal((sounds, false), (AudioManager.Instance.GetSFXVCAVolume(), Display.VSync));
            Assert.Equal((true, false), (UserPrefs.SkipConfirmations, UserPrefs.CloseFishPanelAfterBreeding));
        }

        // Reads the object that the toggle switches on and off, so it checks what the player sees
        // and not the stored preference.
        bool Shown(string option) => _game.OnCanvas($"Body/{option}").Get<SpriteStateToggle>()!.target!.IsActiveSelf;
    }

    [Theory]
    [InlineData("Music", "MusicVolume")]
    [InlineData("Sounds", "SoundsVolume")]
    public void A_dragged_volume_is_heard_and_saved_at_once(string slider, string key)
    {
        Open("OpenSettings");
        var rect = _game.OnCanvas($"Body/{slider}").CanvasRect.ScreenArea;
        // Keeps the height and moves to a fifth of the width, so the value should come out near
        // 0.2; the range below leaves room for the slider's margins.
        var (from, to) = (rect.Center, rect.Center with { X = rect.X + rect.Width * 0.2f });
        var heard = () => slider == "Music" ? AudioManager.Instance.GetMusicVCAVolume() : AudioManager.Instance.GetSFXVCAVolume();

        _game.Press(from);
        _game.Glide(to);
        // Read while the pointer is still down: the value must be applied and saved during the
        // drag, not on release.
        var dragged = heard();
        Assert.InRange(dragged, 0.1f, 0.4f);
        // The default of -1 lies outside the range just checked, so a key that was never written
        // fails the comparison.
        Assert.Equal(dragged, SaveSystem.Instance.Get(key, -1f), 0.001f);
        _game.Release();
    }

    [Fact]
    public void Loading_the_music_volume_does_not_overwrite_the_saved_sounds_volume()
    {
        // The two volumes differ on purpose. If loading the music wrote both, the sounds would
        // come back as 0.2 instead of 0.4.
        SaveSystem.Instance.Save("MusicVolume", 0.2f);
        SaveSystem.Instance.Save("SoundsVolume", 0.4f);
        _game.Restart();
        Assert.Equal((0.4f, 0.4f), (SaveSystem.Instance.Get("SoundsVolume", 0f), AudioManager.Instance.GetSFXVCAVolume()));
    }

    [Fact]
    public void Each_screen_size_is_listed_once_with_its_long_side_first()
    {
        // Turned long side first, 1080 by 2400 and 2400 by 1080 are the same size and leave one
        // entry; 720 by 1600 becomes "1600x720".
        Settings.CacheResolutions([(1080, 2400), (2400, 1080), (720, 1600)]);
        Assert.Equal(["2400x1080", "1600x720"], Settings.resolutionStrings);
        Assert.Equal(0, Settings.GetCurrentResolutionIndex());
    }

    [Theory]
    [InlineData("OpenStreamChat")]
    [InlineData("OpenCredits")]
    public void Back_closes_the_menu_from_any_page_and_it_opens_on_its_first_again(string entry)
    {
        var panels = PanelManager.Instance;
        Open(entry);
        _game.Back();
        Assert.False(panels.escMenu!.IsActive);

        // With the menu closed, Back opens it. The Freeze button belongs to the main page, so
        // pressing it shows that the menu did not reopen on the page it was left on.
        _game.Back();
        _game.ClickCanvas("Main/Freeze");
        Assert.True(_game.Tank.data.isFrozen && panels.IsPopupOpen);
    }

    [Theory]
    [InlineData("OpenSettings", "Settings/Close")]
    [InlineData("OpenCredits", "Credits/Window/Close")]
    public void The_menu_comes_back_after_its_pages_and_a_press_on_the_backdrop_only_closes_it(string entry, string close)
    {
        var panels = PanelManager.Instance;
        Open(entry);
        _game.ClickCanvas(close);
        _game.Run(0.5f);
        Assert.True(panels.escMenu!.IsActive);

        // The backdrop lies over the HUD: the press that closes the menu opens nothing, and the next one does.
        _game.Click(Middle("Buttons/Fishlist"));
        _game.Run(0.5f);
        Assert.False(panels.escMenu.IsActive);
        Assert.False(panels.Owner.Find("FishList")!.IsActive);
        _game.Click(Middle("Buttons/Fishlist"));
        _game.Run(0.5f);
        Assert.True(_game.OnCanvas("PanelManager/FishList").IsActive);

        // A press where the menu's button lies closes the menu and does not open it again.
        _game.Back();
        // Back has put the fish list away, so this press reaches the button. The next one, at the
        // same point, meets the open menu's backdrop.
        _game.ClickCanvas("Container/Menu");
        Assert.True(panels.escMenu.IsActive);
        _game.Click(Middle("Container/Menu"));
        _game.Run(0.5f);
        Assert.False(panels.escMenu.IsActive);
    }

    private Vector2 Middle(string path) => _game.OnCanvas(path).CanvasRect.ScreenArea.Center;

    /// <summary>
    /// Expects the menu to be closed: with it open, a press at the menu button would close it and
    /// the entry could not be reached.
    /// </summary>
    private void Open(string entry)
    {
        _game.ClickCanvas("Container/Menu");
        _game.ClickCanvas(entry);
    }
}
