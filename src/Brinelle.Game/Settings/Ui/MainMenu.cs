/*
 * Carries out the pause menu entries that open a web page, quit the game or copy the lobby ID.
 * EscMenuUITK.HandlerOf picks a method and Activate invokes it. The link methods read
 * WebLinks.Current at the moment of the click, so they open whichever link is current then.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Settings.Ui;

/// <summary>What the menu entries that lead out of the game do.</summary>
public class MainMenu : Component
{
    public void QuitToDesktop() => App.Quit();

    public void Wishlist() => WebLinks.Open(WebLinks.Current.storePage, "utm_source=ingame&utm_campaign=demo&utm_term=esc_menu");

    public void Varnholt() => WebLinks.Open(WebLinks.Current.makerPage);

    public void Discord() => WebLinks.Open(WebLinks.Current.Chat);

    public void Twitter() => WebLinks.Open(WebLinks.Current.twitter);

    public void TikTok() => WebLinks.Open(WebLinks.Current.tikTok);

    public void Instagram() => WebLinks.Open(WebLinks.Current.instagram);

    public void Reddit() => WebLinks.Open(WebLinks.Current.reddit);

    public void Feedback() => WebLinks.Open(WebLinks.Current.feedbackForm);

    public void Privacy() => WebLinks.Open(WebLinks.Current.terms);

    /// <summary>
    /// The game's own identifier goes along as a query, so the rating page can tell which app is
    /// meant.
    /// </summary>
    public void RateUs() => WebLinks.Open(WebLinks.Current.ratingPage, $"id={App.Identifier}");

    /// <summary>
    /// Does nothing when there is no fishing controller.
    /// </summary>
    public void CopyLobbyID() => FishingController.Instance.OrNull()?.CopyLobbyID();

    /// <summary>
    /// The pause menu does not come through here: Activate calls ScreenSaverMode itself.
    /// </summary>
    [NamedSurface]
    public void EnterScreensaver() => GameController.Instance.ScreenSaverMode();

    // These three belong to a desktop store's friend list, which a phone does not have.
    public void InviteFriends()
    {
    }

    public void SendFriendRequest()
    {
    }

    [NamedSurface]
    public void InitSocialManager()
    {
    }
}
