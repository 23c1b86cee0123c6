/*
 * Sends competition requests to the backend and hands the parsed replies to callbacks. Entries,
 * swaps and likes are posted through Send and visits are fetched through Visit; both escape the
 * competition id for the path and answer InvalidId without a request when that fails. Replies to
 * likes and visits can also carry the likes left today, which NoteBudget passes to
 * CompetitionManager before the caller's callback runs.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;

namespace Brinelle.Game.Social;

/// <summary>
/// The client of competitions. Every operation calls back exactly once; an error text holds the backend's error key.
/// </summary>
public sealed class CompetitionRepository
{
    /// <summary>A like figure that the reply did not carry.</summary>
    public const int NoFigure = -1;

    private const string Root = "/api/competitions/";

    public void GetCurrent(Action<bool, CompetitionStateDTO?>? callback) => BackendApi.Get(
        Root + "current",
        reply =>
        {
            // True means only that parsing raised no error, so a caller must still check the state
            // for null.
            var read = TryRead<CompetitionStateDTO>(reply, "state", out var state);
            callback?.Invoke(read, state);
        },
        error =>
        {
            Log.Info("[competition] current state unavailable: " + error);
            callback?.Invoke(false, null);
        });

    public void Enter(string competitionId, Guid aquariumId, Action<bool, string>? callback) =>
        SendEntry(competitionId, "enter", aquariumId, callback);

    public void Swap(string competitionId, Guid aquariumId, Action<bool, string>? callback) =>
        SendEntry(competitionId, "swap", aquariumId, callback);

    public void VisitRandom(string competitionId, Action<bool, CompetitionVisitDTO?, string>? callback) =>
        Visit(competitionId, "visitRandom", callback);

    [NamedSurface]
    public void VisitById(string competitionId, string userId, Action<bool, CompetitionVisitDTO?, string>? callback)
    {
        // The user id becomes a path segment and is escaped here; Visit does the same for the
        // competition id.
        if (BackendApi.TryEscape(userId, out var entrant))
            Visit(competitionId, "visit/" + entrant, callback);
        else
            callback?.Invoke(false, null, BackendApi.InvalidId);
    }

    /// <summary>A like whose reply cannot be read still counted, so it succeeds without a result.</summary>
    public void Like(string competitionId, string targetUserId, Action<bool, CompetitionLikeResultDTO?, string>? callback) =>
        Send(
        competitionId,
        "like",
        new JsonForm().Text("targetUserId", targetUserId),
        reply =>
        {
            TryRead<CompetitionLikeResultDTO>(reply, "like result", out var result);
            // A result that could not be read gives null here, which leaves the known budget as it
            // was.
            NoteBudget(result?.likesRemainingToday);
            callback?.Invoke(true, result, "");
        },
        error => callback?.Invoke(false, null, error));

    /// <summary>
    /// The body of a successful reply is not read: its arrival alone counts as success.
    /// </summary>
    private static void SendEntry(string competitionId, string route, Guid aquariumId, Action<bool, string>? callback) => Send(
        competitionId,
        route,
        new JsonForm().Text("aquariumId", aquariumId),
        _ => callback?.Invoke(true, ""),
        error => callback?.Invoke(false, error));

    // The player waits behind the loading screen, so a server that does not answer soon is given up on.
    private static void Visit(string competitionId, string route, Action<bool, CompetitionVisitDTO?, string>? callback)
    {
        if (!BackendApi.TryEscape(competitionId, out var competition))
        {
            callback?.Invoke(false, null, BackendApi.InvalidId);
            return;
        }

        BackendApi.GetWatched(
            $"{Root}{competition}/{route}",
            reply =>
            {
                TryRead<CompetitionVisitDTO>(reply, "visit", out var visit);
                NoteBudget(visit?.likesRemainingToday);
                // Unlike a like, a visit without a record fails, as there is nothing to show. The
                // error text is then empty, for which CompetitionManager.ErrorKeyOf also returns
                // an empty key.
                callback?.Invoke(visit != null, visit, "");
            },
            error => callback?.Invoke(false, null, error));
    }

    /// <summary>
    /// With an id that cannot be escaped, onFailure runs before this method returns, so callers
    /// must not count on a later answer.
    /// </summary>
    private static void Send(
        string competitionId, string route, JsonForm body, Action<string> onSuccess, Action<string> onFailure)
    {
        if (BackendApi.TryEscape(competitionId, out var competition))
            BackendApi.Post($"{Root}{competition}/{route}", body.ToString(), onSuccess, onFailure);
        else
            onFailure(BackendApi.InvalidId);
    }

    private static bool TryRead<T>(string reply, string what, out T? record)
    {
        if (!BackendJson.TryRead(() => BackendJson.Read<T>(reply), out record, out var error))
            Log.Error($"Failed to deserialize competition {what}: {error.Message}");
        return error == null;
    }

    private static void NoteBudget(int? likesRemaining)
    {
        // Null means that the reply gave no figure, while 0 is a real one and is passed on.
        // Without a manager the figure is dropped.
        if (likesRemaining is { } figure && CompetitionManager.Instance.Exists())
            CompetitionManager.Instance.NoteLikesRemaining(figure);
    }
}
