/*
 * Fills in the pause menu's wording and the parts that change with language or game state.
 * RefreshTexts is the entry point, run when the menu is shown and again on a language switch; it
 * sets the labels, the freeze button, the chat icon and the chat line, then hides entries without
 * a link. StartChatLine must run before it on showing, because it finds the label and resets the
 * index that RefreshChatLine reads. After that a repeating callback advances the index and
 * rewrites only that label.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Settings.Ui;

public sealed partial class EscMenuUITK
{
    /// <summary>
    /// Font size limits, and below them the box, that FitPrivacyLink hands to the text fitter.
    /// </summary>
    private const float PrivacyFitMin = 12;
    private const float PrivacyFitMax = 24;
    private const float PrivacyBoxWidth = 96;
    private const float PrivacyBoxHeight = 40;

    [Authored] private Picture? _discordIcon = null;
    [Authored] private Picture? _qqIcon = null;
    /// <summary>
    /// Zero or less turns the rotation off: StartChatLine leaves the label null and TextKeys yields
    /// nothing.
    /// </summary>
    [Authored] private int _discordAttractLines = 4;
    [Authored] private int _discordAttractIntervalMs = 1000;
    [Authored] private string _keyReturn = "ui_menu_mainmenu_return";
    [Authored] private string _keyFreeze = "ui_freezeaquarium";
    [Authored] private string _keyUnfreeze = "ui_unfreezeaquarium";
    [Authored] private string _keyPelluMode = "ui_menu_mainmenu_pellumode";
    [Authored] private string _keyScreensaver = "ui_menu_mainmenu_screensavermode";
    [Authored] private string _keySettings = "ui_menu_mainmenu_settings";
    [Authored] private string _keyTwitch = "ui_menu_mainmenu_twitch";
    [Authored] private string _keyQuit = "ui_menu_mainmenu_quit";
    [Authored] private string _keyWishlist = "ui_menu_mainmenu_wishlist";
    [Authored] private string _keyFeedback = "ui_menu_mainmenu_leavefeedback";
    [Authored] private string _keyPrivacy = "ui_menu_privacy";
    [Authored] private string _keyCopyLobby = "ui_fishing_copylobbyid";
    [Authored] private string _keyInviteFriends = "ui_fishing_invite_friends";
    [Authored] private string _keySendFriendRequest = "ui_visiting_send_friend_request";
    [Authored] private string _keyDiscordAttractPrefix = "ui_discord_";

    /// <summary>
    /// Null while the rotation is off or the layout lacks the label, which is why each use is
    /// null-conditional.
    /// </summary>
    private Label? _discordAttract;
    /// <summary>
    /// Counts from 1 up to _discordAttractLines, matching the numbers at the end of the text keys.
    /// </summary>
    private int _discordAttractIndex;

    /// <summary>The chat line goes round these.</summary>
    public IEnumerable<string> TextKeys => Enumerable.Range(1, Math.Max(0, _discordAttractLines)).Select(DiscordAttractKey);

    private void RefreshTexts()
    {
        LocalizeLabels();
        RefreshFreezeButton();
        RefreshChatIcon();
        RefreshChatLine();
        HideEntriesWithoutLink();
    }

    private void LocalizeLabels()
    {
        SetText(EscMenuButton.Return, _keyReturn);
        SetText(EscMenuButton.PelluMode, _keyPelluMode);
        SetText(EscMenuButton.Screensaver, _keyScreensaver);
        SetText(EscMenuButton.Settings, _keySettings);
        SetText(EscMenuButton.Twitch, _keyTwitch);
        SetText(EscMenuButton.Quit, _keyQuit);
        SetText(EscMenuButton.Wishlist, _keyWishlist);
        SetText(EscMenuButton.Feedback, _keyFeedback);
        SetText(EscMenuButton.Privacy, _keyPrivacy);
        // Has to follow the new text, since the fitting size depends on its length.
        FitPrivacyLink();
        SetText(EscMenuButton.CopyLobbyId, _keyCopyLobby);
        SetText(EscMenuButton.InviteFriends, _keyInviteFriends);
        SetText(EscMenuButton.SendFriendRequest, _keySendFriendRequest);
    }

    private void SetText(EscMenuButton entry, string key) => ButtonOf(entry)?.Text = MenuText.Of(key);

    /// <summary>
    /// Also called by SetMainListVisible when the list comes back.
    /// </summary>
    private void FitPrivacyLink()
    {
        if (PlatformProfile.IsDesktop)
            UitkTextFit.Fit(ButtonOf(EscMenuButton.Privacy), PrivacyFitMin, PrivacyFitMax, PrivacyBoxWidth, PrivacyBoxHeight);
    }

    private void RefreshFreezeButton()
    {
        // Null when there is no game controller or no selected aquarium. The button is then
        // disabled and carries the freeze text.
        var shown = GameController.Instance.OrNull()?.selectedAquarium.OrNull();
        SetButtonInteractable(EscMenuButton.Freeze, shown is not null);
        SetText(EscMenuButton.Freeze, shown is { data.isFrozen: true } ? _keyUnfreeze : _keyFreeze);
    }

    private void RefreshChatIcon()
    {
        // Without a localization instance the comparison is false, so the Discord icon is used.
        var isChinese = Localization.Instance.OrNull()?.language == Localization.Language.SimplifiedChinese;
        // If the chosen picture is not set, the button keeps the image it has.
        if ((isChinese ? _qqIcon : _discordIcon) is { } icon)
            ButtonOf(EscMenuButton.Discord)?.Style.BackgroundImage = icon;
    }

    private void StartChatLine()
    {
        // Requiring a positive count also keeps ShowNextChatLine from taking a remainder by zero.
        _discordAttract = _discordAttractLines > 0 ? Root.TryFind<Label>("discord-attract") : null;
        _discordAttractIndex = 1;
        _discordAttract?.Every(_discordAttractIntervalMs, ShowNextChatLine, _discordAttractIntervalMs);
    }

    private void ShowNextChatLine()
    {
        // Steps within 1 to the count: with four lines, 1 becomes 2, and 4 becomes 4 % 4 + 1 = 1.
        _discordAttractIndex = _discordAttractIndex % _discordAttractLines + 1;
        RefreshChatLine();
    }

    private void RefreshChatLine() => _discordAttract?.Text = MenuText.Of(DiscordAttractKey(_discordAttractIndex));

    /// <summary>
    /// Index 3 with the default prefix gives "ui_discord_3". TextKeys builds its list through this
    /// same method, so the listed keys are the ones shown.
    /// </summary>
    private string DiscordAttractKey(int index) =>
        string.Create(CultureInfo.InvariantCulture, $"{_keyDiscordAttractPrefix}{index}");
}
