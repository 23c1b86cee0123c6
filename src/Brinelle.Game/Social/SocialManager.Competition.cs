/*
 * Fetches a random entry of a competition and shows it through the steps that every visit shares.
 * VisitRandomCompetitionEntry asks the repository, OnCompetitionVisitFetched checks and adopts the
 * reply, and ShowEntry records the competition before RenderVisit builds the tank. Failures meet
 * in FailCompetitionVisit, which offers another entry, shows the general visit issue or names the
 * error. ProcessVisit and ExitVisit clear the recorded state, so it must be set after the reply is
 * adopted and read before going home.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Languages;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.Social;

// Visits to the entries of a competition.
public sealed partial class SocialManager
{
    public const string PoolExhaustedKey = CompetitionEntryVisit.PoolExhaustedKey;
    public const string EntryUnavailableKey = CompetitionEntryVisit.EntryUnavailableKey;

    /// <summary>
    /// ShowEntry sets these three together and ClearCompetitionVisit empties them together; the id
    /// alone decides IsCompetitionVisit.
    /// </summary>
    private string? _competitionVisitId;
    private string? _competitionVisitTargetUserId;
    private CompetitionVisitDTO? _competitionVisit;

    /// <summary>Follows <see cref="OnVisit"/> for an entry.</summary>
    public event Action? OnCompetitionVisitStarted;

    /// <summary>
    /// ArriveHome raises this after OnExitVisit, just before it opens the competition's window.
    /// Another visit that replaces the entry clears the state without raising it.
    /// </summary>
    public event Action? OnCompetitionVisitEnded;

    public string? CompetitionVisitId => _competitionVisitId;

    /// <summary>The owner of the entry on show.</summary>
    public string? CompetitionVisitTargetUserId => _competitionVisitTargetUserId;

    public CompetitionVisitDTO? CompetitionVisit => _competitionVisit;

    public bool IsCompetitionVisit => !string.IsNullOrEmpty(CompetitionVisitId);

    /// <summary>
    /// Behind the loading screen, which the player may cancel until the entry has come; a cancel leads back to where the
    /// player asked from: the entry on show, or the competition's window.
    /// </summary>
    public void VisitRandomCompetitionEntry(string? competitionId, Action<bool>? onComplete)
    {
        if (string.IsNullOrEmpty(competitionId))
        {
            onComplete?.Invoke(false);
            return;
        }

        ShowLoading(BuildVisitingMessage(null));
        if (CompetitionRepo() is not { } repository)
        {
            FailCompetitionVisit(competitionId, "", onComplete);
            return;
        }

        // Remembers the moment of asking, so that the answer can tell whether the player has gone
        // home meanwhile.
        var asked = _turns.Ask();
        var wait = VisitWait.Offer(() =>
        {
            HideLoading();
            onComplete?.Invoke(false);
            ReturnFromFailedCompetitionVisit();
        });
        repository.VisitRandom(competitionId, (ok, visit, error) =>
        {
            // After a cancel the callback has already had its false, so a late answer must not
            // report again.
            if (!wait.TakeAnswer())
                return;

            if (!_turns.WentHomeSince(asked))
            {
                OnCompetitionVisitFetched(competitionId, ok, visit, error, onComplete);
                return;
            }

            // The player went home while the request ran: no dialog, only the loading screen down
            // and a false for the caller.
            HideLoading();
            onComplete?.Invoke(false);
        });
    }

    private static CompetitionRepository? CompetitionRepo() => Infrastructure.Instance.OrNull()?.CompetitionRepository;

    /// <summary>
    /// Null when the entry can't be converted; ProcessVisit then refuses it and the player gets
    /// EntryUnavailableKey.
    /// </summary>
    internal static List<AquariumData>? ConvertSingleAquarium(AquariumDTO entry)
    {
        try
        {
            return JsonToDataConverter.ConvertAquariumDTOListToAquariumData([entry]);
        }
        catch (Exception error)
        {
            Log.Error("[competition] could not read the visited entry: " + error.Message);
            return null;
        }
    }

    private void OnCompetitionVisitFetched(
        string competitionId, bool ok, CompetitionVisitDTO? visit, string error, Action<bool>? onComplete)
    {
        // The entry's own id goes in as the main aquarium, because ShowHost later selects without
        // an id and so builds the main one.
        if (CompetitionEntryVisit.EntryOf(ok, visit) is not { } entry)
            FailCompetitionVisit(competitionId, CompetitionManager.ErrorKeyOf(error), onComplete);
        else if (ProcessVisit(ConvertSingleAquarium(entry), visit!.userId, visit.username, entry.id))
            ShowEntry(competitionId, visit, onComplete);
        else
            FailCompetitionVisit(competitionId, EntryUnavailableKey, onComplete);
    }

    private void ShowEntry(string competitionId, CompetitionVisitDTO visit, Action<bool>? onComplete)
    {
        // Set only now, since ProcessVisit has just cleared these fields, and before rendering, so
        // that listeners to OnVisit already find IsCompetitionVisit true.
        _competitionVisitId = competitionId;
        _competitionVisitTargetUserId = visit.userId;
        _competitionVisit = visit;
        // Stepping back from an entry to an earlier random visit is thereby ruled out.
        _randomVisitHistory.Clear();
        UpdateLoadingMessage(visit.username);
        RenderVisit(Announce, direct: true, () => onComplete?.Invoke(false));

        void Announce(FriendData host)
        {
            OnVisit?.Invoke(host);
            OnCompetitionVisitStarted?.Invoke();
            onComplete?.Invoke(true);
        }
    }

    /// <summary>
    /// The caller hears false before any dialog opens, and also when there is no panel door to show
    /// one.
    /// </summary>
    private void FailCompetitionVisit(string competitionId, string errorKey, Action<bool>? onComplete)
    {
        HideLoading();
        onComplete?.Invoke(false);
        if (PanelDoor.Instance is not { } panels)
            return;

        var failure = CompetitionEntryVisit.FailureOf(errorKey);
        if (failure == CompetitionVisitFailure.OfferAnotherEntry)
            OfferAnotherEntry(panels, competitionId);
        else if (failure == CompetitionVisitFailure.VisitIssue)
            ShowVisitIssue(ReturnFromFailedCompetitionVisit);
        else
            panels.ShowDialog(
                Localization.Text("ui_competition_tile_title"), Localization.Text(errorKey), ReturnFromFailedCompetitionVisit);
    }

    private void OfferAnotherEntry(IPanelDoor panels, string competitionId) => panels.ShowConfirmDialog(
        Localization.Text("ui_competition_entry_unavailable_title"),
        Localization.Text("ui_competition_entry_unavailable_content"),
        accepted =>
        {
            // No callback goes along, because the first caller has already been told of the
            // failure.
            if (accepted)
                VisitRandomCompetitionEntry(competitionId, null);
            else
                ReturnFromFailedCompetitionVisit();
        });

    private void ReturnFromFailedCompetitionVisit()
    {
        // During a visit the tank on show simply stays; otherwise the player would be left without
        // the window they asked from.
        if (!IsVisiting)
            UITKPanels.Open<CompetitionPanelUITK>();
    }

    private void ClearCompetitionVisit()
    {
        _competitionVisitId = null;
        _competitionVisitTargetUserId = null;
        _competitionVisit = null;
    }
}
