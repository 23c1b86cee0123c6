/*
 * Tells a returning player what happened during the absence, and adds a line if a gift is granted.
 * OnStarted waits for the game to finish loading; InitializeWelcomeBackPanel then takes the
 * report, fills the lines, opens the panel and asks for the gift. Without a report the panel isn't
 * opened. FillLines writes everything from _report and _giftCoins, so a language switch or a late
 * gift only has to call it again.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Languages;

namespace Brinelle.Game.OlderUi;

/// <summary>The older welcome-back panel. It opens by itself as soon as the game has loaded.</summary>
public class WelcomeBack : Component
{
    public SceneObject? Panel;
    public CanvasText? t_Welcome;
    public CanvasText? t_Missedyou;
    public CanvasText? t_Gonefor;
    [Optional] public CanvasText? t_Timegone;
    public CanvasText? t_whilegone;
    public CanvasText? t_Generated;
    public CanvasText? t_Reactions;
    public CanvasText? t_Sick;
    public CanvasText? t_Death;
    [Optional] public CanvasText? t_Gift;

    private AbsenceReport? _report;
    /// <summary>
    /// Null until a gift is granted for the present report.
    /// </summary>
    private int? _giftCoins;

    public CanvasButton? OkBtn { get; private set; }

    public void Dismiss()
    {
        RaiseDismissed();
        Panel?.SetActive(false);
    }

    protected override void OnStarted()
    {
        // Without a panel nothing is subscribed, so no report is taken either.
        if (Panel is null)
            return;

        // Inactive children are included because the panel may still be closed at this point.
        OkBtn = Panel.GetInChildren<CanvasButton>(includeInactive: true);
        OkBtn?.Clicked += RaiseDismissed;
        GameController.Instance.OnFinishedLoading += InitializeWelcomeBackPanel;
        Localization.Instance?.onLanguageSwitch += FillLines;
    }

    protected override void OnDestroyed() => Localization.Instance?.onLanguageSwitch -= FillLines;

    private static void RaiseDismissed() => GameController.Instance.OnDismissWelcomeBack?.Invoke();

    /// <summary>
    /// A null value hides the line and empties it; any other value, even "0", shows it.
    /// </summary>
    private static void SetLine(CanvasText? line, string key, string? value)
    {
        line?.Owner.SetActive(value is not null);
        line?.Text = value is null ? "" : Localization.Text(key, value);
    }

    private void InitializeWelcomeBackPanel()
    {
        _report = AbsenceReport.Take();
        // Cleared before FillLines, so that an earlier gift isn't written beside a new report.
        _giftCoins = null;
        FillLines();
        if (_report is null)
            return;

        Panel?.SetActive(true);
        // Asked for last, with the panel already open. The gift line is added by ShowGiftLine if
        // and when the callback runs.
        WelcomeBackGift.TryGrant(ShowGiftLine);
    }

    // Kept from the report rather than taken again, so a language switch while the window is open only rewords it.
    private void FillLines()
    {
        var report = _report;
        SetLine(t_Welcome, "ui_welcomeback_title", report?.TimeAway);
        SetLine(t_Missedyou, "ui_welcomeback_fishmissedyou", report?.MissedYouFishName);
        SetLine(t_Gonefor, "ui_welcomeback_gonefor", report?.TimeAway);
        SetLine(t_Timegone, "", report?.TimeAway);
        SetLine(t_whilegone, "ui_welcomeback_whileyouweregone", report?.TimeAway);
        SetLine(t_Generated, "ui_welcomeback_yourfishgenerated", report?.WaitingCoins.ToString(CultureInfo.InvariantCulture));
        SetLine(t_Reactions, "ui_welcomeback_reactions", AbsenceReport.Mention(report?.Reactions));
        SetLine(t_Sick, "ui_welcomeback_fishfeelsick", AbsenceReport.Mention(report?.Sick));
        SetLine(t_Death, "ui_welcomeback_fishdead", AbsenceReport.Mention(report?.Dead));
        // Unlike the other lines, the gift line is left untouched while there is no gift, not
        // hidden.
        if (_giftCoins is { } coins)
            SetLine(t_Gift, "ui_welcomeback_gift", coins.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowGiftLine(int coins)
    {
        // A layout without a gift line borrows the look of t_Generated. The copy is stored in
        // t_Gift, so it is made only once; if both are missing, the gift is simply not shown.
        if (t_Gift is null && t_Generated?.Owner is { } model)
        {
            t_Gift = model.Copy(model.Parent).Get<CanvasText>()!;
            // Puts the copy directly below its model: index 4 gives 5.
            t_Gift.Owner.SiblingIndex = model.SiblingIndex + 1;
        }

        // Stored before FillLines, which reads it, and kept so that a language switch can reword
        // the gift too.
        _giftCoins = coins;
        FillLines();
    }
}
