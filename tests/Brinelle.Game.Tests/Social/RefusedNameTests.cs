/*
 * Starts an online game whose account file holds a display name beginning with U+202E, the
 * right-to-left override. The server's refusal must surface twice: as a popup for the player and
 * as a log entry naming the account file.
 */
using Brinelle.Game.Cloud;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.Social;

public sealed class RefusedNameTests : IDisposable
{
    private readonly GameHarness _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_display_name_that_the_server_refuses_is_explained_once_the_title_is_passed()
    {
        var account = new AccountFile { id = GameHarness.IdOf("Ada"), secret = new string('s', 40), displayName = "\u202EadA" };
        account.Write(_game.Host.DataFolder);

        _game.GoOnline().Start();

        Assert.Equal(Localization.Text("ui_account_name_refused"), _game.TextOf("popup-content"));
        Assert.Contains(_game.Logged, entry => entry.Message.Contains(AccountFile.FileName, StringComparison.Ordinal));
    }
}
