/*
 * Shows a trip's players or, for the lobby's owner, the saved bans, in a window that opens and
 * closes. SetOpen stores the state and ApplyOpenState acts on it: opening starts a refresh,
 * closing empties the list. RefreshPlayerListAsync clears the rows, asks Crew for the lobby and
 * lets ListPlayersAsync add a row for each id. _showingBannedPlayers picks the source of those
 * ids, and _bannedPlayerIds also decides which buttons a row offers.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Multiplayer.Ui;

/// <summary>The list of a shared trip's players. Its owner can kick and ban there, and take a ban back.</summary>
public partial class FishingTabMenuUITK : UitkPanel
{
    public const int DefaultSortingOrder = 6;
    public const float MobileWindowScale = 1.2f;

    private const string SfxCopyLobbyId = "event:/SFX/Fishing/_copyid";
    private const string SfxBannedClick = "event:/SFX/Fishing/_banned_click";
    private const string HiddenClass = "hidden";

    [Authored] private string _keyCopyLobbyId = "ui_fishing_copylobbyid";
    [Authored] private string _keyBannedShow = "ui_tabmenu_button_banned_show";
    [Authored] private string _keyBannedHide = "ui_tabmenu_button_banned_hide";

    private Element _menu = new();
    private ScrollView _list = new();
    private Element _noneBanned = new();
    private Button _copy = new();
    private Button _banned = new();
    private bool _open;
    private bool _showingBannedPlayers;
    /// <summary>
    /// Filled from the saved bans when the ban view is listed or LoadBannedPlayersAsync is called.
    /// The members' view uses the set as it stands and does not read the bans again.
    /// </summary>
    private HashSet<string> _bannedPlayerIds = [];

    private static readonly SingleInstance<FishingTabMenuUITK> Slot = new();

    public static FishingTabMenuUITK? Instance => Slot.Current;

    public static float WindowScale => PlatformProfile.IsMobile ? MobileWindowScale : 1f;

    public override bool IsOpen => _open;

    protected override int? SortingOrder => DefaultSortingOrder;

    public static void CopyLobbyID() => FishingController.Instance.OrNull()?.CopyLobbyID();

    public void ToggleTabMenu() => SetOpen(!_open);

    /// <summary>
    /// Opening an open menu is not ignored: the list is filled again and the sound played again.
    /// </summary>
    public void SetOpen(bool open)
    {
        _open = open;
        ApplyOpenState();
        AudioManager.Play(sounds => open ? sounds.fishing.tabmenuOpen : sounds.menuShared.panelClose);
    }

    public void ToggleBannedPlayerList()
    {
        // Must change before the two calls below, as both the button's label and the choice of
        // list depend on it.
        _showingBannedPlayers = !_showingBannedPlayers;
        WriteLabels();
        RefreshPlayerListAsync().Forget();
        AudioManager.Play(SfxBannedClick);
    }

    public async Task RefreshPlayerListAsync()
    {
        ClearPlayerList();
        // Outside a lobby the list stays empty, and the button for the ban view is hidden.
        if (Crew.Lobby is { } lobby)
            await ListPlayersAsync(lobby);
        else
            _banned.SetClass(HiddenClass, true);

        await MainLoop.NextFrame();
    }

    public async Task LoadBannedPlayersAsync() => _bannedPlayerIds = await CustomNetworkManager.ReadSavedBansAsync();

    public void ClearPlayerList()
    {
        _rows.Clear();
        _list.Content.ClearChildren();
        // The note is hidden while the list is being filled; ExplainEmptyBanList decides on it
        // once the rows are there.
        _noneBanned.SetDisplayed(false);
    }

    /// <summary>
    /// Claims the single slot behind Instance. A second copy of the menu destroys itself, and
    /// OnDestroyed releases the slot.
    /// </summary>
    protected override void OnCreated() => Slot.Claim(this, SecondCopy.DestroysItself);

    protected override void OnDestroyed() => Slot.Release(this);

    protected override void OnShown()
    {
        Root.Name = "FishingTabMenu-container";
        _menu = Find("fish-tabmenu-root");
        _list = Find<ScrollView>("fish-tabmenu-list");
        _noneBanned = Find("fish-tabmenu-nobanned");
        _copy = BindButton("fish-tabmenu-copy", () => AudioManager.Play(SfxCopyLobbyId));
        // A second handler on the same button: one press plays the sound and copies the id.
        _copy.Clicked += CopyLobbyID;
        _banned = BindButton("fish-tabmenu-banned", ToggleBannedPlayerList);
        BindButton("fish-tabmenu-close", () => SetOpen(false));
        UitkPanelUtil.RegisterScrimClose(Find("fish-tabmenu-scrim"), Find("fish-tabmenu-window"), () => SetOpen(false));
        WriteLabels();
        // _open outlives the layout, so a menu that was open is opened and filled again on the new
        // elements.
        ApplyOpenState();
    }

    protected override void OnHidden() => ClearPlayerList();

    protected override void OnLanguageSwitched() => WriteLabels();

    private void WriteLabels()
    {
        _copy.Text = Localization.Text(_keyCopyLobbyId);
        _banned.Text = Localization.Text(_showingBannedPlayers ? _keyBannedHide : _keyBannedShow);
    }

    private void ApplyOpenState()
    {
        _menu.SetClass("is-open", _open);
        if (!_open)
        {
            // The rows are not kept while the menu is closed; each opening builds them from the
            // lobby as it then is.
            ClearPlayerList();
            return;
        }

        RefreshPlayerListAsync().Forget();
        UitkJuice.PopOpenWindow(Root);
    }

    private async Task ListPlayersAsync(LobbyDetails lobby)
    {
        var ownerId = Crew.OwnerOf(lobby);
        var localId = LobbyPlatform.LocalUserId;
        // Only the lobby's owner gets the ban view. Without the null test, an unknown owner and a
        // missing local id would both be null and pass as equal.
        _banned.SetClass(HiddenClass, ownerId is null || ownerId != localId);
        Find<Label>("fish-tabmenu-code").Text = RichText.Literal(lobby.State?.Id);
        if (_showingBannedPlayers)
            await LoadBannedPlayersAsync();
        else
            Find<Label>("fish-tabmenu-count").Text = $"{lobby.Members.Count}";

        // Chosen after the await, because LoadBannedPlayersAsync replaces the set instead of
        // filling it; a reference taken earlier would list the old bans.
        IEnumerable<string> listed = _showingBannedPlayers ? _bannedPlayerIds : lobby.Members;
        // In the ban view each id comes from the set itself, so Contains is true and each row is
        // built as banned.
        foreach (var id in listed.Where(id => !string.IsNullOrEmpty(id)))
            InitializeRow(id, _bannedPlayerIds.Contains(id), ownerId, localId);

        ExplainEmptyBanList();
    }

    /// <summary>An empty box would look as if the list had failed to load.</summary>
    private void ExplainEmptyBanList() => _noneBanned.SetDisplayed(_showingBannedPlayers && _rows.Count == 0);
}
