/*
 * Shows a dialog with a report on the player's absence, one line per fact.
 * InitializeWelcomeBackPanel takes the report, opens the window if there is one and asks for a
 * gift, whose amount arrives through ShowGiftLine. FillLines writes all lines from _report and
 * _giftAmount and does nothing until the panel is shown, so OnShown runs it again. Whether the
 * window is open is kept in _open, apart from whether the component is active.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals.Ui;

/// <summary>Greets the player after the title with what happened while they were away.</summary>
public class WelcomeBackPanelUITK : UitkPanel
{
    public const int DefaultSortingOrder = 21;

    private const float TitleSizeMobile = 65f;
    private const float TitleSizeDesktop = 50f;

    [Authored] private string _keyTitle = "ui_welcomeback_title";
    [Authored] private string _keyMissedYou = "ui_welcomeback_fishmissedyou";
    [Authored] private string _keyGoneFor = "ui_welcomeback_gonefor";
    [Authored] private string _keyWhileGone = "ui_welcomeback_whileyouweregone";
    [Authored] private string _keyGenerated = "ui_welcomeback_yourfishgenerated";
    [Authored] private string _keyGift = "ui_welcomeback_gift";
    [Authored] private string _keyReactions = "ui_welcomeback_reactions";
    [Authored] private string _keySick = "ui_welcomeback_fishfeelsick";
    [Authored] private string _keyDead = "ui_welcomeback_fishdead";
    [Authored] private string _keyOk = "ui_popup_dismiss";

    private AbsenceReport? _report;
    /// <summary>
    /// Null until a gift is granted, which keeps the gift line hidden.
    /// </summary>
    private int? _giftAmount;
    private bool _open;

    public override bool IsOpen => _open && IsActiveAndEnabled;

    public override PanelRole Role => PanelRole.Dialog;

    protected override int? SortingOrder => DefaultSortingOrder;

    public override void OpenAsPanel() => Open();

    public override void CloseAsPanel() => Hide();

    public void InitializeWelcomeBackPanel()
    {
        // Reset so that an earlier gift's amount can't appear beside a new report.
        _giftAmount = null;
        _report = AbsenceReport.Take();
        FillLines();
        // No report means no greeting: the window isn't opened and no gift is asked for.
        if (_report is null)
            return;

        Open();
        // The window doesn't wait for the gift; its line is added when the callback brings an
        // amount.
        WelcomeBackGift.TryGrant(ShowGiftLine);
    }

    public void Open()
    {
        SetOpen(true);
        UitkJuice.ArriveWindow(Root.TryFind("welcome-back-root"));
    }

    public void Dismiss()
    {
        // Listeners are told before the window hides, and only on this path: Hide and CloseAsPanel
        // close without telling them.
        GameController.Instance?.OnDismissWelcomeBack?.Invoke();
        Hide();
    }

    public void Hide() => SetOpen(false);

    public void ShowGiftLine(int amount)
    {
        _giftAmount = amount;
        FillLines();
    }

    protected override void OnShown()
    {
        BindButton("welcome-back-ok", Dismiss);
        Find("welcome-back-scrim").OnClick(Dismiss);
        FillLines();
        // Applies the stored state to the elements, so an Open or Hide from before the panel was
        // shown takes effect now.
        SetOpen(_open);
    }

    protected override void OnLanguageSwitched() => FillLines();

    private void SetOpen(bool open)
    {
        _open = open;
        // The flag is set even if the root element isn't found; OnShown applies it later.
        Root.TryFind("welcome-back-root")?.SetClass("hidden", !open);
    }

    private void FillLines()
    {
        if (!IsShown)
            return;

        // The title takes no value from the report, but needs one that isn't null, or SetLine
        // would hide it.
        var title = SetLine("welcome-back-title", _keyTitle, "");
        UitkTextFit.Fit(title, UitkTextFit.Floor, PlatformProfile.IsMobile ? TitleSizeMobile : TitleSizeDesktop);
        SetLine("welcome-back-missed-you", _keyMissedYou, _report?.MissedYouFishName);
        SetLine("welcome-back-gone-for", _keyGoneFor, _report?.TimeAway);
        SetLine("welcome-back-while-gone", _keyWhileGone, _report?.TimeAway);
        // Without a report the whole chain gives null and the line is hidden, whereas a report
        // with no coins still shows "0".
        SetLine("welcome-back-generated", _keyGenerated, _report?.WaitingCoins.ToString(CultureInfo.InvariantCulture));
        SetLine("welcome-back-gift", _keyGift, _giftAmount?.ToString(CultureInfo.InvariantCulture));
        SetLine("welcome-back-reactions", _keyReactions, AbsenceReport.Mention(_report?.Reactions));
        SetLine("welcome-back-sick", _keySick, AbsenceReport.Mention(_report?.Sick));
        SetLine("welcome-back-dead", _keyDead, AbsenceReport.Mention(_report?.Dead));
        Find<Button>("welcome-back-ok").Text = Localization.Text(_keyOk);
    }

    /// <summary>A line with nothing to say is hidden.</summary>
    private Label SetLine(string name, string key, string? value)
    {
        var line = Find<Label>(name);
        // Set on each call, not only to hide, so a line hidden earlier comes back once it has a
        // value.
        line.SetClass("hidden", value is null);
        line.Text = value is null ? "" : Localization.Text(key, value);
        return line;
    }
}
