/*
 * Formats the currencies, the time, the player's name and the market's lock, and writes them to
 * the bar or, without one, to the older canvas texts. The events wired up in OnStarted and
 * OnPlayerInitialized call these methods, and OnPlayerInitialized also calls most of them directly
 * to show the starting values. Nothing is stored here, so each call replaces what was shown.
 */
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.OlderUi;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Hud;

// The counters, the clock, the player's name and the market's lock.
public sealed partial class HUDManager
{
    private const int FirstHourOfDay = 7;
    private const int FirstHourOfNight = 19;

    /// <summary>
    /// Day runs from 07:00 up to but not including 19:00: 06:59 is night, 18:59 is day and 19:00 is
    /// night again.
    /// </summary>
    public static bool IsDaytime(DateTime time) => time.Hour is >= FirstHourOfDay and < FirstHourOfNight;

    /// <summary>
    /// The old value is not used; it is there so that the method fits OnValueChanged, as in the two
    /// methods below.
    /// </summary>
    public void UpdateMoney(int oldValue, int newValue)
    {
        if (Bar is { } bar)
            bar.SetMoney(newValue.FormatNumber());
        else
            t_money?.Text = newValue.FormatNumber();
    }

    public void UpdatePearls(int oldValue, int newValue)
    {
        if (Bar is { } bar)
            bar.SetPearls(newValue.FormatNumber());
        else
            t_pearls?.Text = newValue.FormatNumber();
    }

    public void UpdateShells(int oldValue, int newValue)
    {
        if (Bar is { } bar)
            bar.SetShells(newValue.FormatNumber());
        else
            t_shells?.Text = newValue.FormatNumber();
    }

    /// <summary>Shows the time on the player's wall, whatever the game's own clock says.</summary>
    public void UpdateTime()
    {
        var now = DeviceClock.LocalNow;
        // In a custom format the colon stands for the culture's own time separator, so the
        // invariant culture is what keeps 07:05 from being written with another sign.
        var display = now.ToString("HH:mm", CultureInfo.InvariantCulture);
        if (Bar is { } bar)
        {
            bar.SetTime(display, IsDaytime(now));
            return;
        }

        t_time?.Text = display;
        timeIcon?.Picture = IsDaytime(now) ? daySprite : nightSprite;
    }

    public void RefreshUsernameFromIdentity()
    {
        if (Player.Instance.Exists())
            UpdateUsername(Player.Instance.username);
    }

    /// <summary>A player without a name is known by their id, which is no thing to show.</summary>
    public void UpdateUsername(string? username)
    {
        var visible = !string.IsNullOrEmpty(username) && username != PlayerIdentityService.GetPlayerId();
        if (Bar is { } bar)
        {
            bar.SetUsername(username, visible);
            return;
        }

        // The older label is switched off for a hidden name and keeps its former text, which is
        // not seen.
        t_username?.Owner.SetActive(visible);
        if (visible)
            t_username?.Text = RichText.Literal(username);
    }

    public void UpdateMarketButton()
    {
        var required = Game.minLevelForOnlineMarket;
        // The lock opens on reaching the required level: if that is 5, level 4 is locked and level
        // 5 is not.
        if (Bar is { } bar)
            bar.SetMarketLocked(Game.levelingManager.CurrentLevel < required, $"{required}");
        else
            market?.Get<MarketHUDButton>()?.UpdateLocked();
    }

    public void FlashCurrencyDenied(Currency currency)
    {
        // Only money and shells have a counter that can flash. Other currencies, and scenes
        // without a bar, get no sign here.
        if (currency is Currency.MONEY or Currency.SHELLS)
            Bar?.FlashCurrencyDenied(currency == Currency.MONEY ? HudBarUITK.MoneyCounter : HudBarUITK.ShellsCounter);
    }
}
