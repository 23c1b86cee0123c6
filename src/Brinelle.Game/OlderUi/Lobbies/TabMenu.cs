namespace Brinelle.Game.OlderUi;

/// <summary>The older list of a shared trip's players. It is built anew each time it opens or changes its mode.</summary>
public sealed class TabMenu : Component
{
    public SceneObject windowGO = null!;
    public SceneObject playerListContainer = null!;
    public Template rowTemplate = null!;
    public CanvasText playerCountText = null!;

    /// <summary>Its parent is the button that switches the list.</summary>
    public CanvasText bannedPlayerListButtonText = null!;

    public static TabMenu? Instance { get; private set; }

    public bool showingBannedPlayers { get; private set; }
    public bool isTabMenuVisible { get; private set; }
    public HashSet<string> bannedPlayerIds { get; private set; } = [];

    public bool IsOpen => windowGO.IsActiveSelf;

    public void ToggleTabMenu()
    {
        isTabMenuVisible = !IsOpen;
        windowGO.SetActive(isTabMenuVisible);
        if (isTabMenuVisible)
            RefreshAsync().Forget();
        else
            playerListContainer.DestroyChildren();

        AudioManager.Play(sounds => isTabMenuVisible ? sounds.fishing.tabmenuOpen : sounds.menuShared.panelClose);
    }

    public void ToggleBannedPlayerList()
    {
        showingBannedPlayers = !showingBannedPlayers;
        RefreshAsync().Forget();
    }

    public void CopyLobbyID() => FishingController.Instance.OrNull()?.CopyLobbyID();

    protected override void OnCreated()
    {
        if (Instance.Exists() && Instance != this)
            Destroy();
        else
            Instance = this;
    }

    private async Task RefreshAsync()
    {
        playerListContainer.DestroyChildren();
        bannedPlayerListButtonText.Text =
            Localization.Text(showingBannedPlayers ? "ui_tabmenu_button_banned_hide" : "ui_tabmenu_button_banned_show");
        if (Crew.Lobby is { } lobby)
            await ListPlayersAsync(lobby);
        else
            bannedPlayerListButtonText.Owner.Parent?.SetActive(false);

        await MainLoop.NextFrame();
    }

    private async Task ListPlayersAsync(LobbyDetails lobby)
    {
        var ownerId = Crew.OwnerOf(lobby);
        var localId = LobbyPlatform.LocalUserId;
        bannedPlayerListButtonText.Owner.Parent?.SetActive(ownerId is not null && ownerId == localId);
        if (showingBannedPlayers)
            bannedPlayerIds = await CustomNetworkManager.ReadSavedBansAsync();
        else
            playerCountText.Text = $"{lobby.Members.Count}";

        IEnumerable<string> listed = showingBannedPlayers ? bannedPlayerIds : lobby.Members;
        foreach (var id in listed.Where(id => !string.IsNullOrEmpty(id)))
        {
            rowTemplate.Create<FishingLobbyPlayerUIHandler>(playerListContainer)
                .Initialize(id, bannedPlayerIds.Contains(id), ownerId, localId);
        }
    }
}
