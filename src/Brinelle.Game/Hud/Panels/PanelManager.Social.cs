/*
 * Follows the login session and the player's bans, and shows their effect in the social button,
 * the social panel and message dialogs. FollowSession subscribes to the events and also applies
 * the state it finds, because a login or ban may have come before it. A ban goes through
 * AnnounceBan, which may hold it until the title is gone, while a market lock is shown straight
 * away. The button is reached through HUDManager where that owns the chrome, and otherwise through
 * SceneController.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Fishing;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.Hud;

public partial class PanelManager
{
    private static bool IsSignedIn => ServerAuthManager.Instance.OrNull()?.loggedIn == true;

    public static void ShowBannedMessage() => ShowBannedMessage(PlayerModeration.BanReason);

    public static void ShowBannedMessage(string? reason) => Instance.OrNull()?.ShowConfirmDialog(
        Localization.Text("ui_oops"),
        WithReason(Localization.Text("ui_banned_from_game"), reason),
        wantsToAppeal =>
        {
            if (wantsToAppeal)
                WebLinks.Open(WebLinks.Current.banAppeal);
        });

    public static void ShowMarketLockedMessage(string? reason) =>
        Instance.OrNull()?.ShowDialog(Localization.Text("ui_oops"), WithReason(Localization.Text("ui_market_locked"), reason));

    void IPanelDoor.ShowBannedMessage() => ShowBannedMessage();

    void IPanelDoor.ShowMarketLockedMessage(string? reason) => ShowMarketLockedMessage(reason);

    /// <summary>
    /// A null or blank reason leaves the message alone. Otherwise "Locked" with " spam " gives
    /// "Locked", an empty line, then "spam".
    /// </summary>
    public static string WithReason(string message, string? reason) =>
        string.IsNullOrWhiteSpace(reason) ? message : message + "\n\n" + RichText.Literal(reason.Trim());

    public void ToggleSocial()
    {
        // This test comes first because a signed-in player implies a ServerAuthManager, which the
        // next branch reads without a null check.
        if (!IsSignedIn)
            OnlineRequiredPrompt.TryExplain();
        else if (ServerAuthManager.Instance.isGameBanned || Player.Instance.OrNull()?.IsOnlineBanned == true)
            ShowBannedMessage();
        else if (FlipSocialPanel())
            onSocialPanelOpen?.Invoke();
    }

    public void ToggleSocialButton(bool active)
    {
        // A missing SceneController counts as not fishing, so the button then follows the argument
        // alone.
        var visible = active && SceneController.Instance.OrNull()?.isFishing != true;
        if (HUDManager.Instance.OrNull() is { UitkHudOwnsChrome: true } hud)
            hud.SetButtonVisible(HudButton.Social, visible);
        else
            SceneController.Instance.OrNull()?.socialButton?.SetActive(visible);

        UpdateSocialButtonInteractable();
    }

    public void UpdateSocialButtonInteractable()
    {
        if (HUDManager.Instance.OrNull() is { UitkHudOwnsChrome: true } hud)
            hud.ApplySocialOnlineLock(true);
        else
            SceneController.Instance.OrNull()?.socialButton?.Get<CanvasButton>()?.Interactable = IsSignedIn;
    }

    /// <summary>Tells the player of a ban, but not over the title.</summary>
    public void AnnounceBan()
    {
        if (LaunchAnimator.TitleDismissed)
        {
            ShowBannedMessage();
            return;
        }

        // Removing before adding keeps a single subscription: two bans announced during the title
        // still give one message. Removing a handler that is not there does nothing.
        LaunchAnimator.OnTitleScreenDismissed -= AnnounceBanAfterTitle;
        LaunchAnimator.OnTitleScreenDismissed += AnnounceBanAfterTitle;
    }

    protected override void OnDestroyed()
    {
        // These events belong to the type, not to an instance, so a handler left on OnBanned would
        // keep this manager referenced after it is destroyed.
        PlayerModeration.OnBanned -= AnnounceBan;
        PlayerModeration.OnMarketRefused -= AnnounceMarketLock;
    }

    private static void AnnounceBanAfterTitle()
    {
        // Takes itself off first, so that a later dismissal of the title does not repeat the
        // message.
        LaunchAnimator.OnTitleScreenDismissed -= AnnounceBanAfterTitle;
        ShowBannedMessage();
    }

    private static void AnnounceMarketLock() => ShowMarketLockedMessage(PlayerModeration.MarketLockReason);

    /// <summary>True when the panel is open now.</summary>
    private bool FlipSocialPanel()
    {
        // Without the current panel the older menu is flipped instead; if that is missing too, the
        // answer is false and onSocialPanelOpen is not raised.
        if (UITKPanels.Get<SocialPanelUITK>() is not { } panel)
        {
            socialMenu?.SetActive(!socialMenu.IsActiveSelf);
            return socialMenu is { IsActiveSelf: true };
        }

        if (!panel.IsOpen)
            return UITKPanels.Open<SocialPanelUITK>() is not null;

        panel.Hide();
        return false;
    }

    private void FollowSession()
    {
        if (ServerAuthManager.Instance.OrNull() is { } session)
        {
            session.OnLoggedInChanged += OnLoggedInChanged;
            // The event tells only of later changes, so the present state is applied by hand.
            OnLoggedInChanged(session.loggedIn);
        }

        PlayerModeration.OnBanned += AnnounceBan;
        PlayerModeration.OnMarketRefused += AnnounceMarketLock;
        if (PlayerModeration.IsBanned)
            AnnounceBan();
    }

    private void OnLoggedInChanged(bool loggedIn)
    {
        UpdateSocialButtonInteractable();
        if (loggedIn)
            PlayerModeration.Refresh();
    }

    /// <summary>
    /// Without a SocialManager the conditional subscriptions do nothing.
    /// </summary>
    private void FollowVisits(SocialManager? social)
    {
        social?.OnVisit += _ => CloseAllPanels();
        social?.OnVisitRandom += _ => CloseAllPanels();
        social?.OnExitVisit += () => CloseAllPanels();
    }
}
