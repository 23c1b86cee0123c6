/*
 * Hosts, joins, reads the crew list and unbans by clicking through canvas windows. Rows are
 * searched for in the world at each call and not stored, because a list may replace them. Hosting
 * and unbanning wait for their result, whereas both ways of joining return right after the last
 * click, so the join may still be under way.
 */
using Brinelle.Game.OlderUi;

namespace Brinelle.Crewmate;

// The same orders, given through the older canvas windows.
internal sealed partial class Deckhand
{
    private const int SettleFrames = 20;

    private static List<FishingLobbyPlayerUIHandler> OlderRows() => World.FindAll<FishingLobbyPlayerUIHandler>();

    private static string OlderNameIn(FishingLobbyPlayerUIHandler row) => RichText.Plain(row.t_name.Text);

    private static CanvasButton OlderButton(FishingLobbyPlayerUIHandler row, string part) => part switch
    {
        "kick" => row.kickBtn,
        "ban" => row.banBtn,
        "unban" => row.unbanBtn,
        _ => throw new ArgumentException($"No '{part}' in a row of the crew list."),
    };

    /// <summary>
    /// The name comes first, then the active parts in the order asked for: "crown" and "kick" both
    /// showing for Ann give "Ann crown kick". Any part besides the crown must be one that
    /// OlderButton knows, or it throws.
    /// </summary>
    private static string DescribeOlder(FishingLobbyPlayerUIHandler row, string[] parts) => string.Join(
        ' ',
        parts.Where(part => part == "crown" ? row.lobbyOwnerGO.IsActive : OlderButton(row, part).Owner.IsActive)
            .Prepend(OlderNameIn(row)));

    private void HostInOlderPanel(string water)
    {
        OpenFishingPanel();
        _game.ClickCanvas("Body/Host");
        // The button's name has a capital, so "lake" becomes "NewSession/Maps/Lake"; an empty name
        // would throw here.
        _game.ClickCanvas("NewSession/Maps/" + char.ToUpperInvariant(water[0]) + water[1..]);
        _game.ClickCanvas("NewSession/Sail");
        WaitFor(() => Network.Client.LocalPlayer is not null);
    }

    private void JoinFromOlderList(string hostName)
    {
        OpenFishingPanel();
        WaitFor(() => World.FindAll<LobbyUIObject>().Exists(row => RichText.Plain(row.lobbyNameText.Text) == hostName));

        // A refreshed list may replace the row that was found, and a new row is laid out a frame later.
        _game.ClickCanvas("FishingPanel/Window/Body/Refresh");
        for (var frame = 0; frame < SettleFrames; frame++)
            PlayFrame();

        // Single throws unless exactly one row bears the host's name.
        _game.Click(World.FindAll<LobbyUIObject>().Single(row => RichText.Plain(row.lobbyNameText.Text) == hostName).joinButton);
    }

    private void JoinByCodeInOlderPanel(string code)
    {
        OpenFishingPanel();
        _game.ClickCanvas("Body/JoinByCode");
        _game.Type(code);
        _game.ClickCanvas("Buttons/Confirm");
    }

    /// <summary>
    /// Expects exactly one banned player, as the first wait is for a count of 1.
    /// </summary>
    private void UnbanInOlderList()
    {
        _game.ClickCanvas("Actions/Banned");
        WaitFor(() => OlderRows().Count == 1);
        _game.Click(OlderRows()[0].unbanBtn);
        WaitFor(() => OlderRows().Count == 0);
        _game.ClickCanvas("Actions/Banned");
    }
}
