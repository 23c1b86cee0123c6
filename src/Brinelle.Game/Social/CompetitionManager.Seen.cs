namespace Brinelle.Game.Social;

// Whether the player has seen a competition's start and its results.
public sealed partial class CompetitionManager
{
    private readonly List<string> pendingSeenWrites = [];

    private string? seenFlagsForId;
    private bool seenStart;
    private bool seenResults;
    private string? unsettledResultsShownId;

    /// <summary>The player saw results that may still change. The badge rests until they are settled.</summary>
    public bool ReadUnsettledResults => !IsSettled && Config != null && unsettledResultsShownId == Config.id;

    public static string SeenStartKey(string id) => "CompetitionSeenStart_" + id;

    public static string SeenResultsKey(string id) => "CompetitionSeenResults_" + id;

    public void MarkStartSeen()
    {
        if (seenStart || Id is not { } id)
            return;

        seenStart = true;
        WriteSeenFlag(SeenStartKey(id));
        Recompute(notifyAnyway: true);
    }

    public void MarkResultsSeen()
    {
        if (seenResults || Id is not { } id || ReadUnsettledResults)
            return;

        if (IsSettled)
        {
            seenResults = true;
            WriteSeenFlag(SeenResultsKey(id));
        }
        else
        {
            unsettledResultsShownId = id;
        }

        Recompute(notifyAnyway: true);
    }

    private void WriteSeenFlag(string key)
    {
        if (SaveSystem.IsAvailable)
            SaveSystem.Instance.Save(key, true);
        else if (!pendingSeenWrites.Contains(key))
            pendingSeenWrites.Add(key);
    }

    private void FlushPendingSeenWrites()
    {
        foreach (var key in pendingSeenWrites)
            SaveSystem.Instance.Save(key, true);
        pendingSeenWrites.Clear();
    }

    private void LoadSeenFlags()
    {
        if (Id is not { } id)
        {
            seenFlagsForId = null;
            seenStart = false;
            seenResults = false;
            return;
        }

        if (!SaveSystem.IsAvailable)
            return;

        FlushPendingSeenWrites();
        if (seenFlagsForId == id)
            return;

        seenFlagsForId = id;
        seenStart = SaveSystem.Instance.Get(SeenStartKey(id), false);
        seenResults = SaveSystem.Instance.Get(SeenResultsKey(id), false);
    }
}
