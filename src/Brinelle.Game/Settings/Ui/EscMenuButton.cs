/*
 * Lists the pause menu's entries as constants numbered from zero, so inserting one renumbers those
 * after it.
 */
namespace Brinelle.Game.Settings.Ui;

/// <summary>The entries of the pause menu.</summary>
public enum EscMenuButton
{
    Return, Freeze, PelluMode, Screensaver, Settings, Twitch, Quit, Wishlist, Feedback, Credits, Privacy, Varnholt,
    Discord, Instagram, Twitter, TikTok, Reddit, RateUs, CopyLobbyId, InviteFriends, SendFriendRequest, AdTop, AdBottom,
}
