using Brinelle.Game.Backend;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.OlderUi;

/// <summary>The older list of public lobbies. It follows the service's list, whoever asked for that.</summary>
public sealed class LobbyListManager : Component
{
    public Template rowTemplate = null!;
    public SceneObject contentParent = null!;

    /// <summary>Shown in place of an empty list.</summary>
    public SceneObject? emptyMessage;

    public List<LobbyUIObject> lobbyUIList { get; } = [];

    public void UpdateList(List<LobbyInfo>? lobbies)
    {
        if (IsDestroyed)
            return;

        lobbyUIList.ForEach(row => row.Owner.Destroy());
        lobbyUIList.Clear();
        foreach (var lobby in lobbies?.Where(TripLauncher.IsListed) ?? [])
        {
            var row = rowTemplate.Create<LobbyUIObject>(contentParent);
            row.SetLobbyData(lobby, TripLauncher.JoinListed);
            lobbyUIList.Add(row);
        }

        emptyMessage?.SetActive(lobbyUIList.Count == 0);
        SayWhyEmpty();
    }

    // Not at the start, a frame later: the panel asks for the list as soon as it is enabled.
    protected override void OnCreated()
    {
        LobbyServiceLocator.Current.OnLobbyListUpdated += UpdateList;
        ServerAuthManager.Instance.OrNull()?.OnLoggedInChanged += SayWhyEmpty;
        SayWhyEmpty();
    }

    protected override void OnDestroyed()
    {
        LobbyServiceLocator.Current?.OnLobbyListUpdated -= UpdateList;
        ServerAuthManager.Instance.OrNull()?.OnLoggedInChanged -= SayWhyEmpty;
    }

    private void SayWhyEmpty(bool online) => SayWhyEmpty();

    // A list that could not be fetched is not an empty sea: saying so sends the player to host a trip that will fail too.
    private void SayWhyEmpty()
    {
        if (emptyMessage?.GetInChildren<LocalizedUIText>() is not { } words)
            return;

        words.localizationKey = !ServerAuthManager.IsOnline ? "ui_join_unreachable"
            : LobbyServiceLocator.Current.LastListFailure switch
            {
                LobbyResult.Success => "ui_panels_fishingpanel_nolobbies",
                LobbyResult.NoConnection => "ui_join_unreachable",
                _ => "ui_panels_fishingpanel_errormessage",
            };
        words.DisplayLocalizedUIText();
    }
}
