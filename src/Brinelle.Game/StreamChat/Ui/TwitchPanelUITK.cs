/*
 * Shows the window in which a desktop player signs in to or out of Twitch and reaches the chat
 * commands. OnShown looks the controls up afresh, fills them and subscribes to the client's login
 * changes, and OnHidden drops that subscription. The sign-in state arrives from TwitchAuthState
 * through Refresh or as a plain value through SetState. Both end in UpdateAuthUI, which keeps it
 * in _loggedIn, where the click handler and a language switch read it.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.StreamChat.Ui;

/// <summary>
/// The stream chat's settings. It is a desktop window: on the mobile profile it wires nothing and stays out of sight.
/// </summary>
public partial class TwitchPanelUITK : UitkPanel
{
    private const int DefaultSortingOrder = 16;

    public TwitchCommandsPanel? commandPanel;
    public Action? onClose;

    [Authored] private string _keyLogin = "ui_twitchlogin";
    [Authored] private string _keyLogout = "ui_twitchlogout";
    [Authored] private string _keyLoggingIn = "ui_twitchloggingin";
    [Authored] private string _keyLoggingOut = "ui_twitchloggingout";
    [Authored] private string _keyNotLogged = "ui_twitchnotlogged";
    [Authored] private string _keyCommands = "ui_menu_twitchsettings_commands";
    [Authored] private string _keyDangerTitle = "ui_twitchdangerzone_title";
    [Authored] private string _keyDangerContent = "ui_twitchdangerzone_content";
    [Authored] private string _keyFreeSellTitle = "ui_twitchfreeselling_title";
    [Authored] private string _keyFreeSellContent = "ui_twitchfreeselling_content";

    private Button? _login;
    private Button? _commands;
    private Label? _username;
    private bool _loggedIn;

    public override bool IsOpen => Owner.IsActiveSelf;

    protected override int? SortingOrder => DefaultSortingOrder;

    private static TwitchClient? Client => TwitchClient.Instance.OrNull();

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    /// <summary>
    /// A key without a text comes back as itself, so a missing translation shows up as, say,
    /// "ui_twitchlogin" and not as a blank label.
    /// </summary>
    public static string Localized(string key) => Localization.Text(key) is { Length: > 0 } text ? text : key;

    public void Show()
    {
        if (PlatformProfile.IsDesktop)
            Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    [NamedSurface]
    public void Back() => Close();

    /// <summary>
    /// Hides first, so that whatever onClose opens or reads finds this window already inactive.
    /// </summary>
    public void Close()
    {
        Hide();
        onClose?.Invoke();
    }

    public void Refresh() => UpdateAuthUI(TwitchAuthState.IsLoggedIn());

    [NamedSurface]
    public void SetState(bool logged) => UpdateAuthUI(logged);

    protected override void OnShown()
    {
        // Bindings and controls from the last showing belong to the old tree. They are dropped
        // before the profile check, so on mobile the fields stay null and later calls such as
        // Refresh or LocalizeStaticLabels pass over them.
        _bindings.Clear();
        (_login, _commands, _username) = (null, null, null);
        if (!PlatformProfile.IsDesktop)
            return;

        BindButton("twitch-back", Close);
        _login = BindButton("twitch-login", OnLoginClicked);
        _commands = BindButton("twitch-commands", () => Client?.ToggleCommandPanel());
        _username = Find<Label>("twitch-username");
        BuildRows(Find("twitch-list"));
        LocalizeStaticLabels();
        UpdateData();
        Refresh();
        Root.Soon(Refresh);
        Client?.OnLoginStateChanged += HandleLoginStateChanged;
        UitkJuice.PopOpenWindow(Root);
    }

    /// <summary>
    /// On mobile OnShown returns before it subscribes; removing a handler that was not added does
    /// nothing.
    /// </summary>
    protected override void OnHidden() => Client?.OnLoginStateChanged -= HandleLoginStateChanged;

    protected override void OnLanguageSwitched() => LocalizeStaticLabels();

    // Through the document too, so that the set-up meets a fresh tree.
    protected override void OnPlatformChanged()
    {
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    private void HandleLoginStateChanged(bool loggedIn) => Refresh();

    private void LocalizeStaticLabels()
    {
        _commands?.Text = Localized(_keyCommands);
        UpdateAuthUI(_loggedIn);
    }

    /// <summary>
    /// Undoes ShowBusy as well: whichever caller comes here, the button gets its normal text and is
    /// enabled again.
    /// </summary>
    private void UpdateAuthUI(bool loggedIn)
    {
        _loggedIn = loggedIn;
        _username?.Text = Localized(_keyNotLogged);
        _login?.Text = Localized(loggedIn ? _keyLogout : _keyLogin);
        _login?.Enabled = true;
    }

    private void OnLoginClicked()
    {
        // Logging out happens at once, while logging in runs only as the callback handed to
        // LoginQuestions.
        if (_loggedIn)
            Logout();
        else
            new LoginQuestions(_keyDangerTitle, _keyDangerContent, _keyFreeSellTitle, _keyFreeSellContent).Ask(Login);
    }

    private void Login()
    {
        ShowBusy(_keyLoggingIn);
        TwitchAuthManager.Instance.OrNull()?.Login();
        // The outcome is not taken from the Login call: Refresh asks TwitchAuthState for it, and
        // also frees the button that ShowBusy disabled, even when there is no auth manager.
        After(0f, Refresh);
    }

    private void Logout()
    {
        ShowBusy(_keyLoggingOut);
        Client?.Logout();
        UpdateAuthUI(loggedIn: false);
    }

    private void ShowBusy(string key)
    {
        _login?.Enabled = false;
        _login?.Text = Localized(key);
    }
}
