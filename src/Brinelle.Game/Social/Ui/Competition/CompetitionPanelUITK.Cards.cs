/*
 * Draws the player's entry card and the visit card from ready-made view records, and starts a
 * visit to another entrant. Render calls both card methods before the header, because the clock
 * lines look at which labels were hidden here. The views decide what shows; these methods only
 * copy the decision onto the elements.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social.Ui;

// The player's own entry, and the card that leads to the others'.
public sealed partial class CompetitionPanelUITK
{
    private const float SmallestStanding = 13f;

    private void RenderEntry(CompetitionEntryView entry)
    {
        SetShown(_entryEmpty, entry.ShowsEmpty);
        SetShown(_entryStanding, entry.ShowsStanding);
        SetShown(_entryEnter, entry.ShowsEnter);
        SetShown(_entryLocked, entry.ShowsLocked);
        SetShown(_entrySwap, entry.ShowsSwap);

        if (entry.ShowsLocked)
            _entryLocked.Text = entry.LockedText;
        if (!entry.ShowsStanding)
            return;

        _entryStanding.Text = entry.StandingText;
        FitLabel(_entryStanding, SmallestStanding);
    }

    private void RenderVisitCard(CompetitionVisitCardView card)
    {
        _browse.Enabled = card.BrowseEnabled;
        SetShown(_likesRemaining, card.ShowsBudget);
        SetShown(_likesTrack, card.ShowsBudget);
        // The text is left to RenderClockLines, which skips the label while it is hidden.
        SetShown(_likesReset, card.ShowsBudget);
        if (!card.ShowsBudget)
            return;

        _likesRemaining.Text = card.RemainingText;
        _likesFill.Style.Width = Length.Percent(card.FillPercent);
    }

    private void Browse()
    {
        // Asked again at the press, since the phase may have moved on since the button was last
        // enabled.
        if (Competitions is not { Config: { } terms } competitions
            || !FactsOf(competitions).MayBrowse
            || SocialManager.Instance.IsGone())
            return;

        AudioManager.Play(sounds => sounds.social.visit);
        CloseAllPanels();
        SocialManager.Instance.VisitRandomCompetitionEntry(terms.id, null);
    }
}
