/*
 * Opens the dialogue that lets the player choose between the local and the cloud save, and checks
 * its date format and its fit on the screen. Both tests set the language first, show the dialogue
 * through PanelManager, run the game for half a second and then read the elements. The culture is
 * state outside the harness, so the test that changes it must also restore it.
 */
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Kit;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.Cloud;

public sealed class ChooserTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row pairs a language with a device culture from elsewhere, so a date formatted by the
    /// language would fail. The 13th cannot be a month, which makes the order of day and month
    /// plain.
    /// </summary>
    [Theory]
    [InlineData(Localization.Language.German, "en-US", "5/13/2026")]
    [InlineData(Localization.Language.English, "de-DE", "13.05.2026")]
    [InlineData(Localization.Language.English, "de-AT", "13.05.2026")]
    [InlineData(Localization.Language.Thai, "ja-JP", "2026/05/13")]
    public void The_chooser_writes_when_each_save_was_made_as_the_device_does_whatever_the_language(
        Localization.Language language, string device, string when)
    {
        // Kept for the finally block: disposing of the harness is not relied on to undo this, and
        // a culture left behind could change how later tests format dates.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(device);
        try
        {
            _game.Language(language);
            var saved = new DateTime(2026, 5, 13, 10, 5, 0);
            var (local, cloud) = (new PlayerData { LastUpdatedAt = saved }, new PlayerData { LastUpdatedAt = saved });
            PanelManager.Instance.ShowChoosePlayerDataDialogue(local, cloud, default, default, _ => { });
            _game.Run(0.5f);

            Assert.Contains(when, _game.TextOf("local-saved-at"));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>At 16:9 and 4:3, with every row filled and the words at their longest.</summary>
    [Theory]
    [InlineData(Localization.Language.German, 1280, 720)]
    [InlineData(Localization.Language.German, 960, 720)]
    [InlineData(Localization.Language.Thai, 960, 720)]
    public void The_chooser_stands_whole_on_the_screen(Localization.Language language, int width, int height)
    {
        _game.Language(language);
        Display.Resize(width, height);
        var differences = new SaveDifferences([], [], 0, 0) { ItemsOnlyLocal = 1, ReceiptsOnlyLocal = ["pack"] };
        var (local, cloud) = (new PlayerData(), new PlayerData());
        PanelManager.Instance.ShowChoosePlayerDataDialogue(local, cloud, default, default, _ => { }, differences);
        _game.Run(0.5f);

        var window = UitkScreenUtils.ElementScreenRect(_game.Find("choose-window"));
        var title = UitkScreenUtils.ElementScreenRect(_game.Find("choose-title"));
        // Only the vertical fit is checked: the title must not start before 0, nor the window end
        // past the screen height.
        Assert.True(title.Y >= 0f && window.YMax <= height, $"The chooser stands at {window} on a screen {height} high.");
    }
}
