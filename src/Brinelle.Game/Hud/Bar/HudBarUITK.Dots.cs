/*
 * Shows and hides the dots on the bar's buttons. SetUpDots finds the elements when the bar is
 * shown and gives most of them the shared picture. The fishdex, market and social states are kept
 * in fields, so they survive a new layout and may be set before there is one; the quest and shop
 * dots start off again.
 */
namespace Brinelle.Game.Hud;

// The dots that say there is news behind a button.
public sealed partial class HudBarUITK
{
    /// <summary>
    /// When this is not set, the dots keep the picture their style gives them.
    /// </summary>
    [Authored] private Picture? _notificationIcon;

    private Element? _questNotification;
    private Element? _fishdexNotification;
    private Element? _shopRefreshNotification;
    private Element? _marketNotification;
    private Element? _socialNotification;
    private Element? _socialNotificationMobile;
    /// <summary>
    /// Written even while the element is missing, so that SetUpDots can restore the state later.
    /// </summary>
    private bool _marketNotificationOn;
    private bool _socialNotificationOn;
    private bool _fishdexNotificationOn;

    public void SetQuestNotification(bool on) => _questNotification?.SetDisplayed(on);

    public void SetShopRefreshNotification(bool on) => _shopRefreshNotification?.SetDisplayed(on);

    public void SetFishdexNotification(bool on)
    {
        _fishdexNotificationOn = on;
        _fishdexNotification?.SetDisplayed(on);
    }

    public void SetMarketNotification(bool on)
    {
        _marketNotificationOn = on;
        _marketNotification?.SetDisplayed(on);
    }

    public void SetSocialNotification(bool on)
    {
        _socialNotificationOn = on;
        // The plain and the phone button each have a dot of their own. Both are set, whichever
        // button is in use.
        _socialNotification?.SetDisplayed(on);
        _socialNotificationMobile?.SetDisplayed(on);
    }

    private void SetUpDots()
    {
        _questNotification = FindDot("quest-notification");
        _shopRefreshNotification = FindDot("shop-refresh-notification");
        _marketNotification = FindDot("market-notification");
        _socialNotification = FindDot("social-notification");
        _socialNotificationMobile = FindDot("social-notification-mobile");

        // A discovery has a mark of its own, which the sheet gives it.
        _fishdexNotification = Root.TryFind("fishdex-notification");

        // No field remembers these two, so they stay off until they are set again.
        SetQuestNotification(false);
        SetShopRefreshNotification(false);
        // Calls the setters with their own remembered values, to bring newly found elements into
        // line.
        SetFishdexNotification(_fishdexNotificationOn);
        SetSocialNotification(_socialNotificationOn);
        SetMarketNotification(_marketNotificationOn);
    }

    private Element? FindDot(string name)
    {
        // A dot missing from the layout gives null, which the setters pass over.
        var dot = Root.TryFind(name);
        if (_notificationIcon is not null)
            dot?.Style.BackgroundImage = _notificationIcon;

        return dot;
    }
}
