using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social.Ui;

// The player's own entry, and the card that leads to the others'.
public sealed partial class CompetitionPanelUITK
{
    private const float SmallestStanding = 13f;

    private static int RankToQuote(CompetitionManager competitions, CompetitionMeDTO? me) =>
        competitions.IsSettled && me is { finalRank: > 0 } ? me.finalRank : me?.rank ?? 0;

    private static bool MayBrowse(CompetitionManager competitions) =>
        competitions is { Config: not null, IsReadOnly: false, Phase: CompetitionPhase.Active };

    private void RenderEntry(CompetitionManager competitions, CompetitionMeDTO? me, int rank, int entrants)
    {
        var mayAct = me != null
            && competitions is { IsReadOnly: false, Phase: CompetitionPhase.Upcoming or CompetitionPhase.Active };
        var entered = me is { entered: true };
        var outside = me is { entered: false };
        var locked = outside && !competitions.MeetsLevelRequirement;
        var showsStanding = entered && entrants >= 0;
        SetShown(_entryEmpty, outside);
        SetShown(_entryStanding, showsStanding);
        SetShown(_entryEnter, mayAct && outside && !locked);
        SetShown(_entryLocked, locked);
        SetShown(_entrySwap, mayAct && entered);

        if (locked)
            _entryLocked.Text = Localization.Text(_keyLocked, $"{competitions.MinLevel}");
        if (!showsStanding)
            return;

        _entryStanding.Text = StandingText(rank, entrants, me!.likeCount);
        FitLabel(_entryStanding, SmallestStanding);
    }

    private string StandingText(int rank, int entrants, int likes) => rank >= 1 && entrants != 0
        ? Localization.Text(likes == 1 ? _keyStandingSingle : _keyStanding, $"{rank}", $"{entrants}", $"{likes}")
        : Localized(_keyUnranked);

    private void RenderVisitCard(CompetitionManager competitions)
    {
        var limit = competitions.Config!.dailyLikeLimit;
        var hasBudget = competitions.HasLiveState && limit > 0;
        _browse.Enabled = MayBrowse(competitions);
        SetShown(_likesRemaining, hasBudget);
        SetShown(_likesTrack, hasBudget);
        SetShown(_likesReset, hasBudget);
        if (!hasBudget)
            return;

        var left = Math.Clamp(competitions.LikesRemainingToday, 0, limit);
        _likesRemaining.Text = Localization.Text(left == 1 ? _keyLikesRemainingSingle : _keyLikesRemaining, $"{left}");
        _likesFill.Style.Width = Length.Percent(left * 100f / limit);
    }

    private void Browse()
    {
        if (Competitions is not { } competitions || !MayBrowse(competitions) || SocialManager.Instance.IsGone())
            return;

        AudioManager.Play(sounds => sounds.social.visit);
        CloseAllPanels();
        SocialManager.Instance.VisitRandomCompetitionEntry(competitions.Config!.id, null);
    }
}
