/*
 * Rebuilds the rows of public lobbies each time the lobby service reports a list, and starts a
 * join when a row is tapped. OnShown subscribes through FollowLobbyList before it calls Refresh,
 * so an answer that comes at once is not missed. _lobbyRows holds the rows that were added, for
 * the next list or the hiding of the panel to remove.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Fishing.Ui;

// The list of public lobbies. It follows the service's list, whoever asked for that.
public partial class FishingPanelUITK
{
    [Authored] private UiLayout? _lobbyRowTemplate;

    private readonly List<Element> _lobbyRows = [];

    public void Refresh() => TripLauncher.RefreshLobbies();

    private static void JoinFromRow(Button row, string lobbyId)
    {
        // Stops a second tap from asking for the same join again.
        row.Enabled = false;
        TripLauncher.JoinListed(lobbyId);
    }

    private void FollowLobbyList()
    {
        // Kept in a local so that the handler is taken off the same service it was added to, even
        // if Current has changed by then.
        var service = LobbyServiceLocator.Current;
        service.OnLobbyListUpdated += ShowLobbies;
        WhenHidden(() => service.OnLobbyListUpdated -= ShowLobbies);
    }

    private void ShowLobbies(List<LobbyInfo> lobbies)
    {
        ClearLobbyRows();
        foreach (var lobby in lobbies.Where(TripLauncher.IsListed))
            AddLobbyRow(lobby);

        // Counts the rows made, not the lobbies received: if all were filtered out, the empty
        // notice shows.
        Find("lobby-empty").SetClass(HiddenClass, _lobbyRows.Count > 0);
        SayWhyEmpty();
    }

    // A list that could not be fetched is not an empty sea: saying so sends the player to host a trip that will fail too.
    private void SayWhyEmpty() => Find<LocalizedLabel>("lobby-empty-text").SetKey(
        !ServerAuthManager.IsOnline ? _keyLobbiesUnreachable : LobbyServiceLocator.Current.LastListFailure switch
        {
            LobbyResult.Success => _keyNoLobbies,
            LobbyResult.NoConnection => _keyLobbiesUnreachable,
            _ => _keyLobbiesError,
        });

    private void ClearLobbyRows()
    {
        _lobbyRows.ForEach(row => row.RemoveFromParent());
        _lobbyRows.Clear();
    }

    private void AddLobbyRow(LobbyInfo lobby)
    {
        if (_lobbyRowTemplate?.Clone().TryFind<Button>("lobby-row") is not { } row)
            return;

        row.Find<Label>("lobby-row-name").Text = TripLauncher.TitleOf(lobby);
        row.Find<Label>("lobby-row-count").Text = $"{lobby.Current}/{lobby.Max}";
        row.Find("lobby-row-icon").Style.BackgroundImage = GetSprite(lobby.Icon ?? "");

        // A map name that does not parse is shown as ocean, so the row still gets a label and a
        // class.
        var map = MapTypeUtils.TryParse(lobby.Map, out var named) ? named : MapType.OCEAN;
        var mapLabel = row.Find<LocalizedLabel>("lobby-row-map");
        mapLabel.SetKey(KeyOf(map));
        mapLabel.SetClass("is-" + NameOf(map), true);

        row.Clicked += () => JoinFromRow(row, lobby.Id);
        Find("lobby-list").Add(row);
        _lobbyRows.Add(row);
    }
}
