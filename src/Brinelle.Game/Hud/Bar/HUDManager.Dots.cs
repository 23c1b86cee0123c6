/*
 * Turns the dots on the HUD buttons on and off. Each setter passes the state to the bar; the quest
 * and shop dots fall back to older canvas objects in a scene without one. The shop dot is worked
 * out from the time of last play, the social dot from CompetitionManager, which a routine started
 * in OnStarted waits for and then follows.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Social;

namespace Brinelle.Game.Hud;

// The dots on the buttons.
public sealed partial class HUDManager
{
    /// <summary>
    /// Limits the wait for CompetitionManager, summed from Time.RealDelta. If it is still missing
    /// then, the social dot stays off and nothing is followed.
    /// </summary>
    private const float PatienceSeconds = 10f;

    public CompetitionManager? competitionBadgeSource { get; private set; }

    /// <summary>The shop has new wares on each calendar day. A last visit over a year ago is taken for none at all.</summary>
    public static bool HasShopRefreshed(DateTime lastPlayed, DateTime now) =>
        lastPlayed <= now && lastPlayed > now.AddYears(-1) && lastPlayed.Date < now.Date;

    public void SetQuestNotification(bool on)
    {
        if (Bar is { } bar)
            bar.SetQuestNotification(on);
        else
            questNotification?.SetActive(on);
    }

    public void SetShopRefreshNotification(bool on)
    {
        if (Bar is { } bar)
            bar.SetShopRefreshNotification(on);
        else
            shopRefreshNotification?.SetActive(on);
    }

    public void SetFishdexNotification(bool on) => Bar?.SetFishdexNotification(on);

    public void SetSocialNotification(bool on) => Bar?.SetSocialNotification(on);

    public void ClearShopRefreshNotification() => SetShopRefreshNotification(false);

    public void UpdateShopRefreshNotification()
    {
        // With neither a bar nor an older dot there is nothing to show, so the dates are not
        // worked out.
        if (!UseUITKHud && shopRefreshNotification is null)
            return;

        var away = Game.dateTimeManager.GetTimeSinceLastPlayed();
        var now = GameClock.Now;
        // Subtracting a span that reaches back past DateTime.MinValue would throw, so such a span
        // becomes MinValue, which HasShopRefreshed rejects as more than a year old. Twenty minutes
        // away at 00:10 gives 23:50 the day before, and the dot goes on.
        var lastPlayed = away < now - DateTime.MinValue ? now - away : DateTime.MinValue;
        SetShopRefreshNotification(HasShopRefreshed(lastPlayed, now));
    }

    public void ApplyCompetitionBadge() => SetSocialNotification(competitionBadgeSource?.BadgeVisible == true);

    private IEnumerator BindCompetitionBadge()
    {
        SetSocialNotification(false);
        for (var waited = 0f; CompetitionManager.Instance.IsGone() && waited < PatienceSeconds; waited += Time.RealDelta)
            yield return null;

        competitionBadgeSource = CompetitionManager.Instance.OrNull();
        if (competitionBadgeSource is null)
            yield break;

        // Later changes arrive by the event; the call after it shows a badge that was already up.
        competitionBadgeSource.OnChanged += ApplyCompetitionBadge;
        ApplyCompetitionBadge();
    }
}
