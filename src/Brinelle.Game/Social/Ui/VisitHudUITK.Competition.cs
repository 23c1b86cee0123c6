/*
 * Runs the like and next buttons of a competition visit. OnCompetitionVisitStarted fills the _comp
 * fields before the cluster is shown, and ApplyCompetitionState writes them to the controls
 * together with the budget read afresh from Competitions. OnFrame calls it about once a second
 * while the cluster is shown; a like and its reply call it at once. A like goes from
 * CompetitionLike through the repository to OnLikeReply, which may come after the player has moved
 * on to another entry.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Social.Ui;

// The controls of a competition entry: its likes, the day's budget, and the next entry.
public sealed partial class VisitHudUITK
{
    [Authored] private Color _likeBudgetFillColor = new(250 / 255f, 217 / 255f, 194 / 255f, 1f);
    [Authored] private float _nextCooldownSeconds = 2f;
    [Authored] private string _keyLikeHint = "ui_competition_visit_like_hint";
    [Authored] private string _keyLikeAlready = "ui_competition_visit_like_already";
    [Authored] private string _keyLikeBudgetSpent = "ui_competition_visit_like_budget_spent";
    [Authored] private string _keyLikeEnded = "ui_competition_visit_like_ended";
    [Authored] private string _keyLikesReset = "ui_competition_likes_reset";
    [Authored] private string _keyCompetitionTitle = "ui_competition_tile_title";
    [Authored] private string _keyUnitDays = "ui_quest_countdown_days";
    [Authored] private string _keyUnitHours = "ui_quest_countdown_hours";
    [Authored] private string _keyUnitMinutes = "ui_quest_countdown_minutes";
    [Authored] private string _keyUnitSeconds = "ui_quest_countdown_seconds";

    /// <summary>
    /// Both are detached buttons until BindCompetitionCluster puts the document's own in their
    /// place.
    /// </summary>
    private Button _likeButton = new();
    private Button _nextButton = new();
    private bool _compShown;
    private bool _compAlreadyLiked;
    private int _compLikeTotal;
    /// <summary>
    /// Set from the tap until the reply, or until another entry starts; it holds the like button
    /// off meanwhile.
    /// </summary>
    private bool _compLikeInFlight;
    /// <summary>
    /// The state last given to the next button, so that SetNextEnabled can skip writes that change
    /// nothing.
    /// </summary>
    private bool _compNextEnabled = true;
    /// <summary>
    /// The Time.RealNow from which the next button works again; 0 means at once.
    /// </summary>
    private float _compNextReadyAt;
    private float _compTick;

    /// <summary>Why the like button is off.</summary>
    public enum LikeBlock
    {
        None,
        OwnEntry,
        Ended,
        AlreadyLiked,
        BudgetSpent,
    }

    private static CompetitionManager? Competitions => CompetitionManager.Instance.OrNull();

    public void SetCompetitionClusterShown(bool shown)
    {
        _compShown = shown;
        // The state is applied right here, so the next refresh is due a full second later.
        _compTick = 0f;
        ApplyCompetitionState();
    }

    protected override void OnFrame()
    {
        if (!_compShown)
            return;

        // Checked on each frame so that the cooldown ends on time; the costlier refresh below
        // waits for a whole second.
        SetNextEnabled(Time.RealNow >= _compNextReadyAt);
        _compTick += Time.RealDelta;
        if (_compTick < 1f)
            return;

        _compTick = 0f;
        ApplyCompetitionState();
    }

    private void BindCompetitionCluster()
    {
        _likeButton = BindButton("visit-comp-like", CompetitionLike);
        _nextButton = BindButton("visit-comp-next", CompetitionNext);
    }

    private void ApplyCompetitionState()
    {
        if (!IsShown)
            return;

        // Written directly, not through SetNextEnabled, because a newly bound button does not have
        // the remembered state yet.
        _nextButton.Enabled = _compNextEnabled;
        Find("visit-comp-cluster").SetClass(ShownClass, _compShown);
        if (!_compShown)
            return;

        var limit = Competitions?.Config?.dailyLikeLimit ?? 0;
        var remaining = Competitions?.LikesRemainingToday ?? 0;
        var budget = Find<RadialFillElement>("visit-comp-like-fill");
        // The cast avoids whole-number division: 3 of 10 gives 0.3. A missing config or a limit of
        // 0 shows an empty budget.
        budget.fill = limit > 0 ? (float)remaining / limit : 0f;
        budget.fillColor = _likeBudgetFillColor;
        Find<Label>("visit-comp-likecount").Text = $"{_compLikeTotal}";

        var block = ResolveLikeBlock(Competitions, remaining);
        _likeButton.Enabled = block == LikeBlock.None && !_compLikeInFlight;
        ApplyLikeReason(block);
    }

    /// <summary>
    /// Gathers the facts for CompetitionLikeRules and decides nothing itself. The display and the
    /// tap both use it, so they follow the same rules.
    /// </summary>
    private LikeBlock ResolveLikeBlock(CompetitionManager? competitions, int remaining)
    {
        // Null unless the competition is active, has a config and is not read-only; a missing
        // manager counts as not running.
        var running = competitions is { Config: { } config, Phase: CompetitionPhase.Active, IsReadOnly: false } ? config : null;
        return CompetitionLikeRules.BlockOf(
            SaveSystem.Instance.OrNull()?.playerId,
            Visits is { } visits ? (visits.CompetitionVisitTargetUserId, visits.CompetitionVisitId) : null,
            running != null,
            running?.id,
            _compAlreadyLiked,
            remaining);
    }

    private void ApplyLikeReason(LikeBlock block)
    {
        var label = Find<LocalizedLabel>("visit-comp-like-label");
        // The player's own entry shows no reason at all, so the text below is left as it was.
        label.SetClass("hidden", block == LikeBlock.OwnEntry);
        if (block == LikeBlock.OwnEntry)
            return;

        label.SetKey(block switch
        {
            LikeBlock.BudgetSpent => _keyLikeBudgetSpent,
            LikeBlock.AlreadyLiked => _keyLikeAlready,
            LikeBlock.Ended => _keyLikeEnded,
            _ => _keyLikeHint,
        });
        // The spent budget gets a second line with the time until the reset; OnFrame's refresh
        // moves that countdown on.
        if (block == LikeBlock.BudgetSpent && Competitions is { } competitions)
            label.Text += "\n" + Localization.Text(_keyLikesReset, FormatCountdown(competitions.TimeUntilLikeReset));
    }

    private string FormatCountdown(TimeSpan left) =>
        SocialTimes.FormatCountdown(left, _keyUnitDays, _keyUnitHours, _keyUnitMinutes, _keyUnitSeconds);

    private void CompetitionLike()
    {
        if (_compLikeInFlight || Visits is not { IsCompetitionVisit: true, CompetitionVisit: { } entry } visits)
            return;
        // Resolved again at the tap, since the button's state can be up to a second old.
        if (Competitions is not { } competitions
            || ResolveLikeBlock(competitions, competitions.LikesRemainingToday) != LikeBlock.None)
            return;
        if (Infrastructure.Instance.OrNull()?.CompetitionRepository is not { } repository)
            return;

        // Set before the request goes out, so that a reply that came at once could still clear it.
        _compLikeInFlight = true;
        PlayClick();
        // Noted before the server answers, so the refresh that follows takes it into account.
        competitions.NoteLikeGiven();
        ApplyCompetitionState();
        // The entry is captured, so the reply can tell whether that same entry is still on show.
        repository.Like(
            visits.CompetitionVisitId!, entry.userId ?? "", (ok, result, error) => OnLikeReply(entry, ok, result, error));
    }

    private void OnLikeReply(CompetitionVisitDTO entry, bool ok, CompetitionLikeResultDTO? result, string error)
    {
        // The server has paid, whatever is on show by now.
        if (ok && result is { shellsGranted: > 0 })
            GameController.Instance.OrNull()?.GainShells(result.shellsGranted);

        // Kept on the entry itself, even when another is on show, because
        // OnCompetitionVisitStarted reads it from there.
        entry.alreadyLiked |= ok;
        // A reply for an earlier entry must not touch these fields: they were reset for the entry
        // now shown, which may have a like of its own out.
        if (entry == Visits?.CompetitionVisit)
        {
            _compLikeInFlight = false;
            _compAlreadyLiked |= ok;
            // A failed reply, or one without a positive count, keeps the total on show.
            _compLikeTotal = result is { targetLikeCount: > 0 } ? result.targetLikeCount : _compLikeTotal;
        }

        if (!ok && IsShown)
        {
            Competitions?.Refresh(null);
            ShowLikeError(CompetitionManager.ErrorKeyOf(error));
        }

        ApplyCompetitionState();
    }

    private void ShowLikeError(string errorKey)
    {
        // An empty key means there is no message to show, so the button alone answers.
        if (errorKey.Length == 0)
            UitkJuice.Deny(_likeButton);
        else
            PanelDoor.Instance?.ShowDialog(Localization.Text(_keyCompetitionTitle), Localization.Text(errorKey));
    }

    private void CompetitionNext()
    {
        if (Visits is not { IsCompetitionVisit: true } visits || Time.RealNow < _compNextReadyAt)
            return;

        // A negative setting counts as no wait. With 2 seconds, a tap at 100 is ready again at
        // 102, or sooner if the new entry starts first, as that resets the time to 0.
        _compNextReadyAt = Time.RealNow + MathF.Max(_nextCooldownSeconds, 0f);
        SetNextEnabled(false);
        PlayClick();
        visits.VisitRandomCompetitionEntry(visits.CompetitionVisitId, null);
    }

    private void SetNextEnabled(bool enabled)
    {
        if (_compNextEnabled != enabled)
            _nextButton.Enabled = _compNextEnabled = enabled;
    }
}
