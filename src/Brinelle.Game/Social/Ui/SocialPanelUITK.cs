/*
 * Runs the social panel's life cycle and joins its parts: the visit tiles, the id window, the
 * friend list, the competition tile and the inbox. OnShown binds the layout, builds a new inbox
 * view and subscribes to the services, and the subscriptions are undone through WhenHidden or
 * OnHidden. OnFrame redraws the two timers about once a second, and a language switch redraws
 * texts, friend rows and inbox. Showing and hiding only switch PanelRoot's active state.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social.Ui;

/// <summary>The social hub: the ways to visit someone, the competition's tile, the player's own id, and the inbox.</summary>
public sealed partial class SocialPanelUITK : UitkPanel, IBackHandler
{
    private const string HiddenClass = "hidden";
    private const string CopiedKey = "ui_social_visit_copiedidclipboard";

    /// <summary>What is shown and hidden, when that is an object below the panel's own.</summary>
    [Authored, Optional] private SceneObject? _panelRoot;

    [Authored] private string _keyAccountId = "ui_steamuser_label_accountid";
    [Authored] private string _keyCopied = CopiedKey;

    private InboxViewUITK? _inbox;
    private float _timerTick;

    /// <summary>
    /// The assigned object is used only if it exists and lies within this panel's owner. Otherwise
    /// the owner itself is switched, so a reference to an object elsewhere cannot show or hide
    /// something foreign.
    /// </summary>
    public SceneObject PanelRoot => _panelRoot.Exists() && _panelRoot.IsWithin(Owner) ? _panelRoot : Owner;

    public override bool IsOpen => PanelRoot.IsActive;

    protected override int? SortingOrder => 13;

    private static SocialManager? Visits => SocialManager.Instance.OrNull();

    /// <summary>
    /// Empty when there is no save system or no id yet, so callers need no null check.
    /// </summary>
    private static string OwnId => SaveSystem.Instance.OrNull()?.playerId ?? "";

    /// <summary>Tells the player, too.</summary>
    public override void OpenAsPanel() => Open();

    public override void CloseAsPanel() => Hide();

    public static void CopyToClipboard(string id, string messageKey = CopiedKey)
    {
        Clipboard.Text = id;
        PanelDoor.Instance?.ShowDialog(Localization.Text("popup_success_title"), Localized(messageKey));
        AudioManager.Play(sounds => sounds.social.copy);
    }

    public void Open()
    {
        // Shown first, because LoadFriends returns at once while the panel is hidden.
        Show();
        LoadFriends();
    }

    public void Show() => PanelRoot.SetActive(true);

    public void Hide() => PanelRoot.SetActive(false);

    public bool HandleBack()
    {
        // Closes one layer for each press, the id window before the inbox. False tells the caller
        // that neither was open and the press is still unused.
        if (IsVisitByIdOpen)
            CloseVisitById(silent: false);
        else if (_inbox is { IsOpen: true })
            CloseInbox();
        else
            return false;

        return true;
    }

    [NamedSurface]
    public void ExitSocial() => Visits?.ExitVisit();

    public void CopyId() => CopyToClipboard(OwnId, _keyCopied);

    public void CopyVisitedUserId()
    {
        if (Visits?.visitedUser is { } host)
            CopyToClipboard(host.visitedUserId, _keyCopied);
    }

    public void OpenInbox()
    {
        _inbox?.Open();
        AudioManager.Play(sounds => sounds.social.visitIDOpen);
    }

    public void CloseInbox() => _inbox?.Close();

    protected override void OnShown()
    {
        BindButton("social-close", ClosePressed);
        BindButton("your-id", CopyId);
        UitkPanelUtil.RegisterScrimClose(Find("social-scrim"), Find("social-window"), CloseFromScrim);
        SetUpTiles();
        SetUpVisitById();
        SetUpInbox();
        FollowSession();
        FollowFriends();
        FollowCompetition();
        // After the set-up steps, since it fills the elements they prepare, and before the window
        // pops open, so that it appears with its texts in place.
        RefreshTexts();
        UitkJuice.PopOpenWindow(Root);
    }

    protected override void OnHidden()
    {
        // The handler goes first and the view is then disposed, so a read mark still on its way
        // can no longer touch the badge or the rows.
        _inbox?.OnChanged -= RefreshInboxBadge;
        _inbox?.Dispose();
        _inbox = null;
        ClearFriendRows();
        // Forgotten so that the next showing rebuilds the rows even for the same list object,
        // which RenderFriends would otherwise skip.
        _lastRenderedList = null;
    }

    // The competition service may have been created after this was enabled.
    protected override void OnStarted() => FollowCompetition();

    protected override void OnFrame()
    {
        _timerTick += Time.RealDelta;
        if (_timerTick < 1f || !IsShown)
            return;

        // Reset to zero rather than reduced by one, so the remainder is dropped: 0.6 plus 0.5
        // seconds gives 1.1, which redraws and starts again from 0.
        _timerTick = 0f;
        RefreshFeaturedTimer();
        RefreshCompetitionTimer();
    }

    protected override void OnLanguageSwitched()
    {
        RefreshTexts();
        RenderFriendsAgain();
        _inbox?.RefreshLocalization();
    }

    private static string Localized(string key) => Localization.TextOrKey(key);

    private static void PlayClose() => AudioManager.Play(sounds => sounds.menuShared.panelClose);

    /// <summary>Another player's name, on one line and without tags.</summary>
    private static string PlainName(string? name) => string.Concat((name ?? "").Where(letter => !"<>\r\n".Contains(letter)));

    /// <summary>
    /// Visibility is a style class on the element, not its removal, so a hidden element can still
    /// be found and filled.
    /// </summary>
    private void SetVisible(string name, bool visible) => Find(name).SetClass(HiddenClass, !visible);

    private void RefreshTexts()
    {
        // A '#' in the translated text stands for a line break in the tooltip.
        Find("featured-card").Tooltip = Localized(_keyFeaturedTooltip).Replace('#', '\n');
        Find("tile-shop").Tooltip = Localized(_keyVisitSellerTooltip).Replace('#', '\n');
        Find("inbox-button").Tooltip = "ui_inbox_title";
        Find<Label>("friends-loading").Text = Localized(_keyLoading);
        UpdateYourIdDisplay();
        RefreshVisitRandomSellerText();
        RefreshCompetitionTile();
        RefreshFeaturedTimer();
    }

    private void ClosePressed()
    {
        PlayClose();
        // With a panel door, every panel closes through it; without one, this panel hides itself.
        if (PanelDoor.Instance is not null)
            PanelDoor.Instance?.CloseAllPanels();
        else
            Hide();
    }

    /// <summary>
    /// Unlike the close button, a click beside the window hides this panel alone and then notifies
    /// the door.
    /// </summary>
    private void CloseFromScrim()
    {
        PlayClose();
        Hide();
        PanelDoor.Instance?.OnShowPanel();
    }

    private void FollowSession()
    {
        if (ServerAuthManager.Instance.OrNull() is not { } session)
            return;

        session.OnInitialized += UpdateYourIdDisplay;
        // Each handler is paired with its removal right away, on the captured session, so hiding
        // the panel leaves none behind.
        WhenHidden(() => session.OnInitialized -= UpdateYourIdDisplay);
        session.OnLoggedInChanged += OnLoggedInChanged;
        WhenHidden(() => session.OnLoggedInChanged -= OnLoggedInChanged);
    }

    private void OnLoggedInChanged(bool loggedIn)
    {
        UpdateYourIdDisplay();
        _inbox?.RefreshMessages();
    }

    private void UpdateYourIdDisplay()
    {
        SetVisible("your-id-label", ServerAuthManager.IsOnline);
        SetVisible("your-id-caption", ServerAuthManager.IsOnline);
        // Offline, both labels are hidden and their old text is left as it is; coming online calls
        // this again through the session's events.
        if (!ServerAuthManager.IsOnline)
            return;

        Find<Label>("your-id-caption").Text = Localized(_keyAccountId);
        var label = Find<Label>("your-id-label");
        label.Text = OwnId;
        if (PlatformProfile.IsMobile)
            UitkTextFit.Fit(label, min: 15f, max: 28f, fallbackWidth: 318.19f, fallbackHeight: 41.4f, enforceFloor: false);
    }

    private void SetUpInbox()
    {
        _inbox = new InboxViewUITK(Find("inbox-layer"), OnInboxClosed);
        // Subscribed before the first refresh, so that a change raised by it already reaches the
        // badge.
        _inbox.OnChanged += RefreshInboxBadge;
        BindButton("inbox-button", OpenInbox);
        _inbox.RefreshMessages();
        RefreshInboxBadge();
    }

    private void OnInboxClosed()
    {
        PlayClose();
        // Reading messages lowers the unread count, so the badge is worked out again on closing.
        RefreshInboxBadge();
    }

    /// <summary>
    /// A missing inbox does not match the pattern, so the badge is then hidden.
    /// </summary>
    private void RefreshInboxBadge() => SetVisible("inbox-notification", _inbox is { UnreadCount: > 0 });
}
