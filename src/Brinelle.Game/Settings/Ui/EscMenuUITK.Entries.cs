/*
 * Ties each pause menu entry to its element and its action. BindEntries in this class walks
 * ElementNames to find the buttons and makes every click call Activate. Activate closes the menu
 * for some entries, then acts on the game controller itself, switches to the submenu state, or
 * asks HandlerOf for a MainMenu method, and finally raises onButtonClicked. Separately,
 * RefreshTexts calls HideEntriesWithoutLink, which uses LinkOf to show or hide the buttons that
 * depend on a web link.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Settings.Ui;

public sealed partial class EscMenuUITK
{
    /// <summary>
    /// The values must match the element names in the layout, because BindEntries looks buttons up
    /// by them. A name that is not found leaves its entry without a button, and calls for that
    /// entry then do nothing.
    /// </summary>
    public static readonly IReadOnlyDictionary<EscMenuButton, string> ElementNames = new Dictionary<EscMenuButton, string>
    {
        [EscMenuButton.Return] = "return-button",
        [EscMenuButton.Freeze] = "freeze-button",
        [EscMenuButton.PelluMode] = "pellu-mode-button",
        [EscMenuButton.Screensaver] = "screensaver-button",
        [EscMenuButton.Settings] = "settings-button",
        [EscMenuButton.Twitch] = "twitch-button",
        [EscMenuButton.Quit] = "quit-button",
        [EscMenuButton.Wishlist] = "wishlist-button",
        [EscMenuButton.Feedback] = "feedback-button",
        [EscMenuButton.Credits] = "credits-button",
        [EscMenuButton.Privacy] = "privacy-button",
        [EscMenuButton.Varnholt] = "varnholt-button",
        [EscMenuButton.Discord] = "discord-button",
        [EscMenuButton.Instagram] = "instagram-button",
        [EscMenuButton.Twitter] = "twitter-button",
        [EscMenuButton.TikTok] = "tiktok-button",
        [EscMenuButton.Reddit] = "reddit-button",
        [EscMenuButton.RateUs] = "rate-us-button",
        [EscMenuButton.CopyLobbyId] = "copy-lobby-button",
        [EscMenuButton.InviteFriends] = "invite-friends-button",
        [EscMenuButton.SendFriendRequest] = "send-friend-request-button",
        [EscMenuButton.AdTop] = "esc-menu-ad-top",
        [EscMenuButton.AdBottom] = "esc-menu-ad-bottom",
    };

    [Authored]
    private MainMenu? _mainMenu = null;

    public void Activate(EscMenuButton entry)
    {
        // The menu closes before the action runs, so the freeze dialog or the screensaver does not
        // start with the menu still open.
        if (entry is EscMenuButton.Return or EscMenuButton.PelluMode or EscMenuButton.Freeze or EscMenuButton.Screensaver)
            Hide();

        // Return and PelluMode match no branch with an action: they reach HandlerOf, get null, and
        // are left to the listeners of onButtonClicked. The same holds for Credits.
        if (entry == EscMenuButton.Freeze)
            GameController.Instance.ToggleFreezeAllAquariums(shouldShowDialog: true);
        else if (entry == EscMenuButton.Screensaver)
            GameController.Instance.ScreenSaverMode();
        else if (entry is EscMenuButton.Settings or EscMenuButton.Twitch)
            SetMainListVisible(false);
        else if (_mainMenu.Exists())
            HandlerOf(entry, _mainMenu)?.Invoke();

        // Raised last and for every entry, even when no handler exists or the main menu is gone,
        // so listeners run after the menu has closed and the action has been called.
        onButtonClicked?.Invoke(entry);
    }

    private static Action? HandlerOf(EscMenuButton entry, MainMenu menu) => entry switch
    {
        EscMenuButton.Quit => menu.QuitToDesktop,
        EscMenuButton.Wishlist => menu.Wishlist,
        EscMenuButton.Feedback => menu.Feedback,
        EscMenuButton.Privacy => menu.Privacy,
        EscMenuButton.Varnholt => menu.Varnholt,
        EscMenuButton.Discord => menu.Discord,
        EscMenuButton.Instagram => menu.Instagram,
        EscMenuButton.Twitter => menu.Twitter,
        EscMenuButton.TikTok => menu.TikTok,
        EscMenuButton.Reddit => menu.Reddit,
        EscMenuButton.RateUs => menu.RateUs,
        EscMenuButton.CopyLobbyId => menu.CopyLobbyID,
        EscMenuButton.InviteFriends => menu.InviteFriends,
        EscMenuButton.SendFriendRequest => menu.SendFriendRequest,
        _ => null,
    };

    /// <summary>None for an entry that does not lead out of the game.</summary>
    private static string? LinkOf(EscMenuButton entry) => entry switch
    {
        EscMenuButton.Wishlist => WebLinks.Current.storePage,
        EscMenuButton.Feedback => WebLinks.Current.feedbackForm,
        EscMenuButton.Privacy => WebLinks.Current.terms,
        EscMenuButton.Varnholt => WebLinks.Current.makerPage,
        EscMenuButton.Discord => WebLinks.Current.Chat,
        EscMenuButton.Instagram => WebLinks.Current.instagram,
        EscMenuButton.Twitter => WebLinks.Current.twitter,
        EscMenuButton.TikTok => WebLinks.Current.tikTok,
        EscMenuButton.Reddit => WebLinks.Current.reddit,
        EscMenuButton.RateUs => WebLinks.Current.ratingPage,

        // Other games are only promoted in a desktop store.
        EscMenuButton.AdTop or EscMenuButton.AdBottom => "",
        _ => null,
    };

    /// <summary>
    /// Reads the current links on each text refresh, so a link that differs after a language switch
    /// is picked up.
    /// </summary>
    private void HideEntriesWithoutLink()
    {
        // SetVisible only reads _buttons. Adding or removing entries inside this loop would break
        // the enumeration.
        foreach (var entry in _buttons.Keys)
        {
            // A null link means the entry does not depend on one, so Quit keeps its display state.
            // A link of length zero hides the button, and a longer one shows it if the platform
            // allows.
            if (LinkOf(entry) is { } link)
                SetVisible(entry, link.Length > 0);
        }

        // The chat line is a label outside _buttons, so it has to follow the chat link separately.
        _discordAttract?.SetDisplayed(WebLinks.Current.Chat.Length > 0);
    }
}
