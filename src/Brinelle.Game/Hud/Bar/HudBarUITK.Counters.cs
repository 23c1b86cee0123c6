/*
 * Shows the currencies, the experience, the time and the player's name as ready-made text.
 * SetUpCounters finds the elements when the bar is shown, and the setters write straight to them,
 * skipping those the layout lacks. Of these values only the time is remembered, so that it can be
 * written again to a new layout. Counter names such as MoneyCounter choose the element to flash or
 * to aim at.
 */
namespace Brinelle.Game.Hud;

// The currencies, the level, the clock and the player's name.
public sealed partial class HudBarUITK
{
    /// <summary>
    /// These names are matched exactly by FlashCurrencyDenied and GetCurrencyScreenRect; another
    /// name flashes nothing.
    /// </summary>
    public const string MoneyCounter = "money";
    public const string ShellsCounter = "shells";
    public const string XpCounter = "xp";

    /// <summary>The sizes between which the player's name is fitted to its place in the bar.</summary>
    private const float NameSmallest = 20f;
    private const float NameLargest = 28f;

    [Authored] private Picture? _daySprite;
    [Authored] private Picture? _nightSprite;

    private Label? _money;
    private Label? _pearls;
    private Label? _shells;
    private Label? _time;
    private Label? _username;
    private Element? _moneyChip;
    private Element? _shellsChip;
    /// <summary>
    /// Entries may be null when the layout lacks a row, so the loop over them checks each one.
    /// </summary>
    private Element?[] _currencyRows = [];
    private Label? _xpLevel;
    private Label? _xpValue;
    private Element? _xpFill;
    private Element? _xpBar;
    private Element? _timeIcon;
    /// <summary>
    /// Kept even when no label exists yet, because SetUpCounters replays it. Until the first
    /// SetTime the text is empty and the icon is that of the day.
    /// </summary>
    private string _lastTimeDisplay = "";
    private bool _lastIsDaytime = true;

    public void SetMoney(string text) => _money?.Text = text;

    public void SetPearls(string text) => _pearls?.Text = text;

    public void SetShells(string text) => _shells?.Text = text;

    public void SetTime(string display, bool isDaytime)
    {
        _lastTimeDisplay = display;
        _lastIsDaytime = isDaytime;
        _time?.Text = display;
        // Without a picture for this part of the day the icon stays as it was.
        if ((isDaytime ? _daySprite : _nightSprite) is { } icon)
            _timeIcon?.Style.BackgroundImage = icon;
    }

    public void SetUsername(string? username, bool visible)
    {
        // A hidden name returns early and leaves the old text in the label, unseen.
        _username?.SetDisplayed(visible);
        if (!visible)
            return;

        // A long name gets smaller before it is cut short, so that every name the game makes up shows whole.
        _username?.Text = RichText.Literal(username);
        // Has to follow the new text, since the fitting size depends on what the label holds.
        UitkTextFit.Fit(_username, NameSmallest, NameLargest);
    }

    public void SetXp(string level, string progressText, float fill)
    {
        _xpLevel?.Text = level;
        _xpValue?.Text = progressText;
        // The fill is a share from 0 to 1 and is clamped first: 0.35 gives 35 percent, and 1.2
        // gives 100 rather than a bar that runs out of its frame.
        _xpFill?.Style.Width = Length.Percent(Maths.Clamp01(fill) * 100f);
    }

    public void SetCurrenciesVisible(bool visible)
    {
        // Hides whole rows, pearls included, by a class and not by an inline display.
        foreach (var row in _currencyRows)
            row?.SetClass("hidden", !visible);
    }

    public void FlashCurrencyDenied(string which)
    {
        // Pearls and experience have no chip to shake, so their names are ignored.
        if (which is MoneyCounter or ShellsCounter)
            UitkJuice.Deny(which == MoneyCounter ? _moneyChip : _shellsChip);
    }

    /// <summary>Where flying rewards aim; zero for a counter that is unknown or not shown.</summary>
    public Rect GetCurrencyScreenRect(string which) => UitkScreenUtils.ElementScreenRect(which switch
    {
        MoneyCounter => _money,
        ShellsCounter => _shells,
        XpCounter => _xpBar ?? _xpLevel,
        _ => null,
    });

    private void SetUpCounters()
    {
        _money = Root.TryFind<Label>("text-money");
        _pearls = Root.TryFind<Label>("text-pearls");
        _shells = Root.TryFind<Label>("text-shells");
        _time = Root.TryFind<Label>("text-time");
        _username = Root.TryFind<Label>("text-username");
        _moneyChip = Root.TryFind("hud-currency-money");
        _shellsChip = Root.TryFind("hud-currency-shells");
        // Built after the two chips above are found, as it copies those references.
        _currencyRows = [_moneyChip, _shellsChip, Root.TryFind("hud-currency-pearls")];
        _xpLevel = Root.TryFind<Label>("hud-xp-level-value");
        _xpValue = Root.TryFind<Label>("hud-xp-value");
        _xpFill = Root.TryFind("hud-xp-fill");
        _xpBar = Root.TryFind("hud-xp-progress");
        _timeIcon = Root.TryFind("icon-time");
        // Puts the last known time on the new elements, which would otherwise stay blank until the
        // next minute.
        SetTime(_lastTimeDisplay, _lastIsDaytime);
    }
}
