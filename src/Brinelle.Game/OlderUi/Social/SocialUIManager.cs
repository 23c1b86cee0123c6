/*
 * Runs the older social menu: friend cards, the player's own id, and the buttons offered while
 * visiting someone's tank. OnStarted subscribes to the social, panel, language and login events,
 * and most of the work then happens in their handlers. Opening the panel runs FillMenu, which
 * starts a friend request that is answered through a callback. A visit runs ShowHost, which stores
 * the host and hides the buttons for a further random visit. OfferAnotherTank or
 * OfferAnotherSeller brings one set back, so their events must come after OnVisit for the buttons
 * to stay visible.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.OlderUi;

/// <summary>The older social menu and the controls over a visited tank. It stays active while the menu is closed.</summary>
public sealed class SocialUIManager : Component
{
    public Template friendCardTemplate = null!;
    public SceneObject contentParent = null!;
    public SceneObject errorMessage = null!;
    public SceneObject loadingMessage = null!;
    public SceneObject goBackButton = null!;
    public CanvasText txt_visitedUsername = null!;
    public SceneObject visitMoreRandomButton = null!;
    public CanvasButton? visitPreviousRandomButton;
    public SceneObject visitMoreRandomSellerButton = null!;
    public CanvasText t_visitMoreRandomSellerText = null!;
    public CanvasText yourId = null!;

    private readonly List<SceneObject> _renderedCards = [];
    /// <summary>
    /// Kept only to recognise the same list instance when it is delivered again.
    /// </summary>
    private List<FriendData> _lastRenderedList = [];
    /// <summary>
    /// Set by ShowHost and not cleared when the visit ends, so its being non-null doesn't mean that
    /// a visit is going on.
    /// </summary>
    private FriendData? _visitedUser;

    private static SocialManager Visits => SocialManager.Instance;

    public void LoadFriends()
    {
        loadingMessage.SetActive(true);
        // The answer comes through this callback, and the loading message stays up until then. A
        // successful answer without a list counts as an empty one and clears the cards. On failure
        // the old cards stay, and the message goes into the first text under errorMessage, which
        // must therefore have one; RichText.Literal keeps tags in it from being read as markup.
        Visits.UpdateFriendDataList((ok, friends, message) =>
        {
            loadingMessage.SetActive(false);
            errorMessage.SetActive(!ok);
            if (ok)
                RenderFriendCards(friends ?? []);
            else
                errorMessage.GetAllInChildren<CanvasText>(includeInactive: true)[0].Text = RichText.Literal(message);
        });
    }

    [NamedSurface]
    public void ExitSocial()
    {
        // The back button is hidden here because LeaveHost, which handles the end of a visit, only
        // hides the random-visit buttons.
        goBackButton.SetActive(false);
        Visits.ExitVisit();
    }

    [NamedSurface]
    public void CopyId() => SocialPanelUITK.CopyToClipboard(SaveSystem.Instance.playerId ?? "");

    [NamedSurface]
    public void CopyVisitedUserId()
    {
        if (_visitedUser is not null)
            SocialPanelUITK.CopyToClipboard(_visitedUser.visitedUserId ?? "");
    }

    /// <summary>Bound to the menu's field for a player's id.</summary>
    [NamedSurface]
    public void VisitById(string id)
    {
        // Blank input is ignored, and surrounding spaces are cut off: " 42 " visits "42".
        if (!string.IsNullOrWhiteSpace(id))
            Visits.VisitAccountById(id.Trim(), null);
    }

    public void UpdateYourIdDisplay()
    {
        // Offline, the text is disabled and left unwritten. It is filled in when a login event or
        // the opening of the menu runs this again.
        yourId.Enabled = ServerAuthManager.IsOnline;
        if (yourId.Enabled)
            yourId.Text = $"{Localization.Text("ui_steamuser_label_accountid")} {SaveSystem.Instance.playerId}";
    }

    public void RenderFriendCards(List<FriendData> friends)
    {
        // Both LoadFriends and OnFriendListChange lead here, and may bring the same list. The
        // comparison is by reference, so a repeated instance builds nothing, and changed contents
        // must come as a new list to be drawn.
        if (friends == _lastRenderedList)
            return;

        _lastRenderedList = friends;
        _renderedCards.ForEach(card => card.Destroy());
        _renderedCards.Clear();
        // Select is lazy, and AddRange runs through it once, so each friend yields exactly one
        // card: three friends, three cards. Storing the cards lets the next call destroy them.
        _renderedCards.AddRange(friends.Select(_ => friendCardTemplate.Create(contentParent)));
    }

    protected override void OnStarted()
    {
        Visits.OnVisit += ShowHost;
        Visits.OnVisitRandom += _ => OfferAnotherTank();
        Visits.OnVisitRandomShop += _ => OfferAnotherSeller();
        Visits.OnExitVisit += LeaveHost;
        Visits.OnFriendListChange += RenderFriendCards;
        PanelManager.Instance.onSocialPanelOpen += FillMenu;

        Localization.Instance?.onLanguageSwitch += RewordVisit;

        var session = ServerAuthManager.Instance;
        session.OnInitialized += UpdateYourIdDisplay;
        session.OnLoggedInChanged += _ => UpdateYourIdDisplay();
        // The session may have finished initializing before this subscription, and OnInitialized
        // would then come too late to fill in the id.
        if (session.initialized)
            UpdateYourIdDisplay();
    }

    protected override void OnDestroyed() => Localization.Instance?.onLanguageSwitch -= RewordVisit;

    private void FillMenu()
    {
        UpdateYourIdDisplay();
        Visits.UpdateVisitRandomSellerText();
        LoadFriends();
    }

    private void ShowHost(FriendData host)
    {
        _visitedUser = host;
        goBackButton.SetActive(true);
        NameHost(host);
        OfferVisits(tanks: false, sellers: false);
    }

    private void NameHost(FriendData host) =>
        txt_visitedUsername.Text = Localization.Text("ui_social_visited_user_aquarium", RichText.Literal(host.steamName));

    // The menu can be opened during a visit, and its language changed there.
    private void RewordVisit()
    {
        // The stored host outlives the visit, so IsVisiting is needed to keep an old name from
        // being written again.
        if (_visitedUser is not null && Visits.IsVisiting)
            NameHost(_visitedUser);
        // The price text is reworded only while its button is switched on; otherwise
        // OfferAnotherSeller writes it when it next shows the button.
        if (visitMoreRandomSellerButton.IsActiveSelf)
            NameSellerPrice();
    }

    private void LeaveHost() => OfferVisits(tanks: false, sellers: false);

    private void OfferAnotherTank()
    {
        OfferVisits(tanks: true, sellers: false);
        // The button is shown either way, but can be pressed only when there is an earlier random
        // tank to return to.
        visitPreviousRandomButton?.Interactable = Visits.CanVisitPreviousRandom;
    }

    private void OfferAnotherSeller()
    {
        OfferVisits(tanks: false, sellers: true);
        NameSellerPrice();
    }

    /// <summary>
    /// The price is built into the text at the time of the call, so this has to run again whenever
    /// the language or the price changes.
    /// </summary>
    private void NameSellerPrice() => t_visitMoreRandomSellerText.Text =
        Localization.Text("ui_panels_socialpanel_anotherrandomshop", $"{Visits.GetVisitRandomSellerPrice()}");

    /// <summary>
    /// Each call sets both groups, so offering one kind of visit also withdraws the other.
    /// </summary>
    private void OfferVisits(bool tanks, bool sellers)
    {
        visitPreviousRandomButton?.Owner.SetActive(tanks);
        visitMoreRandomButton.SetActive(tanks);
        visitMoreRandomSellerButton.SetActive(sellers);
    }
}
