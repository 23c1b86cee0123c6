using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.Cloud;

public sealed class ChooserTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Localization.Language.German, "13.05.2026 10:05")]
    [InlineData(Localization.Language.Japanese, "2026/05/13 10:05")]
    [InlineData(Localization.Language.Polish, "13.05.2026 10:05")]
    public void The_chooser_writes_when_each_save_was_made_as_the_language_does(Localization.Language language, string when)
    {
        _game.Language(language);
        var saved = new DateTime(2026, 5, 13, 10, 5, 0);
        var (local, cloud) = (new PlayerData { LastUpdatedAt = saved }, new PlayerData { LastUpdatedAt = saved });
        PanelManager.Instance.ShowChoosePlayerDataDialogue(local, cloud, default, default, _ => { });
        _game.Run(0.5f);

        Assert.Contains(when, _game.TextOf("local-saved-at"));
    }
}
