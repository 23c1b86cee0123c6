/*
 * Remembers, for the current competition id, whether the player has seen its start and its
 * results, and stores both flags through SaveSystem. The mark methods set a flag, write it and
 * recompute; while SaveSystem is unavailable, the key waits in a list. LoadSeenFlags empties that
 * list before reading, so that a flag marked early is not read back as unseen.
 */
using Brinelle.Game.Saving;

namespace Brinelle.Game.Social;

// Whether the player has seen a competition's start and its results.
public sealed partial class CompetitionManager
{
    private readonly List<string> _pendingSeenWrites = [];

    private string? _seenFlagsForId;
    private bool _seenStart;
    private bool _seenResults;
    /// <summary>
    /// Held in memory only, and without effect once IsSettled is true, so settled results can ask
    /// for attention again.
    /// </summary>
    private string? _unsettledResultsShownId;

    /// <summary>The player saw results that may still change. The badge rests until they are settled.</summary>
    public bool ReadUnsettledResults => !IsSettled && Config != null && _unsettledResultsShownId == Config.id;

    public static string SeenStartKey(string id) => "CompetitionSeenStart_" + id;

    public static string SeenResultsKey(string id) => "CompetitionSeenResults_" + id;

    public void MarkStartSeen()
    {
        if (_seenStart || Id is not { } id)
            return;

        _seenStart = true;
        WriteSeenFlag(SeenStartKey(id));
        Recompute(notifyAnyway: true);
    }

    public void MarkResultsSeen()
    {
        // Before settlement, ReadUnsettledResults stops a repeated call; afterwards it is false,
        // so the next call can set the lasting flag.
        if (_seenResults || Id is not { } id || ReadUnsettledResults)
            return;

        if (IsSettled)
        {
            _seenResults = true;
            WriteSeenFlag(SeenResultsKey(id));
        }
        else
        {
            _unsettledResultsShownId = id;
        }

        Recompute(notifyAnyway: true);
    }

    private void WriteSeenFlag(string key)
    {
        if (SaveSystem.IsAvailable)
            SaveSystem.Instance.Save(key, true);
        else if (!_pendingSeenWrites.Contains(key))
            _pendingSeenWrites.Add(key);
    }

    private void FlushPendingSeenWrites()
    {
        foreach (var key in _pendingSeenWrites)
            SaveSystem.Instance.Save(key, true);
        _pendingSeenWrites.Clear();
    }

    private void LoadSeenFlags()
    {
        if (Id is not { } id)
        {
            _seenFlagsForId = null;
            _seenStart = false;
            _seenResults = false;
            return;
        }

        if (!SaveSystem.IsAvailable)
            return;

        FlushPendingSeenWrites();
        // The flags in memory already belong to this id; only a different id causes a new read.
        if (_seenFlagsForId == id)
            return;

        _seenFlagsForId = id;
        _seenStart = SaveSystem.Instance.Get(SeenStartKey(id), false);
        _seenResults = SaveSystem.Instance.Get(SeenResultsKey(id), false);
    }
}
