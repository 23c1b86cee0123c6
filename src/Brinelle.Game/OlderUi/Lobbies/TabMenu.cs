/*
 * Lists the members of the current lobby or, for its owner, the banned players. ToggleTabMenu and
 * ToggleBannedPlayerList flip a state and start RefreshAsync, which empties the container and has
 * ListPlayersAsync create a row for each id. A row whose ban is lifted calls Forget through
 * Instance, so bannedPlayerIds keeps step without a rebuild.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Multiplayer;
using Brinelle.Game.Multiplayer.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>The older list of a shared trip's players. It is built anew each time it opens or changes its mode.</summary>
public sealed class TabMenu : Component, ICrewList
{
    public SceneObject windowGO = null!;
    public SceneObject playerListContainer = null!;
    public Template rowTemplate = null!;
    public CanvasText playerCountText = null!;

    /// <summary>Its parent is the button that switches the list.</summary>
    public CanvasText bannedPlayerListButtonText = null!;

    /// <summary>Stands in the empty list of banned players.</summary>
    [Optional] public SceneObject? emptyBannedMessage;

    /// <summary>
    /// Claimed in OnCreated; a second copy of the menu destroys itself.
    /// </summary>
    private static readonly SingleInstance<TabMenu> Slot = new();

    public static TabMenu? Instance => Slot.Current;

    public bool showingBannedPlayers { get; private set; }
    public bool isTabMenuVisible { get; private set; }
    /// <summary>
    /// Read from the saved bans when the banned list is shown, and kept after that. It also decides
    /// which buttons a row offers.
    /// </summary>
    public HashSet<string> bannedPlayerIds { get; private set; } = [];

    public bool IsOpen => windowGO.IsActiveSelf;

    public void ToggleTabMenu()
    {
        // Goes by the window itself and not by the old flag, so a window shown or hidden from
        // elsewhere still toggles the right way.
        isTabMenuVisible = !IsOpen;
        windowGO.SetActive(isTabMenuVisible);
        if (isTabMenuVisible)
            RefreshAsync().Forget();
        else
            playerListContainer.DestroyChildren();

        AudioManager.Play(sounds => isTabMenuVisible ? sounds.fishing.tabmenuOpen : sounds.menuShared.panelClose);
    }

    [NamedSurface]
    public void ToggleBannedPlayerList()
    {
        showingBannedPlayers = !showingBannedPlayers;
        RefreshAsync().Forget();
    }

    /// <summary>A lifted ban: the player, once back, is no longer listed as banned.</summary>
    public void Forget(string playerId)
    {
        bannedPlayerIds.Remove(playerId);
        // No refresh runs here, so lifting the last ban has to bring up the empty message itself.
        emptyBannedMessage?.SetActive(showingBannedPlayers && bannedPlayerIds.Count == 0);
    }

    [NamedSurface]
    public void CopyLobbyID() => FishingController.Instance.OrNull()?.CopyLobbyID();

    protected override void OnCreated() => Slot.Claim(this, SecondCopy.DestroysItself);

    private async Task RefreshAsync()
    {
        playerListContainer.DestroyChildren();
        // Hidden until the new list is known, since reading the bans takes an await.
        emptyBannedMessage?.SetActive(false);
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
        // The null test matters: with neither an owner nor a local id known, null would equal null
        // and the button would appear.
        bannedPlayerListButtonText.Owner.Parent?.SetActive(ownerId is not null && ownerId == localId);
        if (showingBannedPlayers)
            bannedPlayerIds = await CustomNetworkManager.ReadSavedBansAsync();
        else
            playerCountText.Text = $"{lobby.Members.Count}";

        IEnumerable<string> shown = showingBannedPlayers ? bannedPlayerIds : lobby.Members;
        // Blank ids get no row and do not count, so saved bans that hold just an empty id still
        // bring up the empty message.
        var listed = shown.Where(id => !string.IsNullOrEmpty(id)).ToList();
        foreach (var id in listed)
        {
            rowTemplate.Create<FishingLobbyPlayerUIHandler>(playerListContainer)
                .Initialize(id, bannedPlayerIds.Contains(id), ownerId, localId);
        }

        emptyBannedMessage?.SetActive(showingBannedPlayers && listed.Count == 0);
    }
}
